using Ringlight.Providers;
using Ringlight.Tests.Game.Services;
using Ringlight.Tests.Modes;

namespace Ringlight.Tests.Saves;

/// <summary>A save folder that refuses every write for a while, as a full or read-only disk does, played in the real game.</summary>
public sealed class FailingSaveTests : IDisposable
{
    const string Dialog = HintMessageBoxUI.NAME;

    readonly string _root = Directory.CreateTempSubdirectory("ringlight-failing-").FullName;

    public FailingSaveTests()
    {
        Directory.CreateDirectory(Target);
        File.CreateSymbolicLink(Link, Target);
    }

    // The game's folder is a link to a folder that, to block the saves, is moved aside for a file, below which nothing can be
    // written, even by the superuser. As the link stays, no save can make a new folder in the moment between.
    string Link => Path.Join(_root, "data");
    string Target => Path.Join(_root, "target");
    string Aside => Path.Join(_root, "aside");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    string PrefsFile => Path.Join(Link, "prefs.json");

    [Fact]
    public void Failing_saves_are_told_once_a_spell_the_quit_question_says_so_and_the_moves_are_kept_once_the_disk_frees()
    {
        using var game = new TestGame(new DriverOptions { DataFolder = Link, Services = new() { Ads = AdsMode.NoFill } });
        game.StartMode(GameMode.Classic);
        Assert.Equal(0, ToastsWhile(game, () => game.PlayMove()));

        Block();
        Assert.Equal(1, ToastsWhile(game, () =>
        {
            for (int move = 0; move < 4; move++)
                game.PlayMove();
        }));
        string position = game.Position();
        Assert.Equal(TextId.ExitQuestionUnsaved, AskToQuit(game));

        Free();
        Assert.True(SpinWait.SpinUntil(() => !Prefs.SaveFailing, TimeSpan.FromSeconds(30)));
        Assert.Equal(TextId.ExitQuestion, AskToQuit(game));

        // A new spell is told anew, and the moves made meanwhile survive a kill once the disk frees.
        Block();
        game.StartMode(GameMode.Classic);
        Assert.Equal(position, game.Position());
        Assert.Equal(1, ToastsWhile(game, () => game.PlayMove()));
        position = game.Position();
        Free();
        Assert.True(SpinWait.SpinUntil(() => !Prefs.SaveFailing, TimeSpan.FromSeconds(30)));
        game.KillAndRestart();
        game.StartMode(GameMode.Classic);
        Assert.Equal(position, game.Position());
        Assert.Equal(2, game.Alarms.Count(alarm => alarm.StartsWith($"Could not save {PrefsFile}, and will keep trying: ")));
        game.AssertAlarmed("and will keep trying");
    }

    [Fact]
    public void Yes_to_the_quit_question_tries_once_more_and_saves_what_it_can()
    {
        using var game = new TestGame(new DriverOptions { DataFolder = Link, Services = new() { Ads = AdsMode.NoFill } });
        game.StartMode(GameMode.Classic);
        Block();
        game.PlayMove();
        string position = game.Position();
        Assert.True(SpinWait.SpinUntil(() => Prefs.SaveFailing, TimeSpan.FromSeconds(30)));
        Assert.Equal(TextId.ExitQuestionUnsaved, AskToQuit(game, cancel: false));

        // Sooner than the writer's own next try, which comes a second later.
        Free();
        game.Tap(Dialog + "/Root/Sure");
        Assert.Equal((true, false), (game.HasEnded, Prefs.SaveFailing));
        game.KillAndRestart();
        game.StartMode(GameMode.Classic);
        Assert.Equal(position, game.Position());
        Assert.Single(game.Alarms, alarm => alarm.StartsWith($"Could not save {PrefsFile}, and will keep trying: "));
        game.AssertAlarmed("and will keep trying");
    }

    void Block()
    {
        Directory.Move(Target, Aside);
        File.WriteAllText(Target, "");
    }

    void Free()
    {
        File.Delete(Target);
        Directory.Move(Aside, Target);
    }

    /// <summary>Leaves for the menu, presses back there, and answers which question was asked.</summary>
    static uint AskToQuit(TestGame game, bool cancel = true)
    {
        if (game.IsShowing(ModeGame.Result) || game.Screens.Any(screen => screen.StartsWith("Game")))
            game.Back();
        game.Wait(0.5);
        game.Back();
        string asked = game.Text(Dialog + "/Root/Info");
        if (cancel)
            game.Tap(Dialog + "/Root/Cancel");
        return asked == CommonFunction.GetConstString(TextId.ExitQuestionUnsaved) ? TextId.ExitQuestionUnsaved
            : asked == CommonFunction.GetConstString(TextId.ExitQuestion) ? TextId.ExitQuestion
            : throw new Xunit.Sdk.XunitException($"The question was \"{asked}\".");
    }

    static int ToastsWhile(TestGame game, Action play) => Toasts.While(game, TextId.SaveFailing, play);
}
