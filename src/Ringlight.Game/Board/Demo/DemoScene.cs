namespace Ringlight.Game.Board;

/// <summary>What a page of the menu shows of its mode.</summary>
/// <param name="Scale">Fits the board into the mode's frame.</param>
/// <param name="Line">The cells that clear, in the order in which they burst. The last is the piece that completes the line.</param>
/// <param name="Bystanders">The cells that stay as they are.</param>
sealed record DemoScene(BoardLayout Board, float Scale, byte Color, DemoScene.Cell[] Line, DemoScene.Cell[] Bystanders)
{
    const byte Red = 1, Green = 2, Yellow = 3, Teal = 4, Blue = 5, Pink = 6, Purple = 7, Orange = 8, White = 9;

    static readonly DemoScene Classic = new(BoardLayout.Classic, Scale: 0.78f, Red,
        Line: [new(0, 0, 0, 0, Red), new(1, 1, Red, Red), new(2, 2, 0, Red)],
        Bystanders: [new(1, 0, Yellow), new(2, 0, Teal, 0, Blue), new(0, 1, Green, Yellow, Orange), new(1, 2, 0, Pink, Purple)]);

    static readonly DemoScene Double = new(BoardLayout.Double, Scale: 0.73f, Teal,
        Line: [new(2, 1, 0, Teal), new(2, 2, Teal, Teal), new(2, 3, Teal)],
        Bystanders: [new(0, 2, 0, Green), new(1, 1, Purple), new(1, 2, Red, Yellow), new(2, 4, 0, Orange), new(3, 1, Pink, Blue),
            new(3, 3, Green), new(4, 2, White, Red)]);

    static readonly DemoScene OneRing = new(BoardLayout.OneRing, Scale: 0.76f, Yellow,
        Line: [new(1, -1, 0, Yellow), new(0, 0, Yellow), new(-1, 1, Yellow, Yellow)],
        Bystanders: [new(0, -2, Red), new(2, -2, 0, Blue), new(0, -1, Green, Purple), new(-1, 0, Red, Orange), new(1, 0, 0, Teal),
            new(-2, 1, Pink, White), new(1, 1, Green), new(-1, 2, 0, Red), new(0, 2, Blue, Green)]);

    public static DemoScene Of(GameMode mode) => mode switch
    {
        GameMode.Classic => Classic,
        GameMode.Double => Double,
        _ => OneRing,
    };

    public Vector2 PositionOf(Cell cell) => Board.PositionOf(new Point(cell.Column, cell.Row));

    public readonly record struct Cell(int Column, int Row, byte Small, byte Middle = 0, byte Big = 0);
}
