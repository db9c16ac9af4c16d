/*
 * Checks single cells of the board: where they can be hit, what they show during a burst or a
 * roll-back, and how their rings are saved and loaded. Each test builds its own TestBoard, acts on
 * a cell, lets time pass with Bare.Wait and compares what Shown lists. Those names give the colour
 * and then the slot, with a further _0 for the halo: color_2_1_0 is the halo of a green ring in
 * slot 1.
 */
using static Ringlight.Tests.Board.TestBoard;

namespace Ringlight.Tests.Board;

public class CellTests
{
    const byte Red = 1;

    [Theory]
    [InlineData("Classic")]
    [InlineData("Double")]
    [InlineData("OneRing")]
    public void There_is_no_dead_gap_between_cells(string mode)
    {
        using var board = new TestBoard(mode);
        // Stops just inside the corners. A square's corner is 0.5 of its width away along each
        // axis, against 0.48 here; a hexagon's is 1/√3 = 0.577 from the centre, against 0.48 * 1.2
        // = 0.576.
        float reach = 0.48f * board.Layout.Pitch * (board.Layout.IsHexagonal ? 1.2f : 1);

        // Towards the corners of each cell's square or hexagon, where gaps would be.
        Vector2[] corners = board.Layout.IsHexagonal ? [new(0, 1), new(0.866f, 0.5f), new(0.866f, -0.5f)] : [new(1, 1), new(1, -1)];
        foreach (var cell in board.Cells)
        {
            Assert.All([.. corners, .. corners.Select(Vector2.Negate)],
                corner => Assert.Same(cell.Node, Casts.Point(cell.Node.Position + corner * reach, Layer.UI)));
        }
    }

    [Fact]
    public void Cleared_rings_show_until_their_burst_which_then_removes_itself()
    {
        using var board = new TestBoard(cells: "RGR");
        var cell = board.Cells[0];
        // Counted before the clear, so that a burst node left behind would show as a difference at
        // the end.
        int nodes = board.Root.SelfAndDescendants().Count();

        Assert.Equal(2, cell.ClearFromColor(Red));
        cell.StartRoutine(cell.PlayBrokenAnimation(Red));
        // The data is already cleared, yet the red ring in slot 2 has to be visible until the
        // burst takes over, between 0.05 and 0.15 seconds in.
        board.Bare.Wait(0.05f);
        Assert.Contains("color_1_2", Shown(cell));

        board.Bare.Wait(0.1f);
        Assert.Equal("color_2_1 color_2_1_0", Shown(cell));
        Assert.NotNull(cell.Node.Find(BoardEffects.Burst));

        board.Bare.Wait(1.5f);
        Assert.Equal(nodes, board.Root.SelfAndDescendants().Count());
    }

    [Fact]
    public void A_burst_does_not_hide_a_ring_put_down_since_the_clear()
    {
        using var board = new TestBoard(cells: "R");
        var cell = board.Cells[0];
        cell.ClearFromColor(Red);

        // The new ring has the colour of the burst but another slot, so hiding by colour alone
        // would fail here.
        cell.PutOnDataToItem(Rings(".R"));
        cell.RefreshColor();
        cell.StartRoutine(cell.PlayBrokenAnimation(Red));
        board.Bare.Wait(0.2f);

        Assert.Equal("color_1_1 color_1_1_0", Shown(cell));
    }

    [Fact]
    public void A_roll_back_fades_the_old_rings_in_and_eye_protection_leaves_out_their_halos()
    {
        using var board = new TestBoard(cells: "R");
        var cell = board.Cells[0];
        cell.SaveBeforeRingData();
        cell.PutOnDataToItem(Rings(".G"));
        cell.RefreshColor();
        PlayerData.Instance.ProtectionEye = 1;

        cell.LoadBeforeRingData();
        // Early in the fade the green ring is still there; 0.8 seconds in, only the old red one is
        // left.
        board.Bare.Wait(0.2f);
        Assert.Contains("color_2_1", Shown(cell));

        board.Bare.Wait(0.6f);
        Assert.Equal("color_1_0", Shown(cell));
    }

    [Fact]
    public void Rings_are_stored_under_the_given_mode_and_come_back()
    {
        using var board = new TestBoard("OneRing", ". RG");

        // The board itself is a OneRing board, so the key read below shows that the mode passed in
        // decides the prefix.
        PlayerData.Instance.SaveMapsInfo(board.Map, GameMode.Double);
        // Emptied first, so that the rings compared at the end can only have come from the stored
        // values.
        board.Cells[1].ClearChesses();

        Assert.Equal(2, Prefs.GetInt("Double_ChessesItem_-2_1_Rings1"));
        Assert.True(PlayerData.Instance.LoadMpasInfo(board.Map, GameMode.Double));
        Assert.Equal([1, 2, 0], board.Cells[1].CurrentData.Data);
    }

    [Theory]
    [InlineData("ChessesItem_0_0", 1, 10, true)]
    [InlineData("ChessesItem_0_0", 0, 11, false)]
    [InlineData("ChessesItem_0_0", 0, 257, false)] // red, as a byte
    [InlineData("ChessesItem_0_0", 0, -1, false)]
    [InlineData("ChessesItem_0_0", 2, 1, false)]
    [InlineData("ChessesItem_0_0", 1, 100, false)]
    [InlineData("DragBlock_0", 1, 100, true)]
    [InlineData("DragBlock_0", 0, 100, false)]
    [InlineData("DragBlock_0", 2, 1, false)]
    public void Loading_tells_impossible_rings(string owner, int slot, int value, bool possible)
    {
        using var board = new TestBoard("OneRing");
        PlayerData.Instance.GameMode = GameMode.OneRing;
        Prefs.SetInt($"OneRing_{owner}_Rings{slot}", value);

        // The single & runs both loads in every case. A possible value therefore also needs the
        // other load, whose data the case left alone, to succeed.
        Assert.Equal(possible, PlayerData.Instance.LoadMpasInfo(board.Map) & PlayerData.Instance.LoadBlockInfo([board.Piece]));
    }
}
