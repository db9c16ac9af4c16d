namespace Ringlight.Game.Legacy;

/// <summary>The prototype of the honeycomb's line search. Put into a scene, it searches a fixed board once and logs the lengths.</summary>
public sealed class HexagonTest : Component
{
    const int Radius = 2, MaxColumn = 2 * Radius + 1;

    // Row by row from the top, each from the left.
    static readonly int[][] Colors =
    [
        [0, 1, 1],
        [1, 0, 1, 1],
        [1, 1, 1, 0, 1],
        [1, 1, 0, 1],
        [1, 1, 0],
    ];

    static readonly HexPoint[] Directions = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(1, -1), new(-1, 1)];

    readonly Dictionary<int, int> maps = [];

    /// <summary>In the order of <see cref="Directions"/>.</summary>
    public enum SerchDir
    {
        DirLeft,
        DirRight,
        LeftObliqueUp,
        LeftObliqueDown,
        RightObliqueUp,
        RightObliqueDown,
    }

    public static HexPoint GetHexByDir(SerchDir dir) => Directions[(int)dir];

    public static HexPoint GetNeighborHexPoint(HexPoint point, SerchDir dir) =>
        new(point.q + GetHexByDir(dir).q, point.r + GetHexByDir(dir).r);

    public static CubePoint HexToCube(HexPoint point) => new(point.q, -point.q - point.r, point.r);

    public static HexPoint CubeToHex(CubePoint cube) => new(cube.x, cube.z);

    /// <summary>Logs as an error, the only kind that the game's log lets through.</summary>
    public void Check(HexPoint point, int color)
    {
        int row = PrototypeLine.Length(point, color, SerchDirLeft, SerchDirRight);
        int rising = PrototypeLine.Length(point, color, SerchDirRightObliqueUp, SerchDirRightObliqueDown);
        int falling = PrototypeLine.Length(point, color, SerchDirLeftObliqueUp, SerchDirLeftObliqueDown);
        Log.Error($"横{row}左斜{rising}右斜{falling}");
    }

    protected override void OnStart()
    {
        InitMap();
        Check(new HexPoint(-1, 1), 1);
    }

    static int KeyOf(HexPoint point) => point.q + MaxColumn * point.r;

    void InitMap()
    {
        for (int r = -Radius; r <= Radius; r++)
        {
            int firstQ = Math.Max(-Radius, -Radius - r);
            foreach (var (i, color) in Colors[r + Radius].Index())
                maps[KeyOf(new HexPoint(firstQ + i, r))] = color;
        }
    }

    IEnumerable<HexPoint> SerchDirLeft(HexPoint point, int color) => Walk(point, color, SerchDir.DirLeft, at => at.q > -Radius);

    IEnumerable<HexPoint> SerchDirRight(HexPoint point, int color) => Walk(point, color, SerchDir.DirRight, at => at.q < Radius);

    IEnumerable<HexPoint> SerchDirRightObliqueUp(HexPoint point, int color) =>
        Walk(point, color, SerchDir.RightObliqueUp, at => at is { q: < Radius, r: > -Radius });

    IEnumerable<HexPoint> SerchDirRightObliqueDown(HexPoint point, int color) =>
        Walk(point, color, SerchDir.RightObliqueDown, at => at is { q: > -Radius, r: < Radius });

    // Unlike the game's search, these two do not walk up the board's lower left edge, nor down its upper right one.
    IEnumerable<HexPoint> SerchDirLeftObliqueUp(HexPoint point, int color) =>
        Walk(point, color, SerchDir.LeftObliqueUp, at => at is { q: > -Radius, r: > -Radius });

    IEnumerable<HexPoint> SerchDirLeftObliqueDown(HexPoint point, int color) =>
        Walk(point, color, SerchDir.LeftObliqueDown, at => at is { q: < Radius, r: < Radius });

    /// <param name="mayLeave">Stops at the edge, beyond which a key would name a cell of another row.</param>
    IEnumerable<HexPoint> Walk(HexPoint point, int color, SerchDir dir, Func<HexPoint, bool> mayLeave)
    {
        while (mayLeave(point) && maps.ContainsKey(KeyOf(point)))
        {
            point = GetNeighborHexPoint(point, dir);
            if (!maps.TryGetValue(KeyOf(point), out int held) || held != color)
                yield break;
            yield return point;
        }
    }

    /// <summary>Axial coordinates.</summary>
    public sealed record HexPoint(int q, int r);

    public readonly record struct CubePoint(int x, int y, int z);
}
