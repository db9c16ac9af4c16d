namespace Ringlight.Engine.Effects;

/// <summary>A value at a time.</summary>
/// <param name="Ease">How the curve arrives here from the key before.</param>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keys in the order of time. Before the first and after the last the value holds.</summary>
public sealed class Curve(params Key[] keys)
{
    public static readonly Curve One = new((0, 1));

    // These run from time 0 to 1, as a particle's life does.
    public static readonly Curve Dwindle = new((0, 1), (1, 0, Ease.InQuad));
    public static readonly Curve Decay = new((0, 1), (1, 0, Ease.OutQuad));
    public static readonly Curve Expand = new((0, 0.15f), (1, 1, Ease.OutCubic));
    public static readonly Curve Swell = new((0, 0), (0.3f, 1, Ease.OutQuad), (1, 0));

    public float End => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
