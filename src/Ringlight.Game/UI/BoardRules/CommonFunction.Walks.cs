/*
 * Offers one method for each direction a line can run: eight on the square board and six on the
 * hexagonal one. Each sets up a LineSearch over the given cells, runs it from a place by a
 * one-step offset, and adds the result to the caller's list. The square walks spell out their
 * offsets here, while the hexagonal ones take theirs from Directions through GetHexByDir. Lists
 * are never cleared, so two opposite walks can fill the same one.
 */
using Cells = System.Collections.Generic.IReadOnlyDictionary<int, Ringlight.Game.Board.ChessesItem>;

namespace Ringlight.Game.UI;

// Single walks of the line searches: each appends the run of cells with the colour that starts next to a place, nearest first.
public static partial class CommonFunction
{
    /// <summary>
    /// Places are (column, row). On a board of size 5, key 7 is at (2, 1), and this walk starts at
    /// (1, 1), which is key 6.
    /// </summary>
    public static void SerchDirLeft(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(-1, 0), color));

    public static void SerchDirRight(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(1, 0), color));

    /// <summary>
    /// Rows grow downwards, so up means a lower row: from (2, 1) to (2, 0).
    /// </summary>
    public static void SerchDirUp(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(0, -1), color));

    public static void SerchDirDown(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(0, 1), color));

    /// <summary>
    /// Left and Right in the oblique names tell the two diagonals apart, not the side walked to.
    /// This one goes from (2, 1) to (1, 0), and SerchDirRightObliqueDown goes the opposite way on
    /// the same diagonal.
    /// </summary>
    public static void SerchDirRightObliqueUp(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(-1, -1), color));

    public static void SerchDirRightObliqueDown(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(1, 1), color));

    /// <summary>
    /// The other diagonal: from (2, 1) to (3, 0), with SerchDirLeftObliqueDown1 as its opposite.
    /// </summary>
    public static void SerchDirLeftObliqueUp(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(1, -1), color));

    public static void SerchDirLeftObliqueDown1(Point pos, int MaxMapSize, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Square(MaxMapSize, maps).Run(pos, new(-1, 1), color));

    /// <summary>
    /// Needs no board size; the place is a column and row as the cells themselves hold them.
    /// </summary>
    public static void SerchHexDirLeft(Point pos, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Hexagonal(maps).Run(pos, GetHexByDir(SerchDir.DirLeft), color));

    public static void SerchHexDirRight(Point pos, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Hexagonal(maps).Run(pos, GetHexByDir(SerchDir.DirRight), color));

    /// <summary>
    /// The enum value is an index into Directions, so both must keep the same order: RightObliqueUp
    /// is 4, which gives (1, -1).
    /// </summary>
    public static void SerchHexDirRightObliqueUp(Point pos, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Hexagonal(maps).Run(pos, GetHexByDir(SerchDir.RightObliqueUp), color));

    public static void SerchHexDirRightObliqueDown(Point pos, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Hexagonal(maps).Run(pos, GetHexByDir(SerchDir.RightObliqueDown), color));

    /// <summary>
    /// Resolves to (0, -1), the exact opposite of LeftObliqueDown's (0, 1).
    /// </summary>
    public static void SerchHexDirLeftObliqueUp(Point pos, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Hexagonal(maps).Run(pos, GetHexByDir(SerchDir.LeftObliqueUp), color));

    public static void SerchHexDirLeftObliqueDown(Point pos, Cells maps, byte color, List<ChessesItem> indexs) =>
        indexs.AddRange(LineSearch.Hexagonal(maps).Run(pos, GetHexByDir(SerchDir.LeftObliqueDown), color));
}
