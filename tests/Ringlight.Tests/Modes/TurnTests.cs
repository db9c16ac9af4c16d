/*
 * Plays single moves on arranged boards and checks their score, effects, sounds and announcements,
 * then what leaving and restarting do to a running game. SetBoard lays out cells and piece, Drop
 * plays the piece to its end, and LetGo leaves it in flight. The combo starts at 1, multiplies the
 * rings a move clears and grows by one with each line, so what a test expects depends on the moves
 * before it. Score and combo on the board change at once, whereas the score text, the beams and
 * the sounds need a Wait.
 */
using static Ringlight.Tests.Modes.ModeGame;

namespace Ringlight.Tests.Modes;

public sealed class TurnTests
{
    [Theory]
    [InlineData("R .R", "R", 2, 0, 3, 2, "")] // a row
    [InlineData(". R R R . . R", "R", 0, 0, 5, 3, "")] // a row and a column share the dropped ring
    [InlineData("RR RG.", "R.B", 2, 0, 4, 2, ". .G ..B")] // every ring of the colour goes, and only those
    [InlineData("RG RG", "RG", 2, 0, 6, 3, "")] // two colours along one row are two lines
    [InlineData("R R R.R", ".R", 2, 0, 3, 2, "R R")] // three in one cell go before a line
    [InlineData("R G", "R", 2, 0, 0, 1, "R G R")]
    [InlineData("R", "G", 0, 0, 0, 1, "R")] // the slot is taken
    public void A_drop_scores_the_rings_it_clears(string board, string piece, int column, int row, int points, int combo, string left)
    {
        // In the second row the cells 1 and 2 complete a row with cell 0, and 3 and 6 a column.
        // The shared ring counts once, so five rings give 5 points, and two lines raise the combo
        // from 1 to 3.
        using var game = Start();
        game.SetBoard(board, piece);
        game.Drop(column, row);
        Assert.Equal((points, combo, left), (game.Board.Score, game.Board.Combo, game.Board.Layout));
        // Holds after a refused drop as well, where the same piece has to be there for another
        // try.
        Assert.False(game.Board.Tray[0].Used);
    }

