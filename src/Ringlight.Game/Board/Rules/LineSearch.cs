namespace Ringlight.Game.Board;

/// <summary>Finds runs of one colour through a cell. It changes nothing.</summary>
sealed class LineSearch
{
    public const int HexRadius = 2;
    public const int HexKeyWidth = 2 * HexRadius + 1;

    const int LeastNeighbours = 2;

    readonly IReadOnlyDictionary<int, ChessesItem> _cells;
    readonly IReadOnlyList<Axis> _axes;
    readonly int _keyWidth, _least;

    LineSearch(IReadOnlyDictionary<int, ChessesItem> cells, IReadOnlyList<Axis> axes, int keyWidth, int least) =>
        (_cells, _axes, _keyWidth, _least) = (cells, axes, keyWidth, least);

    public static LineSearch Square(int size, IReadOnlyDictionary<int, ChessesItem> cells) => new(cells, Axis.Square, size, 0);

    public static LineSearch Hexagonal(IReadOnlyDictionary<int, ChessesItem> cells) => new(cells, Axis.Hexagonal, HexKeyWidth, -HexRadius);

    /// <summary>A record for each colour and axis. The placed cell stands last in the first record of each colour only.</summary>
    public List<EliminateData> Lines(Point place, RingsData piece)
    {
        List<EliminateData> found = [];
        foreach (byte color in ColorsOf(piece))
        {
            var lines = LinesOf(place, color);
            lines.FirstOrDefault()?.ChessesItems.Add(_cells[Key(place)]);
            found.AddRange(lines);
        }
        return found;
    }

    /// <summary>A record for each colour: the placed cell, then the cells of all its lines.</summary>
    public List<EliminateData> LinesByColor(Point place, RingsData piece) =>
    [
        .. from color in ColorsOf(piece)
           let lines = LinesOf(place, color)
           where lines.Count > 0
           select new EliminateData
           {
               EliminateColor = color,
               Combo = lines.Count,
               ChessesItems = [_cells[Key(place)], .. lines.SelectMany(line => line.ChessesItems)],
           },
    ];

    /// <summary>The unbroken run of cells with the colour that starts next to the place, nearest first.</summary>
    public IEnumerable<ChessesItem> Run(Point place, Point step, byte color)
    {
        if (CellAt(place) is null && _axes == Axis.Hexagonal)
            yield break;
        for (var next = place + step; CellAt(next) is { } cell && cell.CheckIsHaveColor(color); next += step)
            yield return cell;
    }

    // Beyond the edge, a key would name a cell of the next row.
    ChessesItem? CellAt(Point place) => IsInRange(place.X) && IsInRange(place.Y) ? _cells.GetValueOrDefault(Key(place)) : null;

    static IEnumerable<byte> ColorsOf(RingsData piece) => piece.Data.Where(value => value != 0).Distinct();

    List<EliminateData> LinesOf(Point place, byte color) =>
    [
        .. _axes.Select(axis => new EliminateData
        {
            Dir = axis.Dir,
            EliminateColor = color,
            ChessesItems = [.. Run(place, axis.Step, color), .. Run(place, -axis.Step, color)],
        }).Where(line => line.ChessesItems.Count >= LeastNeighbours),
    ];

    bool IsInRange(int coordinate) => coordinate >= _least && coordinate < _least + _keyWidth;

    int Key(Point place) => place.X + _keyWidth * place.Y;
}
