namespace Ringlight.Game.Board;

/// <summary>The parts of a game screen's view that make up its board and its tray.</summary>
public static class BoardView
{
    const int ShortestLine = 3;
    const float TraySlot = 164, TrayInset = 8;

    static readonly Color LineColor = Color.Lerp(Theme.BoardLine, Theme.Border, 0.6f);

    /// <summary>"Layout", centred on the middle cell: the grid, and a <see cref="ChessesItem"/> for each cell.</summary>
    public static Node Cells(BoardLayout board) =>
        Group("Layout", Grid(board)).Holding(board.Cells.Select((place, i) => Cell(board, place, board.FirstCellNumber + i)));

    /// <summary>"BlockObj": a well with the pieces "Block0", "Block1" and so on side by side.</summary>
    public static Node Tray(BoardLayout board, int pieces = 1) =>
        Group("BlockObj", TrayWell("TrayWell", pieces * TraySlot - TrayInset))
            .Holding(Enumerable.Range(0, pieces).Select(index => Piece(board, index).At((index - (pieces - 1) / 2f) * TraySlot, 0)));

    /// <summary>"Left", "Top", "Right" and "bottom": walls just outside the screen, from which the beams start.</summary>
    public static Node[] Edges() =>
        [Edge("Left", Anchors.Left), Edge("Top", Anchors.Top), Edge("Right", Anchors.Right), Edge("bottom", Anchors.Bottom)];

    /// <summary>The wells, joined wherever a line can clear. They lie beneath all cells, so that none cuts off a halo.</summary>
    public static Node Grid(BoardLayout board) => Group("Grid")
        .Holding(from axis in board.Axes
                 from first in board.Cells
                 where !board.Cells.Contains(first + -axis.Step)
                 let line = board.RunFrom(first, axis.Step)
                 where line.Count >= ShortestLine
                 select Line(board.PositionOf(first), board.PositionOf(line[^1])))
        .Holding(board.Cells.Select(place => Picture("Well", WellSprite(board)).At(board.PositionOf(place))));

    /// <summary>The empty images that a <see cref="BlockItem"/> draws on.</summary>
    public static Node[] RingImages(BoardLayout board)
    {
        var slots = Enumerable.Range(0, board.RingCount);
        return [.. slots.Select(BlockItem.HaloName).Concat(slots.Select(BlockItem.RingName)).Select(name => Flat(name, Color.Clear))];
    }

    static string WellSprite(BoardLayout board) => board.RingCount == RingsData.SlotCount ? "cell_well" : "cell_well_small";

    static Node Cell(BoardLayout board, Point place, int number)
    {
        // Squares tile by themselves. On the honeycomb, circles through the hexagons' corners overlap, and the nearest centre wins.
        float radius = board.IsHexagonal ? board.Pitch / MathF.Sqrt(3) + 1 : 0;
        return HitArea(FormattableString.Invariant($"ChessesObj{number}"), [Highlight(board), .. RingImages(board)])
            .Sized(board.Pitch).At(board.PositionOf(place)).OnLayer(Layer.UI)
            .With(new Collider { Radius = radius })
            .With(new ChessesItem { Column = place.X, Row = place.Y, ShowsState = false });
    }

    static Node Highlight(BoardLayout board) => Picture("ItemFG", "cell_highlight").Tint(Theme.Bright)
        .Scaled(AssetStore.Sprite(WellSprite(board)).Size.X / AssetStore.Sprite("cell_well").Size.X)
        .Playing(new AnimationClip("lit", Track.Alpha("", (0, 0.3f), (0.1f, 1)), Track.Scale("", (0, 0.9f), (0.16f, 1, Ease.OutBack))))
        .Hidden();

    static Node Piece(BoardLayout board, int index)
    {
        var piece = HitArea(FormattableString.Invariant($"Block{index}"), RingImages(board)).Sized(TraySlot);
        return piece.With(new DragBlock { DragObj = piece, index = index });
    }

    static Node Line(Vector2 from, Vector2 to)
    {
        var line = Picture("Line", "board_line").Tint(LineColor);
        return line.Sized(Vector2.Distance(from, to), line.SizeDelta.Y).Pivoted(Anchors.Left).At(from).Pointing(to - from);
    }

    static Node Edge(string name, Vector2 side) => Group(name).Anchored(side).Pivoted(Vector2.One - side).Sized(2 * Viewport.Height)
        .OnLayer(Layer.Boundary).With<Collider>();

    /// <summary>Turns the node so that its x axis points that way.</summary>
    internal static Node Pointing(this Node node, Vector2 direction) =>
        node.Rotated(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
}
