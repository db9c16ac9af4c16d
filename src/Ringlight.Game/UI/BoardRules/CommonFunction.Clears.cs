using Cells = System.Collections.Generic.IReadOnlyDictionary<int, Ringlight.Game.Board.ChessesItem>;

namespace Ringlight.Game.UI;

// What a piece clears once it is in the cell with the given key.
public static partial class CommonFunction
{
    /// <summary>The steps of the hexagonal board, as they stand in <see cref="Directions"/>.</summary>
    public enum SerchDir
    {
        DirLeft,
        DirRight,
        LeftObliqueUp,
        LeftObliqueDown,
        RightObliqueUp,
        RightObliqueDown,
    }

    public readonly record struct HexPoint(int q, int r);

    public static IReadOnlyList<Point> Directions { get; } = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(1, -1), new(-1, 1)];

    /// <returns>Null unless every slot of the cell holds the same colour.</returns>
    public static EliminateData? CheckEliminateSitu(ChessesItem cell)
    {
        byte[] slots = cell.CurrentData.Data;
        return slots[0] != 0 && slots.All(value => value == slots[0])
            ? new EliminateData { Dir = EliminateDir.Situ, EliminateColor = slots[0], Combo = slots.Length, ChessesItems = [cell] }
            : null;
    }

    /// <inheritdoc cref="LineSearch.Lines"/>
    public static List<EliminateData> CheckEliminateAllDir(int MaxMapSize, Cells maps, int key, RingsData matchColor) =>
        LineSearch.Square(MaxMapSize, maps).Lines(SquarePlace(MaxMapSize, key), matchColor);

    /// <inheritdoc cref="LineSearch.Lines"/>
    public static List<EliminateData> CheckHexEliminateAllDir(Cells maps, int key, RingsData matchColor) =>
        LineSearch.Hexagonal(maps).Lines(new Point(maps[key].Column, maps[key].Row), matchColor);

    /// <inheritdoc cref="LineSearch.LinesByColor"/>
    public static List<EliminateData> CheckEliminateAllSides(int MaxMapSize, Cells maps, int key, RingsData matchColor) =>
        LineSearch.Square(MaxMapSize, maps).LinesByColor(SquarePlace(MaxMapSize, key), matchColor);

    public static Point GetHexByDir(SerchDir dir) => Directions[(int)dir];

    public static Point GetNeighborHexPoint(Point point, SerchDir dir) => point + GetHexByDir(dir);

    static Point SquarePlace(int size, int key) => new(key % size, key / size);
}
