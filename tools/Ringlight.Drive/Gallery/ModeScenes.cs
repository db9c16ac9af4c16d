/*
 * Plays each game mode up to a state worth looking at. ScenesOf gives every profile a tutorial
 * scene, a filled board and one cleared line per axis; the other scenes each stage a single
 * situation. Playing starts the mode before it runs the script, and picks the options: a bare save
 * for a tutorial, Seasoned otherwise. OlderModeScenes borrows Seasoned and Advance, so a change to
 * either reaches its scenes too.
 */
namespace Ringlight.Drive.Gallery;

sealed class ModeScenes : GalleryArea
{
    /// <summary>
    /// Prefs is filled in place here, so these three entries join whatever a new DriverOptions
    /// already holds.
    /// </summary>
    public static readonly DriverOptions Seasoned = new()
    {
        Prefs = { ["ClassicMaxScore"] = 512, ["DoubleMaxScore"] = 512, ["OneMaxScore"] = 1775 },
    };

    public override GalleryScene[] Scenes =>
    [
        .. ModeScreenProfile.All.SelectMany(ScenesOf),
        Playing("mode-tutorial-item", GameMode.OneRing, game =>
        {
            game.FollowTutorial();
            game.FollowTutorial();
            game.Wait(1.6);
        }, tutorial: true),
        Playing("mode-tutorial-item-button", GameMode.OneRing, game =>
        {
            game.FollowTutorial();
            game.Wait(3);
        }, tutorial: true),
        Playing("mode-tutorial-achievement", GameMode.Classic, game =>
        {
            game.FollowTutorial();
            game.FollowTutorial();
            game.Wait(1.8);
        }, tutorial: true),
        Playing("mode-tutorial-mistake", GameMode.OneRing, game =>
        {
            // The count is tied to the order of the tutorial's steps: a step added or removed
            // before this point would move the scene to another moment.
            for (int step = 0; step < 7; step++)
                game.FollowTutorial();
            game.Wait(1.2);
        }, tutorial: true),
        // The spotlight on Undo, as it closes in: once it has opened, half way and at rest.
        .. new[] { 0.7, 0.85, 1.6 }.Select((wait, moment) => Playing($"mode-tutorial-undo-{moment + 1}", GameMode.Classic, game =>
        {
            // Each of the three scenes plays the ten steps anew and differs only in the last wait.
            // The index starts at 0, so 0.7 gives mode-tutorial-undo-1 and 1.6 gives
            // mode-tutorial-undo-3.
            for (int step = 0; step < 10; step++)
                game.FollowTutorial();
            game.Wait(wait);
        }, tutorial: true)),
        Playing("mode-tutorial-done", GameMode.Double, game =>
        {
            game.PlayTutorial();
            game.Wait(0.3);
        }, tutorial: true),
        // A caption as it pops in with new words, and the farewell as it fades out: nothing may be read through either.
        Playing("mode-tutorial-caption-change", GameMode.Classic, game =>
        {
            // The words are read before the step is followed, because the wait below ends at the
            // first text that differs from them.
            string caption = $"{game.GameScreen}/NewTutorialCaption", first = game.Text(caption);
            game.FollowTutorial();
            game.WaitUntil(() => game.Text(caption) != first);
            // Counted in frames from the change itself, to stay inside the short pop.
            game.Frames(2);
        }, tutorial: true),
        Playing("mode-tutorial-farewell-fading", GameMode.Classic, game =>
        {
            game.PlayTutorial();
            // Waiting for the alpha to fall below 0.6 catches the fade part way, however long the
            // tutorial took to play.
            game.WaitUntil(() => game.Get<CanvasGroup>($"{game.GameScreen}/NewTutorialCaption").Alpha < 0.6f);
        }, tutorial: true),
        Playing("mode-held-piece", GameMode.OneRing, game =>
        {
            game.SetBoard("R .R . GY . .B", piece: "VT");
            game.Hold(game.Board.Tray[0].Path, game.CellPath(0, 0));
            game.Wait(0.3);
        }),
        new("mode-huge-numbers", game =>
        {
            // The score stays below the saved best of 98,765,432, so both numbers are long and no
            // record is set.
            game.StartMode(GameMode.Double, score: 1_234_567);
            game.Tap($"{game.GameScreen}/PropBtnBG/OpenPropBtn");
            game.Wait(0.7);
        }) { Options = new() { Prefs = { ["GoldNum"] = 999_999_999, ["DoubleMaxScore"] = 98_765_432, ["BombNum"] = 12_345 } } },
        Playing("mode-items", GameMode.OneRing, game =>
        {
            // The options given below replace Seasoned as a whole, so this scene has no saved best
            // scores.
            Advance(game);
            game.Tap($"{game.GameScreen}/PropBtnBG/OpenPropBtn");
            game.Wait(0.7);
        }) with { Options = new() { Prefs = { ["BombNum"] = 0, ["RefreshNum"] = 128 } } },
        Playing("mode-bomb", GameMode.Classic, game =>
        {
            game.SetLastMove();
            game.UseItem(StoreItemType.Bomb);
            game.Drop(1, 1);
            game.Wait(0.4);
        }),
        Playing("mode-roll-back", GameMode.Double, game =>
        {
            // The moves played here give the roll back something to take away.
            Advance(game);
            game.Tap($"{game.GameScreen}/PropBtnBG/OpenPropBtn");
            game.Wait(0.7);
            game.Tap($"{game.GameScreen}/PropBar/RollBackBtn");
            game.Wait(0.2);
        }),
        Playing("mode-placement-tip", GameMode.Classic, game =>
        {
            game.SetLastMove();
            game.Hold(game.Board.Tray[0].Path, game.CellPath(1, 2));
            game.Wait(2.1);
        }),
        Playing("mode-three-lines", GameMode.Classic, game =>
        {
            // The fifth of the nine cells is the empty centre, where RG lands. It completes three
            // lines at once: R in the middle row (R.Y, RG, B.R), R in the middle column (.R, RG,
            // ..R) and G on one diagonal (G, RG, G). The other diagonal has an empty corner.
            game.SetBoard("G .R ..G R.Y . B.R . ..R G", piece: "RG");
            game.Drop(1, 1);
            game.Wait(0.4);
        }),
        new("mode-new-best-and-box", game =>
        {
            // The score starts at 78 against a saved best of 80, so the drop has to bring more
            // than two points to make a new best.
            game.StartMode(GameMode.OneRing, score: 78);
            game.SetBoard("R .R . GY . .B", piece: "R");
            game.Drop(2, -2);
            game.Wait(2.1);
        }) { Options = new() { Prefs = { ["OneMaxScore"] = 80 } } },
    ];

