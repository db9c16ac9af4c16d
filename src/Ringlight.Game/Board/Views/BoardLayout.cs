namespace Ringlight.Game.Board;

/// <summary>Which cells a board has and where they stand.</summary>
public sealed record BoardLayout
{
    public static readonly BoardLayout Classic = new()
    {
        Cells = Where(0, 2, (_, _) => true),
        MaxColumn = 3,
        RingCount = 3,
        ColumnStep = new(150, 0),
        RowStep = new(0, -150),
    };

    /// <summary>A diamond. Its columns run downwards and its rows to the right, which the beams rely on.</summary>
    public static readonly BoardLayout Double = new()
    {
        Cells = Where(0, 4, (column, row) => Math.Abs(column - 2) + Math.Abs(row - 2) <= 2),
        MaxColumn = 5,
        RingCount = 2,
        ColumnStep = new(0, -98),
        RowStep = new(98, 0),
        FirstCellNumber = 1,
    };

    public static readonly BoardLayout OneRing = new()
    {
        Cells = Where(-LineSearch.HexRadius, LineSearch.HexRadius, (q, r) => Math.Abs(q + r) <= LineSearch.HexRadius),
        MaxColumn = LineSearch.HexKeyWidth,
        RingCount = 2,
        ColumnStep = new(102, 0),
        RowStep = new Vector2(1, -MathF.Sqrt(3)) * 102 / 2,
        IsHexagonal = true,
    };

    /// <summary>In the order of their keys.</summary>
    public required IReadOnlyList<Point> Cells { get; init; }

    /// <summary>A cell's key is its column plus its row times this.</summary>
    public required int MaxColumn { get; init; }

    /// <summary>How many ring sizes a cell or a piece shows.</summary>
    public required int RingCount { get; init; }

    public required Vector2 ColumnStep { get; init; }
    public required Vector2 RowStep { get; init; }
    public bool IsHexagonal { get; init; }

    /// <summary>The cells' nodes are named "ChessesObj" and a number that counts up from this.</summary>
    public int FirstCellNumber { get; init; }

    /// <summary>The side of the square that the line search of a square board walks.</summary>
    public int MaxRowCount => MaxColumn;

    public IReadOnlyList<Axis> Axes => IsHexagonal ? Axis.Hexagonal : Axis.Square;

    /// <summary>From a cell's centre to its nearest neighbour's.</summary>
    public float Pitch => ColumnStep.Length();

    public int KeyOf(Point cell) => cell.X + MaxColumn * cell.Y;

    /// <summary>From the middle of the board.</summary>
    public Vector2 PositionOf(Point cell) => Offset(cell) - Offset(Cells[Cells.Count / 2]);

    /// <summary>A cell and those that follow it, step by step, to the edge of the board.</summary>
    public List<Point> RunFrom(Point first, Point step)
    {
        List<Point> run = [];
        for (var cell = first; Cells.Contains(cell); cell += step)
            run.Add(cell);
        return run;
    }

    Vector2 Offset(Point cell) => cell.X * ColumnStep + cell.Y * RowStep;

    static Point[] Where(int first, int last, Func<int, int, bool> isCell) =>
    [
        .. from row in Enumerable.Range(first, last - first + 1)
           from column in Enumerable.Range(first, last - first + 1)
           where isCell(column, row)
           select new Point(column, row),
    ];
}