    [Fact]
    public void Clears_in_a_row_multiply_and_are_praised_until_a_move_clears_nothing()
    {
        using var game = Start();
        // Three rings at combo 1, 2 and 3 add 3, 6 and 9, which makes 3, 9 and 18.
        foreach (int score in (int[])[3, 9, 18])
        {
            game.SetBoard("R R", "R");
            game.Drop(2, 0);
            // The text lags behind the board's score, so it must not show the new total yet.
            Assert.NotEqual($"{score}", game.Text(game.At("TopObj/ScoreText")));
            game.Wait(1.5);
            Assert.Equal($"{score}", game.Text(game.At("TopObj/ScoreText")));
        }
        // Intersect keeps the order of the first list and drops repeats: the second clear brings
        // good, the third nice, and cool is not reached.
        Assert.Equal(["good", "nice"], game.Host.Sounds.Intersect(["good", "nice", "cool"]));

        // A move that clears nothing puts the combo back to 1, and the restart shows that this was
        // saved too.
        game.Drop(1, 1);
        game.KillAndRestart();
        game.StartMode(GameMode.Classic);
        Assert.Equal((18, 1), (game.Board.Score, game.Board.Combo));
    }

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Double)]
    [InlineData(GameMode.OneRing)]
    public void A_beam_sweeps_exactly_over_its_line_on_every_axis_and_everything_removes_itself(GameMode mode)
    {
        using var game = Start(mode);
        var layout = ModeScreenProfile.All.Single(profile => profile.GameMode == mode).Board;
        var screen = game.Get(game.GameScreen);
        foreach (var axis in layout.Axes)
        {
            // ToList makes the clear happen here, before the beam is looked up; a lazy query would
            // not have run yet.
            var cells = game.ClearLine(layout, axis).Select(cell => game.Get(game.CellPath(cell.X, cell.Y)).Position).ToList();
            var beam = screen.GetInChildren<EffectXiaoChuLine>().Single();
            game.Wait(0.45);
            // In the beam's own space its line runs along X from zero. A cell with Y near 0 and X
            // within the length therefore lies under the beam, whatever the axis.
            foreach (var cell in cells.Select(beam.Node.ToLocal))
            {
                Assert.Equal(0, cell.Y, tolerance: 0.5);
                Assert.InRange(cell.X, 0, beam.LineRect.Size.X);
            }
            // The beam has to be gone before the next axis, as Single fails on two.
            game.Wait(4);
        }
        Assert.DoesNotContain(screen.GetInChildren<Component>(), each => each is EffectXiaoChuLine or OneOffEffect or ScoreEffectItem);
    }

    [Theory]
    [InlineData(0, 0)] // a mode's first game
    [InlineData(3, 1)]
    [InlineData(18, 0)] // equalled only
    public void A_new_best_is_celebrated_once(int best, int celebrations)
    {
        // The clears end at 3, 9 and 18. A best of 3 is passed at 9 and not celebrated again at
        // 18, while a best of 18 is only reached.
        using var game = Start(GameMode.Classic, ("ClassicMaxScore", best));
        for (int clear = 0; clear < 3; clear++)
        {
            game.SetBoard("R R", "R");
            game.Drop(2, 0);
            game.Wait(2);
        }
        Assert.Equal(celebrations, game.Host.Sounds.Count(sound => sound == "newrecord"));
    }

    [Fact]
    public void A_held_piece_lights_its_cell_and_on_a_crowded_board_gets_a_tip_and_leaving_ends_both()
    {
        using var game = Start();
        string tip = game.CellPath(0, 0) + "/TipsEffectItem", light = game.CellPath(1, 1) + "/ItemFG";
        game.SetLastMove();
        game.Hold(game.Board.Tray[0].Path, game.CellPath(1, 1));
        // The cell lights up at once, the tip only after a wait.
        Assert.Equal((true, false), (game.IsActive(light), game.IsActive(tip)));
        game.Wait(2);
        Assert.True(game.IsActive(tip));

        game.Back();
        // The finger lifts after the screen has been left, so the drag must have been ended by
        // leaving.
        game.Release();
        game.StartMode(GameMode.Classic);
        Assert.Equal((false, false), (game.IsActive(light), game.IsActive(tip)));
    }

    [Fact]
    public void Leaving_keeps_the_game_and_restarting_asks_first()
    {
        using var game = Start(GameMode.Double);
        game.PlayMove();
        string position = game.Position();
        game.Tap(game.At("TopObj/BackBtn"));
        Assert.True(game.IsShowing(MenuUINewUI.NAME));
        game.StartMode(GameMode.Double);
        game.Tap(game.At("TopObj/RefreshGameBtn"));
        game.Tap("HintMessageBoxUI/Root/Cancel");
        Assert.Equal(position, game.Position());

        // With a piece still on its way into a cell.
        game.LetGo(2, 4);
        game.ConfirmRestart();
        game.Wait(1);
        // An empty board shows that the flying piece did not land in the new game.
        Assert.Equal((GamePlayState.Ready, "", false), (game.Board.State, game.Board.Layout, game.Board.Tray[0].Used));
        // One tap goes back and two ask for a restart, one of them cancelled; only two events may
        // result.
        Assert.Equal(2, game.Events.Count(name => name.EndsWith(":DoubleModeGoHome") || name.EndsWith(":DoubleModeRefresh")));
    }

    [Fact]
    public void The_eye_button_takes_the_halos_away()
    {
        using var game = Start();
        game.SetBoard("R", "G");
        game.Tap(game.At("TopObj/EyeBtn"));
        Assert.Equal("yanjing_2", game.Get<Image>(game.At("TopObj/EyeBtn")).Sprite!.Name);
        // The halo stays in the tree with an alpha of 0, so its image is read rather than whether
        // it is active.
        Assert.Equal(0, game.Get<Image>(game.CellPath(0, 0) + "/Halo_Index1").Alpha);
    }

    [Fact]
    public void A_colour_that_the_score_brings_into_play_is_announced_once()
    {
        using var game = Launch();
        game.StartMode(GameMode.OneRing, score: 27);
        game.SetBoard("R R", "R");
        // Three points lift 27 to 30. The twenty moves that follow clear nothing, so a repeated
        // announcement would come from the same score.
        game.Drop(2, -2);
        for (int move = 0; move < 20; move++)
        {
            game.SetBoard("", "R");
            game.Drop(0, 0);
        }
        Assert.Single(game.Host.Sounds, "newcolor");
    }
}
