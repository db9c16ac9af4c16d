/*
 * Maps a fraction of time to a fraction of progress by one formula per curve, with Linear falling
 * to the default case. Several Out curves are derived from their In curve by Mirror.
 */
namespace Ringlight.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 before it rises: at 0.5 it gives about -0.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The progress made at the fraction <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Mirror(Ease.InSine, t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Mirror(Ease.InCirc, t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Mirror(Ease.InBack, t),
        _ => t,
    };

    /// <summary>
    /// Turns the curve around in time and progress: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirror(Ease ease, float t) => 1 - ease.At(1 - t);
}
