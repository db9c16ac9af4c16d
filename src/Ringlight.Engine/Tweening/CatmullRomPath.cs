/*
 * Tabulates the length of the curve from its start to each measuring step, then finds a point by
 * looking its distance up in that table and interpolating between two steps. It needs at least two
 * points and a resolution of at least one.
 */
namespace Ringlight.Engine.Tweening;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even speed.</summary>
sealed class CatmullRomPath
{
    readonly Vector2[] _points;
    readonly float[] _distances;

    /// <param name="resolution">Measuring steps between two points.</param>
    public CatmullRomPath(Vector2[] points, int resolution)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * resolution + 1];
        for (int i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(AtStep(i - 1), AtStep(i));
    }

    public Vector2 At(float fractionOfLength)
    {
        float distance = Math.Clamp(fractionOfLength, 0, 1) * _distances[^1];
        int next = 1;
        while (next < _distances.Length - 1 && _distances[next] < distance)
            next++;
        float span = _distances[next] - _distances[next - 1];
        // A span of zero, as between coinciding points, takes the later step instead of dividing
        // by zero.
        return AtStep(next - 1 + (span > 0 ? (distance - _distances[next - 1]) / span : 1));
    }

    Vector2 AtStep(float step)
    {
        float place = step / (_distances.Length - 1) * (_points.Length - 1);
        // The end belongs to the last segment: with three points, place 2 gives index 1 and t 1.
        int index = Math.Min((int)place, _points.Length - 2);
        float t = place - index;
        Vector2 a = Point(index - 1), b = Point(index), c = Point(index + 1), d = Point(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector2 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
