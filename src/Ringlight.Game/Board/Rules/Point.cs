namespace Ringlight.Game.Board;

/// <summary>A place or a step on a board: column and row, which on the hexagonal board are the axial coordinates q and r.</summary>
public sealed record Point(int X, int Y)
{
    public Point(Point other) => (X, Y) = (other.X, other.Y);

    public static Point operator +(Point place, Point step) => new(place.X + step.X, place.Y + step.Y);

    public static Point operator -(Point step) => new(-step.X, -step.Y);
}
