/*
 * Measures the lines through one cell of a fixed square board, once, when the component starts.
 * Check adds up two opposite walks for each of four axes through PrototypeLine.Length, and every
 * walk goes through Walk with its own step.
 */
namespace Ringlight.Game.Legacy;

/// <summary>The prototype of the square line search. Put into a scene, it searches a fixed board once and logs the lengths.</summary>
public sealed class @test : Component
{
    const int Size = 5;

    /// <summary>
    /// Row by row from the top, so a cell is at Y * Size + X: column 3, row 1 is index 8.
    /// </summary>
    readonly int[] map =
    [
        0, 0, 0, 0, 0,
        0, 1, 1, 1, 0,
        0, 1, 1, 1, 0,
        0, 1, 1, 1, 0,
        0, 0, 0, 0, 0,
    ];

    /// <inheritdoc cref="HexagonTest.Check"/>
    public void Check(Point point, int color)
    {
        int row = PrototypeLine.Length(point, color, SerchDirLeft, SerchDirRight);
        int column = PrototypeLine.Length(point, color, SerchDirUp, SerchDirDown);
        // This axis steps by (-1, -1) and (1, 1), from top left to bottom right; the next one
        // takes the other diagonal.
        int falling = PrototypeLine.Length(point, color, SerchDirRightObliqueUp, SerchDirRightObliqueDown);
        int rising = PrototypeLine.Length(point, color, SerchDirLeftObliqueUp, SerchDirLeftObliqueDown);
        Log.Error($"横{row}竖{column}左斜{falling}右斜{rising}");
    }

    /// <summary>
    /// The board holds no 3, so every walk ends at once and all four lengths are 1, the start
    /// alone. With colour 1 each would be 3.
    /// </summary>
    protected override void OnStart() => Check(new Point(2, 2), 3);

    IEnumerable<Point> SerchDirLeft(Point point, int color) => Walk(point, color, -1, 0);

    IEnumerable<Point> SerchDirRight(Point point, int color) => Walk(point, color, 1, 0);

    IEnumerable<Point> SerchDirUp(Point point, int color) => Walk(point, color, 0, -1);

    IEnumerable<Point> SerchDirDown(Point point, int color) => Walk(point, color, 0, 1);

    IEnumerable<Point> SerchDirRightObliqueUp(Point point, int color) => Walk(point, color, -1, -1);

    IEnumerable<Point> SerchDirRightObliqueDown(Point point, int color) => Walk(point, color, 1, 1);

    IEnumerable<Point> SerchDirLeftObliqueUp(Point point, int color) => Walk(point, color, 1, -1);

    IEnumerable<Point> SerchDirLeftObliqueDown(Point point, int color) => Walk(point, color, -1, 1);

    /// <summary>
    /// Yields neighbours lazily until the edge or another colour; the start itself is not yielded,
    /// and each yielded point becomes the base of the next step.
    /// </summary>
    IEnumerable<Point> Walk(Point point, int color, int stepX, int stepY)
    {
        // The range is tested before the index is used: column 5 of row 1 would give 10, which is
        // the first cell of row 2.
        while (new Point(point.X + stepX, point.Y + stepY) is { X: >= 0 and < Size, Y: >= 0 and < Size } next
            && map[next.Y * Size + next.X] == color)
            yield return point = next;
    }

    /// <summary>A column and a row.</summary>
    public sealed record Point(int X, int Y)
    {
        /// <summary>
        /// Takes the place of the copy constructor that a record gets by itself, and is what a with
        /// expression calls.
        /// </summary>
        public Point(Point other) => (X, Y) = (other.X, other.Y);
    }
}
