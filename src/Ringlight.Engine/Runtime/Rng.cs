namespace Ringlight.Engine.Runtime;

/// <summary>The world's random source.</summary>
public static class Rng
{
    static readonly RunStatic<Random> _decoration = new(() => new Random(1));

    /// <summary>For shakes and particles, so that changing an effect does not change the pieces that a seed deals.</summary>
    public static Random Decoration => _decoration.Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Setup.Random.Next(min, max);

    public static float Range(float min, float max) => World.Current.Setup.Random.Between(min, max);

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
