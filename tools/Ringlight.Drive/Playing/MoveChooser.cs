namespace Ringlight.Drive;

/// <summary>A sensible player: it clears what it can, and otherwise puts colours next to each other and keeps cells empty.</summary>
static class MoveChooser
{
    /// <returns>Null when the piece fits nowhere.</returns>
    public static ChessesItem? Best(List<ChessesItem> cells, RingsData piece)
    {
        var board = cells.ToDictionary(cell => new Point(cell.Column, cell.Row));
        var axes = cells.Exists(cell => cell.Column < 0) ? Axis.Hexagonal : Axis.Square;
        return cells.Where(cell => cell.CheckCanPutOn2(piece) != EliminationType.None).MaxBy(Worth);

        int Worth(ChessesItem cell) => cell.GetAllColorCount() + piece.Data.Where(color => color != 0).Distinct().Sum(color =>
            FillsWith(cell, color) ? 100 : axes.Sum(axis => (Run(cell, axis.Step, color) + Run(cell, -axis.Step, color)) switch
            {
                0 => 0,
                1 => 3,
                var neighbours => 50 * neighbours,
            }));

        bool FillsWith(ChessesItem cell, byte color) =>
            cell.CurrentData.Data.Concat(piece.Data).Count(ring => ring == color) == RingsData.SlotCount;

        int Run(ChessesItem from, Point step, byte color) =>
            board.GetValueOrDefault(new Point(from.Column, from.Row) + step) is { } next && next.CheckIsHaveColor(color)
                ? 1 + Run(next, step, color)
                : 0;
    }
}
