/*
 * Checks the random choices of CommonFunction, which deals pieces and picks cells for a revive.
 * Since a single draw proves little, each test gathers many and compares the set of distinct
 * outcomes, so an outcome that is missing fails as surely as one too many.
 */
namespace Ringlight.Tests.Board;

public class DealingTests
{
    [Theory]
    [InlineData(0, 29, 4)]
    [InlineData(30, 59, 5)]
    [InlineData(60, 109, 6)]
    [InlineData(110, 159, 7)]
    [InlineData(160, 259, 8)]
    [InlineData(260, 359, 9)]
    [InlineData(360, int.MaxValue, 10)]
    public void The_colours_dealt_grow_with_the_score(int from, int to, int colors)
    {
        using var board = new TestBoard();

        // Both ends of each score range are tried. Empty slots hold 0 and are dropped before the
        // colours are compared.
        Assert.All([from, to], score => Assert.Equal(Enumerable.Range(1, colors),
            Deal(board, score).SelectMany(piece => piece.Data).Where(value => value != 0).Select(value => (int)value).Distinct().Order()));
    }

    [Theory]
    [InlineData("Classic", "", "01 02 12")]
    [InlineData("OneRing", "", "01")]
    [InlineData("Classic", "..R ..R ..R ..R ..R ..R ..R ..R ..R", "0 1")]
    [InlineData("Classic", "RG RG RG RG RG RG RG RG RGB", "2")]
    [InlineData("Double", "R R R R R R R R R R R R R", "1")]
    [InlineData("Double", "R R R R R R", "0 01 1")]
    public void Pieces_are_shaped_after_the_room_on_the_board(string mode, string cells, string shapes)
    {
        using var board = new TestBoard(mode, cells);

        // Names a piece by its filled slots: rings in slots 0 and 2 read 02. Where slot 2 is full
        // in every cell, only 0 and 1 remain.
        var dealt = Deal(board).Select(piece => string.Concat(Enumerable.Range(0, 3).Where(slot => piece.Data[slot] != 0)));

        Assert.Equal(shapes, string.Join(' ', dealt.Distinct().Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void A_revive_picks_two_to_five_different_filled_cells_or_none_when_they_are_too_few()
    {
        using var board = new TestBoard(cells: "R . G B . RG R G");

        // The upper bound is exclusive: 2 and 6 give two to five cells, out of the six filled
        // here.
        var picks = Enumerable.Range(0, 100).Select(_ => CommonFunction.GetRandomIndexs(board.Cells, 2, 6)!).ToList();

        Assert.Equal([2, 3, 4, 5], picks.Select(pick => pick.Count).Distinct().Order());
        Assert.All(picks, pick => Assert.Equal(pick, pick.Distinct().Where(cell => !cell.IsNull())));
        // The first two cells hold one ring between them, fewer than the minimum of 2.
        Assert.Null(CommonFunction.GetRandomIndexs(board.Cells[..2], 2, 6));
    }

    /// <summary>
    /// The pieces are not put down, so all 200 are dealt for the same board.
    /// </summary>
    static IEnumerable<RingsData> Deal(TestBoard board, int score = 0) =>
        Enumerable.Range(0, 200).Select(_ => CommonFunction.RandomRingsData(board.Map, score, 1, board.Layout.RingCount).Single());
}
