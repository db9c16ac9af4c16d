/*
 * Exercises the draggable tray piece on a bare "Double" board by sending pointer input to the
 * world and letting frames run. The constructor deals the piece red and green rings, then hooks
 * its pointer-up event so that a drop records the node found at the piece's position and is
 * refused. Tests read that record together with the piece's position, sounds and saved state. Each
 * test gets its own board, disposed afterwards.
 */
using static Ringlight.Tests.Board.TestBoard;

namespace Ringlight.Tests.Board;

public sealed class PieceTests : IDisposable
{
    /// <summary>
    /// A dragged piece hangs this far above the pointer, so a test that aims at a cell sends the
    /// pointer to the cell's position minus this.
    /// </summary>
    static readonly Vector2 Lift = new(0, 120);

    readonly TestBoard _board = new("Double");
    readonly List<Node?> _drops = [];
    readonly Vector2 _home;

    public PieceTests()
    {
        _home = Piece.Node.Position;
        Piece.EventOnPointerUp = piece =>
        {
            _drops.Add(Casts.Point(piece.Node.Position, Layer.UI));
            piece.UpEventCallback(false);
        };
        Piece.SetData(Rings("RG").Data);
        _board.Bare.Wait(0.5f);
    }

    DragBlock Piece => _board.Piece;

    InputRouter Input => _board.Bare.World.Input;

    public void Dispose() => _board.Dispose();

    [Fact]
    public void A_piece_is_dropped_above_the_pointer_and_glides_home_when_refused()
    {
        _board.Bare.Drag(_home, _board.Cells[6].Node.Position - Lift);
        _board.Bare.Wait(0.1f);

        Assert.Equal([_board.Cells[6].Node], _drops);
        Assert.Equal(_home, Piece.Node.Position);
        Assert.Equal(["pickup_ring", "back_ring"], _board.Bare.Sounds);
    }

    [Fact]
    public void Neither_a_click_nor_a_drag_that_is_cut_short_aims_at_a_cell()
    {
        var topOfPiece = _home + new Vector2(0, 75);
        Input.Press(topOfPiece);
        _board.Bare.Wait(0.2f);
        // While held, the raised piece does have a node under it, so the null recorded at release
        // is not for want of a target.
        Assert.NotNull(Casts.Point(Piece.Node.Position, Layer.UI));
        Input.Release(topOfPiece);
        _board.Bare.Wait(0.2f);

        Input.Press(_home);
        Input.Move(-Lift);
        _board.Bare.Frames();
        Input.CancelPress();

        // Both the click and the cancelled drag still raise the pointer-up event, hence two
        // entries rather than none.
        Assert.Equal([null, null], _drops);
    }

    [Fact]
    public void A_piece_let_go_during_its_redraw_is_not_played_nor_left_on_the_board()
    {
        Piece.LoadBeforeRingData();

        _board.Bare.Drag(_home, -Lift);
        _board.Bare.Wait(0.1f);

        Assert.Empty(_drops);
        Assert.Equal(_home, Piece.Node.Position);
    }

    [Theory]
    [InlineData("used")]
    [InlineData("game over")]
    public void A_piece_that_is_placed_or_whose_game_has_ended_ignores_the_pointer(string state)
    {
        if (state == "used")
            Piece.UpEventCallback(true);
        else
            PlayerData.Instance.GameState = GamePlayState.GameOver;
        // Placing the piece may itself have sounded, so the list is emptied to count only what the
        // drag causes.
        _board.Bare.Sounds.Clear();
        int presses = 0;
        Piece.EventOnPointerDown = _ => presses++;

        _board.Bare.Drag(_home, _board.Cells[6].Node.Position - Lift);

        Assert.Equal((0, 0), (presses, _drops.Count));
        Assert.Empty(_board.Bare.Sounds);
        Assert.Equal(_home, Piece.Node.Position);
    }

    [Fact]
    public void The_bomb_of_a_two_ring_board_shows_in_the_middle_slot_without_a_halo()
    {
        Piece.SetData([0, RingsData.Bomb]);

        // Two slots are widened to three, with the added one left empty. A halo would show as a
        // second name ending in "_0".
        Assert.Equal([0, RingsData.Bomb, 0], Piece.Data.Data);
        Assert.Equal("color_100_1", Shown(Piece));
    }

    [Fact]
    public void A_tray_that_was_never_saved_loads_empty_and_unplaced()
    {
        Assert.True(Piece.Load(GameMode.OneRing));

        Assert.Equal((false, true, ""), (Piece.Used, Piece.Data.IsNull(), Shown(Piece)));
    }

    [Fact]
    public void A_piece_saved_on_its_way_into_a_cell_comes_back_used_and_empty()
    {
        // The piece still holds its rings when it is saved; the used flag alone makes them vanish
        // on loading.
        Piece.SetUsed(true);
        Piece.Save();

        Assert.True(Piece.Load());
        Assert.Equal((true, ""), (Piece.Used, Shown(Piece)));
    }
}
