/*
 * Stages the older mode screens, which are opened by screen name through Show instead of by
 * StartMode. On opens the screen, waits a second and runs the script, with the save that
 * ModeScenes shares. Each profile gets a filled board, a cleared line and a lost game.
 */
using Ringlight.Game.Legacy;

namespace Ringlight.Drive.Gallery;

sealed class OlderModeScenes : GalleryArea
{
    public override GalleryScene[] Scenes =>
    [
        .. OlderModeProfile.All.SelectMany(ScenesOf),
        On(GameClassicModeUI.NAME, "older-mode-praise", game =>
        {
            game.SetBoard("G .R ..G R.Y . B.R . ..R G", piece: "RG");
            game.Drop(1, 1);
            game.Wait(1.75);
        }),
        On(GameOneRingModeUI.NAME, "older-mode-used-up", game =>
        {
            for (int use = 0; use < OlderModeProfile.FreeRollBacks; use++)
            {
                // A roll back needs a move to take back, so one is played before each tap; the
                // refreshes below need none.
                game.PlayMove();
                game.Tap($"{game.GameScreen}/TopObj/RollBackBtn");
                game.Wait(1);
            }
            for (int use = 0; use < OlderModeProfile.OneRing.FreeRefreshes; use++)
                game.Tap($"{game.GameScreen}/BottomObj/RefreshBtn");
            game.PlayMove();
            game.Wait(1);
        }),
        On(GameTimeModeUI.NAME, "time-mode", game =>
        {
            ModeScenes.Advance(game);
            // Advance may have used some of the tray, so the first unused piece is held. First
            // throws if none is left.
            game.Hold(game.Board.Tray.First(piece => !piece.Used).Path, game.CellPath(2, 2));
        }),
    ];

    static IEnumerable<GalleryScene> ScenesOf(OlderModeProfile profile)
    {
        var (screen, name) = (profile.ScreenName, $"older-mode-{profile.GameMode}".ToLowerInvariant());
        yield return On(screen, name, ModeScenes.Advance);
        yield return On(screen, $"{name}-clear", game =>
        {
            // The number of the mode picks the axis, so modes with different numbers clear in
            // different directions. It has to be a valid index into Axis.Square.
            game.ClearLine(profile.Board, Axis.Square[(int)profile.GameMode]);
            game.Wait(0.2);
        });
        yield return On(screen, $"{name}-closing", game =>
        {
            game.LoseGame();
            game.Wait(0.3);
        });
    }

    static GalleryScene On(string screen, string name, Action<Driver> play) => new(name, game =>
    {
        game.Show(screen);
        game.Wait(1);
        play(game);
    })
    { Options = ModeScenes.Seasoned };
}
