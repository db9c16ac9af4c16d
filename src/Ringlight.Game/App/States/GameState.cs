/*
 * Shows the game screen that matches the player's mode and handles the back key over it. EnterGame
 * settles the play state, remembers the mode and opens the screen that ScreenOf names. On a
 * released back key, Update offers it to the showing screens first, and only then closes the
 * game's screens and changes to the menu.
 */
using Ringlight.Game.Legacy;

namespace Ringlight.Game.App;

/// <summary>Shows the screen of the selected mode. Whoever leaves this state closes that screen first.</summary>
public sealed class GameState : State
{
    /// <summary>
    /// Remembered at entry, so ExitGame closes the screen that was opened even if the player's mode
    /// has changed since.
    /// </summary>
    GameMode currentGameMode;

    public static string StateName => nameof(GameState);

    public static string ScreenOf(GameMode mode) => mode switch
    {
        GameMode.Double => GameDoubleModeUINewUI.NAME,
        GameMode.OneRing => GameOneRingModeUINewUI.NAME,
        GameMode.Time => GameTimeModeUI.NAME,
        _ => GameClassicModeUINewUI.NAME,
    };

    public override void Enter() => EnterGame();

    public override void Update()
    {
        if (!World.Current.Input.BackReleased)
            return;
        var screens = UIManager.Instance;

        // A question, the bag, a store or a gift over the game closes first, the front-most one alone.
        foreach (var screen in screens.ShowingFrontToBack())
        {
            if (screen.OnBack())
                return;
        }
        // An open message box, or a game-over screen with isAni set, swallows the key and the game
        // stays.
        if (screens.IsTheUIShowing(MessageBoxUI.NAME) || (screens.IsTheUIShowing(GameOverUINewUI.NAME) && GameOverUINewUI.isAni))
            return;
        screens.CloseGameUI(GameOverUINewUI.NAME);
        screens.CloseGameUI(GameOverUI.NAME);
        ExitGame();
        Main.Instance.ChangeState(MenuState.StateName);
    }

    public void EnterGame()
    {
        var player = PlayerData.Instance;
        // Compared before the saved mode is overwritten below: saved Time with Double selected
        // gives Ready, while an unfinished game in the same mode keeps its play state.
        if (player.SavedGameMode != player.GameMode || player.GameState == GamePlayState.GameOver)
            player.GameState = GamePlayState.Ready;
        currentGameMode = player.SavedGameMode = player.GameMode;
        WK_AdsManager.Instance.SetContentKeywords(currentGameMode.ToString());
        UIManager.Instance.ShowGameUI(ScreenOf(currentGameMode));
    }

    public void ExitGame() => UIManager.Instance.CloseGameUI(ScreenOf(currentGameMode));
}
