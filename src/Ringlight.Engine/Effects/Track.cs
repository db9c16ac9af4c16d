namespace Ringlight.Engine.Effects;

/// <summary>
/// One property of one node over time. The path leads from the animator's node, which is "" itself. Values are relative to the pose that
/// the node had when the clip began: positions and rotation are added to it, scale and alpha multiply it.
/// </summary>
public sealed class Track
{
    readonly Func<Node, Vector2> _read;
    readonly Action<Node, Vector2> _write;
    readonly Func<Vector2, float, Vector2> _pose;

    Track(string path, Key[] keys, Func<Node, Vector2> read, Action<Node, Vector2> write, Func<Vector2, float, Vector2> pose) =>
        (Path, Curve, _read, _write, _pose) = (path, new Curve(keys), read, write, pose);

    public string Path { get; }
    public Curve Curve { get; }

    public static Track X(string path, params Key[] keys) =>
        Added(path, keys, node => node.AnchoredPosition.X, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x });

    public static Track Y(string path, params Key[] keys) =>
        Added(path, keys, node => node.AnchoredPosition.Y, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y });

    public static Track Rotation(string path, params Key[] keys) =>
        Added(path, keys, node => node.Rotation, (node, degrees) => node.Rotation = degrees);

    public static Track Scale(string path, params Key[] keys) =>
        new(path, keys, node => node.Scale, (node, scale) => node.Scale = scale, Vector2.Multiply);

    /// <summary>Fades the node with all that is below it.</summary>
    public static Track Alpha(string path, params Key[] keys) => new(path, keys,
        node => new Vector2(node.GetOrAdd<CanvasGroup>().Alpha),
        (node, alpha) => node.Require<CanvasGroup>().Alpha = alpha.X,
        Vector2.Multiply);

    internal Vector2 Read(Node node) => _read(node);

    internal void Write(Node node, Vector2 value) => _write(node, value);

    internal Vector2 Pose(Vector2 rest, float time) => _pose(rest, Curve.At(time));

    static Track Added(string path, Key[] keys, Func<Node, float> read, Action<Node, float> write) =>
        new(path, keys, node => new Vector2(read(node)), (node, value) => write(node, value.X), (rest, value) => rest + new Vector2(value));
}
