/*
 * Plays the gallery scenes of the older screens, which are shown directly instead of being reached
 * by taps. Open shows a screen by itself and OverBoard shows one after some play; Click then goes
 * on from there. Each helper ends in a wait, so the shot catches the screen where the last wait
 * leaves it.
 */
using Ringlight.Game.Legacy;

namespace Ringlight.Drive.Gallery;

sealed class EarlierScreenScenes : GalleryArea
{
    /// <summary>
    /// Scenes can share this instance because the driver copies the entries before adding its own.
    /// </summary>
    static readonly DriverOptions Seasoned = new()
    {
        Prefs = { ["ClassicMaxScore"] = 512, ["DoubleMaxScore"] = 347, ["OneMaxScore"] = 13310 },
    };

    public override GalleryScene[] Scenes =>
    [
        new("earlier-menu", game => Open(game, MenuUI.NAME)) { Options = Seasoned },
        new("earlier-menu-paged", game =>
        {
            Open(game, MenuUI.NAME);
            Click(game, "MenuUI/ControlObj/SoundBtn");
            Click(game, "MenuUI/MiddleObj/GameModeBg/DecBtn");
        }) { Options = Seasoned },
        new("earlier-chooser", game => Open(game, GameModeUI.NAME)) { Options = Seasoned },
        new("earlier-chooser-colour-blind", game =>
        {
            Open(game, GameModeUI.NAME);
            Click(game, "GameModeUI/ToggleGroup/Colorblind");
        }),
        new("earlier-test-screen", game => Open(game, TestUI.NAME, 1, 2)),
        new("earlier-new-colour", game => OverBoard(game, 1, NewColorUI.NAME, (int)RingColor.Purple)),
        new("earlier-result", game => OverBoard(game, 1, GameOverUI.NAME, 284, 512, GameMode.Classic)),
        new("earlier-result-record", game => OverBoard(game, 2.2, GameOverUI.NAME, 12845, 512, GameMode.Classic)),
        new("earlier-result-hidden", game =>
        {
            OverBoard(game, 1, GameOverUI.NAME, 284, 512, GameMode.Classic);
            Click(game, "GameOverUI/HideObj/HideBtn");
        }),
    ];

    static void Open(Driver game, string screen, params object[] arguments)
    {
        game.Wait(1);
        game.Show(screen, arguments);
        game.Wait(1.2);
    }

    /// <summary>
    /// The screen runs for the given seconds before the shot or next click: 2.2 steps 132 frames.
    /// </summary>
    static void OverBoard(Driver game, double seconds, string screen, params object[] arguments)
    {
        game.StartMode(GameMode.Classic);
        for (int move = 0; move < 6; move++)
            game.PlayMove();
        game.Wait(1);
        game.Show(screen, arguments);
        game.Wait(seconds);
    }

    /// <summary>
    /// An inactive or covered button makes Tap throw, which cuts the scene short and fails it.
    /// </summary>
    static void Click(Driver game, string button)
    {
        game.Tap(button);
        game.Wait(0.5);
    }
}