    static IEnumerable<GalleryScene> ScenesOf(ModeScreenProfile profile)
    {
        // The name follows the enum in lower case, so GameMode.OneRing gives mode-onering,
        // mode-onering-tutorial and names such as mode-onering-clear- with the axis direction
        // added.
        var (mode, name) = (profile.GameMode, $"mode-{profile.GameMode}".ToLowerInvariant());
        yield return Playing($"{name}-tutorial", mode, game => game.Wait(0.7), tutorial: true);
        yield return Playing(name, mode, Advance);
        foreach (var axis in profile.Board.Axes)
        {
            yield return Playing($"{name}-clear-{axis.Dir}".ToLowerInvariant(), mode, game =>
            {
                game.ClearLine(profile.Board, axis);
                game.Wait(0.2);
            });
        }
    }

    static GalleryScene Playing(string name, GameMode mode, Action<Driver> play, bool tutorial = false) => new(name, game =>
    {
        game.StartMode(mode, tutorial);
        play(game);
    })
    { Options = tutorial ? new() : Seasoned };

    /// <summary>Plays until the board is well filled, and lets it come to rest.</summary>
    public static void Advance(Driver game)
    {
        // A move can clear rings as well as add them, so the loop watches the rings on the board
        // instead of counting moves. A board of nine cells is filled until it holds at least 13.
        while (game.Board.RingCount < game.Board.Cells.Length + 4)
            game.PlayMove();
        game.Wait(4);
    }
}
