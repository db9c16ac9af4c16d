namespace Ringlight.Game.Legacy;

static class PrototypeLine
{
    /// <summary>The points of that colour that follow the start in one direction, nearest first.</summary>
    public delegate IEnumerable<TPoint> Walk<TPoint>(TPoint start, int color);

    /// <summary>The length of the line that two opposite walks find. The start counts, whatever its own colour.</summary>
    public static int Length<TPoint>(TPoint start, int color, Walk<TPoint> oneWay, Walk<TPoint> otherWay) =>
        oneWay(start, color).Count() + otherWay(start, color).Count() + 1;
}
