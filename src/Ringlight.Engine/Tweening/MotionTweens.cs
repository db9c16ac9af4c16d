namespace Ringlight.Engine.Tweening;

/// <summary>Tweens that take a node along a course rather than straight to an end.</summary>
public static class MotionTweens
{
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    public static Tween ShakePosition(this Node node, float duration, float strength, int vibrato, float randomness) =>
        Shake(node, duration, Jolts(duration, strength, vibrato, randomness), shift => node.AnchoredPosition += shift);

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeRotation(this Node node, float duration, float strength, int vibrato, float randomness) =>
        Shake(node, duration, Jolts(duration, strength, vibrato, randomness), shift => node.Rotation += shift.X);

    /// <summary>Hops to a local position, <paramref name="power"/> units high.</summary>
    public static Tween JumpLocalTo(this Node node, Vector2 end, float power, int jumps, float duration) => new Tween(node, duration, () =>
    {
        var start = node.LocalPosition;
        return progress =>
        {
            float hop = progress * jumps % 1;
            node.LocalPosition = Vector2.Lerp(start, end, progress) + new Vector2(0, 4 * power * hop * (1 - hop));
        };
    }).Eased(Ease.Linear);

    /// <summary>Along a Catmull-Rom curve from where the node stands through the local points, at an even speed before easing.</summary>
    public static Tween FollowLocalPath(this Node node, Vector2[] points, float duration, int resolution = 10) => new(node, duration, () =>
    {
        var path = new CatmullRomPath([node.LocalPosition, .. points], resolution);
        return progress => node.LocalPosition = path.At(progress);
    });

    // Applied as differences, so that shakes which overlap still leave the node where it was.
    static Tween Shake(Node node, float duration, Vector2[] jolts, Action<Vector2> shift) => new(node, duration, () =>
    {
        var applied = Vector2.Zero;
        return progress =>
        {
            float place = Math.Clamp(progress, 0, 1) * (jolts.Length - 1);
            int index = Math.Min((int)place, jolts.Length - 2);
            var offset = Vector2.Lerp(jolts[index], jolts[index + 1], place - index);
            shift(offset - applied);
            applied = offset;
        };
    });

    static Vector2[] Jolts(float duration, float strength, int vibrato, float randomness)
    {
        int count = Math.Max(2, (int)(vibrato * duration));
        var jolts = new Vector2[count + 1];
        float angle = Rng.Decoration.Between(0, 360);
        for (int i = 1; i < count; i++)
        {
            angle += 180 + Rng.Decoration.Between(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            jolts[i] = new Vector2(cos, sin) * strength * (1 - (float)i / count);
        }
        return jolts;
    }
}
