/*
 * Shows the result screen GameOverUI over a running test game and checks what it stores, posts,
 * displays and closes. Each test starts its own game with Started(), hands the screen a score, a
 * best and a mode, and lets game time pass before it taps or reads. Results are read from the
 * screen's nodes and from PlayerData, the singleton that holds the bests and the play state. The
 * time that passes matters, because the buttons work only once the opening animation has run.
 */
using Ringlight.Game.Legacy;
using static Ringlight.Tests.Game.Services.ServiceGames;

namespace Ringlight.Tests.Legacy;

public sealed class EarlierResultTests
{
    const string Panel = "GameOverUI/HideObj", Mask = "GameOverUI/MskObj";
    const string Replay = Panel + "/RestBtn", Home = Panel + "/CloseBtn", Hide = Panel + "/HideBtn";

    /// <summary>
    /// A property, not a stored field, so each use reads the instance of the game that is running
    /// now.
    /// </summary>
    static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// From bests of 100, 200 and 300, a 150 lifts the Classic best to 150, and None counts as
    /// Classic. In Double the same 150 stays below 200 and changes nothing, yet it is posted. Time
    /// has neither a best nor a board.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, 150, "150 200 300", "Classic")]
    [InlineData(GameMode.None, 150, "150 200 300", "Classic")]
    [InlineData(GameMode.Double, 150, "100 200 300", "Diamond")]
    [InlineData(GameMode.OneRing, 350, "100 200 350", "Honeycomb")]
    [InlineData(GameMode.Time, 350, "100 200 300", null)]
    public void A_score_raises_its_modes_best_and_is_posted_either_way(GameMode mode, int score, string bests, string? board)
    {
        using var game = Started();
        (Player.ClassicMaxScore, Player.DoubleMaxScore, Player.OneMaxScore) = (100, 200, 300);
        game.Show(GameOverUI.NAME, score, 0, mode);
        Assert.Equal(bests, $"{Player.ClassicMaxScore} {Player.DoubleMaxScore} {Player.OneMaxScore}");
        Assert.False(game.IsActive(Banner));

        game.Ask(() => SocialManager.Instance.ShowLeaderboard(""));
        // A board without a first place gives null and drops out, so the comparison also proves
        // that the score reached no other board.
        Assert.Equal(board is null ? [] : [$"{board} {score}"],
            from name in (string[])["Classic", "Diamond", "Honeycomb"]
            let posted = game.Find($"{Sheet}/Boards/{name}/Place1/Score")?.Get<Text>()?.Value
            where posted is not null
            select $"{name} {posted}");
    }

    [Theory]
    [InlineData(99, 100, false)]
    [InlineData(100, 100, true)]
    [InlineData(101, 100, true)]
    public void Reaching_the_best_is_celebrated_before_the_buttons_work(int score, int best, bool celebrates)
    {
        using var game = Started();
        game.Show(GameOverUI.NAME, score, best, GameMode.Classic);
        game.Wait(0.3);
        // Had one of these taps worked, the panel would be hidden or the screen closed.
        foreach (string button in (string[])[Replay, Home, Hide])
            game.Tap(button);
        Assert.True(game.IsActive(Panel));

        // At about 0.8 seconds the celebration is still running, while a plain result has already
        // come to rest.
        game.Wait(0.5);
        Assert.Equal(celebrates, ((GameOverUI)UIManager.Instance.GetGameUI(GameOverUI.NAME)!).isAni);
        game.Wait(1.2);
        Assert.Equal(($"{score}", $"{Math.Max(score, best)}"),
            (game.Text(Panel + "/MideleObj/Image/CurrentScoreTxt"), game.Text(Panel + "/ScoreImgShadow/ScoreImg/MaxScoreTxt")));
        // ScoreTxt is negated because it gives way to the hint on a new best, so all four signs
        // must equal the flag.
        Assert.All(
            [
                game.IsActive(Panel + "/MideleObj/HintScoreTxt"), !game.IsActive(Panel + "/MideleObj/ScoreTxt"),
                game.IsActive(Panel + "/Effect"), game.Host.Sounds.Contains("newrecord"),
            ],
            sign => Assert.Equal(celebrates, sign));

        game.Tap(Hide);
        Assert.Equal((false, true), (game.IsActive(Panel), game.IsActive(Mask)));
        game.Tap(Mask);
        Assert.Equal((true, false), (game.IsActive(Panel), game.IsActive(Mask)));
    }

    [Theory]
    [InlineData(GameMode.Classic, "GameClassicModeUI", Home, MenuUINewUI.NAME)]
    [InlineData(GameMode.Double, "GameDoubleModeUI", Replay, "GameDoubleModeUINewUI")]
    [InlineData(GameMode.OneRing, "GameOneRingModeUI", Home, MenuUINewUI.NAME)]
    [InlineData(GameMode.Time, "GameTimeModeUI", Home, MenuUINewUI.NAME)]
    public void Leaving_closes_the_game_beneath_and_destroys_the_screen(GameMode mode, string opener, string button, string next)
    {
        using var game = Started();
        game.StartMode(mode == GameMode.Time ? GameMode.Classic : mode, score: 40);
        if (mode == GameMode.Time)
            game.Back();
        // The older screen has to lie under the result, or there would be nothing beneath to
        // close.
        game.Show(opener);
        game.Show(GameOverUI.NAME, 40, 100, mode);
        game.Wait(1);
        game.Tap(button);
        game.Wait(1);

        // Exactly one screen may remain besides the resource bar, which proves that the opener is
        // closed too.
        Assert.Equal([next], game.Screens.Except([ResBarUI.NAME]));
        Assert.Null(game.Find(GameOverUI.NAME));
        // A replay must begin at 0 although the game was started with 40 points.
        Assert.True(button == Replay ? game.Board.Score == 0 : Player.GameState == GamePlayState.Ready);
    }
}
