namespace Ringlight.Engine.Maths;

public static class Smoothing
{
    /// <summary>One step of a critically damped spring that closes most of the gap in <paramref name="smoothTime"/> seconds.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        float stiffness = 2 / smoothTime;
        float gap = current - target;
        float drift = (velocity + stiffness * gap) * delta;
        float decay = MathF.Exp(-stiffness * delta);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }
}
