/*
 * Checks the consent screen: when it asks, what an answer changes, and what its text promises. One
 * test answers the question on a first run and follows the answer through a kill, while the other
 * two read the text and hold it against the build's contact address and the files found on disk.
 */
using Ringlight.Engine.Platform;

namespace Ringlight.Tests.Screens;

public sealed class ConsentTests
{
    const string Banner = "Platform/Banner";
    const string Content = "GDPRUI/Root/Scroll View/Viewport/Content";

    [Theory]
    [InlineData("AcceptBtn", true)]
    [InlineData("CancelBtn", false)]
    public void The_question_returns_until_it_is_answered_and_only_the_service_hears_how(string answer, bool isGranted)
    {
        using var game = new TestGame(new DriverOptions { FirstRun = true });
        // Restarting without an answer must bring the question back, with no banner and with the
        // menu's store button out of reach.
        game.Restart();
        game.Wait(3);
        Assert.True(game.IsShowing(GDPRUI.NAME));
        Assert.False(game.IsActive(Banner));
        Assert.False(game.CanTap("MenuUINewUI/FadeObj/ResBar/OpenStoreBtn"));

        game.Tap("GDPRUI/Root/" + answer);
        Assert.False(game.IsActive(GDPRUI.NAME));
        game.WaitUntil(() => game.IsActive(Banner));

        game.KillAndRestart();
        game.WaitUntil(() => game.IsActive(Banner));
        // The stored flag is 1 after either answer. It records that the player has answered, and
        // the choice itself is read from the ad service below.
        Assert.Equal(1, game.Pref("_isOpenGDPR"));
        Assert.Equal([ResBarUI.NAME, MenuUINewUI.NAME], game.Screens);
        Assert.Equal(isGranted, Device.Service<IAdMediation>().CanCollectPersonalInfo);
    }

    [Theory]
    [InlineData("")]
    [InlineData("privacy@example.org")]
    public void Both_texts_have_six_sections_and_name_a_contact_only_when_the_build_has_one(string contact)
    {
        using var game = new TestGame();
        // The address is set before the screen is shown, so that the text under test is built with
        // it.
        PlatformSettings.Current = PlatformSettings.Current with { ContactAddress = contact };
        game.Show(GDPRUI.NAME);
        var screen = (GDPRUI)UIManager.Instance.GetGameUI(GDPRUI.NAME)!;
        Assert.Equal(screen.english, game.Text(Content));

        foreach (var (text, invitation) in new[] { (screen.english, "write to"), (screen.chinese, "写信") })
        {
            var headings = text.Split('\n').Where(line => line is [>= '0' and <= '9', '.', ..]);
            // Joining the first digits checks the number of sections and their order in one go: a
            // missing third section would give "12456".
            Assert.Equal("123456", string.Concat(headings.Select(heading => heading[0])));
            Assert.Equal(contact != "", text.Contains(invitation));
            Assert.Contains(contact, text.Split('\n')[^1]);
            // The Chinese text is put into the same text field, so the glyph check covers both
            // languages.
            game.Get<Text>(Content).Value = text;
            Assert.False(game.Get<Text>(Content).LacksGlyphs);
        }
    }

    [Fact]
    public void The_text_names_every_file_that_the_game_keeps()
    {
        using var game = new TestGame(new DriverOptions { FirstRun = true });
        // Read now, because the answer closes the screen.
        string text = game.Text(Content);
        game.Tap("GDPRUI/Root/AcceptBtn");
        game.Restart();

        // Saves after a start leave backups behind, and the window takes its lock.
        game.StartMode(GameMode.Classic);
        game.PlayMove();
        game.Do(() => SocialManager.Instance.ReportScore(10, LeaderboardIds.Of(GameMode.Classic)));
        game.Wait(1);
        game.Restart();
        Ringlight.Desktop.SaveLock.Take(game.DataFolder, TextWriter.Null)?.Dispose();

        string[] files = [.. Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName)!];
        // These two checks prove that the steps above did produce backups. Without them the last
        // check could pass on a folder that holds too few files.
        Assert.Contains("prefs.json.bak", files);
        Assert.Contains("services.json.bak", files);
        Assert.All(files, file => Assert.Contains(file, text));
    }
}
