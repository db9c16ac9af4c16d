/*
 * Checks which rings a placed piece clears and where a piece may be dropped. Boards are written as
 * strings, one group for each cell and one character for each slot, with a dot for an empty slot.
 * Describe turns the search results back into text, so a case reads as colour, kind of line and
 * the positions of its cells.
 */
using static Ringlight.Tests.Board.TestBoard;

namespace Ringlight.Tests.Board;

public class ClearRuleTests
{
    [Theory]
    [InlineData("Classic", ". . . .R . ..R", 4, "R", "R Horizontal 3 5 4")]
    [InlineData("Classic", ". R . R . R . R", 4, "R", "R Horizontal 3 5 4 | R Vertical 1 7")]
    [InlineData("Classic", "R . G . . . G . R", 4, "GR", "G LeftOblique 2 6 4 | R RightOblique 0 8 4")]
    [InlineData("Classic", "R R", 2, "RR", "R Horizontal 1 0 2")]
    [InlineData("Classic", "R G", 2, "R", "")]
    [InlineData("Classic", ". . . R R", 2, "R", "")] // the next keys belong to the next row
    [InlineData("Double", ". . . . R . R R", 8, "R", "R Horizontal 7 6 8")] // a gap ends the run
    [InlineData("Double", "R R", 4, "R", "R LeftOblique 1 0 4")]
    [InlineData("OneRing", ". . . . . . . R R . R R", 9, "R", "R Horizontal 8 7 10 11 9")]
    [InlineData("OneRing", ". . . . R R . . . . . . . R R", 9, "R", "R LeftOblique 5 13 9 | R RightOblique 4 14")]
    [InlineData("OneRing", ". R . . . . . . . . . . . . . . . R", 9, "R", "")] // in one column on screen, but on no axis
    public void A_piece_clears_the_runs_of_its_colours(string mode, string cells, int target, string piece, string expected)
    {
        // A line needs three cells, and the slot of the colour does not matter. Cells are listed
        // outwards from the target, first one way and then the other, with the target last: 8 7 10
        // 11 9. When a colour has a second line, the target is not repeated, hence 1 7 after 3 5
        // 4.
        using var board = new TestBoard(mode, cells);
        int key = board.Map.Keys.ElementAt(target);
        // The piece has to lie on the board before the search, as it would after a drop.
        board.Map[key].PutOnDataToItem(Rings(piece));

        var clears = board.Layout.IsHexagonal
            ? CommonFunction.CheckHexEliminateAllDir(board.Map, key, Rings(piece))
            : CommonFunction.CheckEliminateAllDir(board.Layout.MaxRowCount, board.Map, key, Rings(piece));

        Assert.Equal(expected, board.Describe(clears));
    }

    [Fact]
    public void The_all_sides_search_gathers_the_lines_of_a_colour_and_counts_them()
    {
        using var board = new TestBoard(cells: ". R . R RG R . R");

        var clears = CommonFunction.CheckEliminateAllSides(3, board.Map, 4, Rings("RG"));

        // One entry for red, with the target first and each cell once. Its Combo of 2 counts the
        // row 3 4 5 and the column 1 4 7; green has no line and adds nothing.
        Assert.Equal(("R Situ 4 3 5 1 7", 2), (board.Describe(clears), clears[0].Combo));
    }

    [Fact]
    public void Only_three_rings_of_one_colour_clear_in_place()
    {
        using var board = new TestBoard(cells: "RR. RGR GGG .RR");

        Assert.Equal("G Situ 2", board.Describe(board.Cells.Select(CommonFunction.CheckEliminateSitu).OfType<EliminateData>()));
    }

    [Theory]
    [InlineData("R.G", ".B", EliminationType.Ring)]
    [InlineData("R.G", "BB", EliminationType.None)]
    [InlineData("...", "..*", EliminationType.None)]
    [InlineData("R..", "..*", EliminationType.Bomb)]
    [InlineData("RGB", "..*", EliminationType.Bomb)]
    public void A_piece_fits_exactly_where_it_can_be_dropped(string cell, string piece, EliminationType drop)
    {
        // A ring needs its own slot free, so BB fails on the R in slot 0. The bomb is the reverse:
        // it needs at least one ring in the cell, and a full cell will do.
        using var board = new TestBoard(cells: cell);

        Assert.Equal(drop, board.Cells[0].CheckCanPutOn2(Rings(piece)));
        Assert.Equal(drop != EliminationType.None, board.Cells[0].CheckCanPutOn(Rings(piece)));
    }

    [Fact]
    public void A_ring_too_large_for_the_board_is_refused_and_logged()
    {
        using var board = new TestBoard("Double");

        // OneRing and Double have no slot 2 to put this ring in; the refusal is a plain false with
        // exactly one log entry.
        Assert.False(board.Cells[0].CheckCanPutOn(Rings("..R")));
        Assert.Single(board.Bare.Logged);
    }
}
