/*
 * Plays the older Time screen and checks scoring, dragging, the way to the result and what it
 * leaves out of the save. Boards are set as letters and compared as position text, as on the other
 * older screens, but the combo here grows by colour and not by line. Input is also sent below the
 * level of whole taps, to catch presses that begin and end within one frame. The last tests bring
 * in state from outside the screen, such as a stored play state and a reset message.
 */
using Ringlight.Game.Legacy;
using Ringlight.Tests.Modes;
using static Ringlight.Tests.Legacy.OlderGame;

namespace Ringlight.Tests.Legacy;

public sealed class TimeModeTests
{
    const string Screen = GameTimeModeUI.NAME;

    /// <summary>
    /// ClearRow leaves 3 points and combo 2, so every later ring counts double. Five R on two lines
    /// add 10 for 13 points and one step to x3, while RG on one line adds 12 for 15 and two steps
    /// to x4. In the last row the slot is taken, so score, combo and piece stay as they were.
    /// </summary>
    [Theory]
    [InlineData("R R . G", "G", "3 x1 [R R G G]")]
    [InlineData("R R .RR", "R", "9 x3 [R R]")]
    [InlineData("R R . . . R . . R", "R", "13 x3 []")] // one colour is one step of the combo, whatever its lines
    [InlineData("RG RG", "RG", "15 x4 []")]
    [InlineData(". . R", "G", "3 x2 [. . R] G")] // refused
    public void A_drop_after_a_clear_scores_double_and_is_drawn(string board, string piece, string after)
    {
        using var game = Start(Screen);
        game.ClearRow();
        game.Wait(1);
        game.SetBoard(board, piece);
        game.Drop(2, 0);
        game.Wait(1);
        Assert.StartsWith(after, game.Position());
        Assert.Equal($"{game.Board.Score}", game.Text(game.At("TopObj/ScoreText")));
        Assert.Equal(game.Board.Combo > 1, game.IsActive(game.At("TopObj/ComboText")));
        // Compares the model with the picture: a ring slot is visible exactly when the cell holds
        // a ring there.
        Assert.All(game.Board.Cells, cell => Assert.Equal(
            cell.Rings.Select(ring => ring != 0),
            cell.Rings.Select((_, slot) => game.Get<Image>($"{cell.Path}/{BlockItem.RingName(slot)}").Alpha > 0)));
    }

    [Fact]
    public void A_flick_within_one_frame_lands_and_a_press_that_is_cut_short_does_not()
    {
        using var game = Start(Screen);
        game.Hold(game.Board.Tray[0].Path, game.CellPath(0, 0));
        // The pause interrupts the drag over the first cell, and resuming must not count as
        // letting go.
        game.Pause();
        game.Resume();
        game.Wait(0.2);
        Assert.Equal(0, game.Board.RingCount);

        game.Press(game.Board.Tray[0].Path);
        // The release goes straight to the input, so no frame passes between it and the press.
        game.World.Input.Release(game.Get(game.CellPath(1, 0)).Position);
        game.Wait(0.2);
        Assert.StartsWith(". ", game.Board.Layout);
        var piece = game.Get<DragBlock>(game.Board.Tray[0].Path);
        // A used piece still returns to its place in the tray, ready for the next deal.
        Assert.Equal((true, piece.OriginPos), (piece.Used, piece.Node.LocalPosition));
    }

    [Fact]
    public void The_selected_mode_Time_plays_to_the_result_and_on_into_a_new_game_and_stores_nothing()
    {
        using var game = ModeGame.Start(GameMode.Time);
        game.PlayUntilGameOver();
        string score = $"{game.Board.Score}";
        game.AwaitResult();
        Assert.Equal(score, game.ResultScore());

        game.Tap("GameOverUI/HideObj/RestBtn");
        game.Wait(0.6);
        Assert.StartsWith("0 x1 []", game.Position());
        // The new game shows the last score as the best to beat.
        Assert.Equal(score, game.Text($"{Screen}/TopObj/MaxScoreText"));

        game.LoseGame();
        game.Back();
        Assert.DoesNotContain(game.Screens, screen => screen is Screen or GameOverUI.NAME);
        game.Restart();
        // After a restart there is no score in the save and no key for the Time tray.
        Assert.Equal((0, null), (game.Pref("CurrentScore"), game.Pref("Time_DragBlock_0_used")));
    }

    [Fact]
    public void Neither_the_clock_nor_another_screens_lost_game_stops_play()
    {
        using var game = Start(Screen, ("GamePlayerState", 4));
        game.PlayMove();
        // Waits one second beyond the screen's time limit, after which a move must still count.
        game.Wait(GameTimeModeUI.MAXCOUNTTIME + 1);
        game.PlayMove();
        Assert.Equal(2, game.Board.Tray.Count(piece => piece.Used));

        game.Do(() => MessageCenter.Instance.SendNotification(MessageID.UI_GAME_RESET));
        Assert.Equal((0, 0), (game.Board.RingCount, game.Board.Tray.Count(piece => piece.Used)));
    }
}
