/*
 * Keeps the state of one living particle, which ParticleSystem ages in place and drops once no
 * lifetime remains.
 */
namespace Ringlight.Engine.Effects;

public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Tumble;
    public float Age;
    public float StartLifetime;

    public readonly float RemainingLifetime => StartLifetime - Age;
}
