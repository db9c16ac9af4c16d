using Ringlight.Game.Legacy;
using Ringlight.Tests.Modes;

namespace Ringlight.Tests.Legacy;

/// <summary>What the tests of the earlier game screens share.</summary>
static class OlderGame
{
    public const string Classic = GameClassicModeUI.NAME, Diamond = GameDoubleModeUI.NAME, OneRing = GameOneRingModeUI.NAME;
    public const string RollBack = "TopObj/RollBackBtn", Refresh = "BottomObj/RefreshBtn";

    /// <summary>On the screen, with no advertisement to be had.</summary>
    public static TestGame Start(string screen = Classic, params (string Key, object Value)[] prefs) => ModeGame.Launch(prefs).Open(screen);

    public static TestGame StartWithVideos(string screen, params (string Key, object Value)[] prefs) => new TestGame(prefs).Open(screen);

    public static TestGame Open(this TestGame game, string screen)
    {
        game.Show(screen);
        game.Wait(0.8);
        return game;
    }

    public static OlderModeScreen Logic(this Driver game) => (OlderModeScreen)UIManager.Instance.GetGameUI(game.GameScreen)!;

    /// <summary>The position with the whole tray.</summary>
    public static string WholePosition(this Driver game) => $"{game.Position()} | {string.Join(' ', game.Board.Tray.AsEnumerable())}";

    /// <summary>Completes the top row of a board of three by three: three points times the combo.</summary>
    public static void ClearRow(this Driver game)
    {
        game.SetBoard("R R", "R");
        game.Drop(2, 0);
    }

    public static void AwaitResult(this Driver game) =>
        game.WaitUntil(() => game.IsShowing(GameOverUI.NAME) && !((GameOverUI)UIManager.Instance.GetGameUI(GameOverUI.NAME)!).isAni);

    public static string ResultScore(this Driver game) => game.Text("GameOverUI/HideObj/MideleObj/Image/CurrentScoreTxt");
}
