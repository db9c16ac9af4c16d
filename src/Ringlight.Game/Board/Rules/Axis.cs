namespace Ringlight.Game.Board;

/// <summary>A direction along which lines clear. A search walks by <paramref name="Step"/> first, then the opposite way.</summary>
public sealed record Axis(EliminateDir Dir, Point Step)
{
    public static readonly IReadOnlyList<Axis> Square =
    [
        new(EliminateDir.Horizontal, new(-1, 0)),
        new(EliminateDir.Vertical, new(0, -1)),
        new(EliminateDir.RightOblique, new(-1, -1)),
        new(EliminateDir.LeftOblique, new(1, -1)),
    ];

    public static readonly IReadOnlyList<Axis> Hexagonal =
    [
        new(EliminateDir.Horizontal, new(-1, 0)),
        new(EliminateDir.LeftOblique, new(1, -1)),
        new(EliminateDir.RightOblique, new(0, -1)),
    ];
}
