namespace Ringlight.Engine.Effects;

/// <summary>A value that each particle picks for itself, written as one number or as (least, greatest).</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rng.Decoration.Between(Min, Max);
}
