namespace Ringlight.Engine.Effects;

/// <summary>The pieces that particle effects are made of, and styles to start from with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>A moment of soft light.</summary>
    public static readonly ParticleStyle Flash = new("fx_glow")
    {
        Burst = 1,
        Life = 0.35f,
        Size = 220,
        AlphaOverLife = Curve.Decay,
        WhiteOverLife = new((0, 0.6f), (0.5f, 0)),
    };

    /// <summary>A ring that runs outwards.</summary>
    public static readonly ParticleStyle Shockwave = new("fx_ring") { Burst = 1, Life = 0.45f, Size = 220, SizeOverLife = Curve.Expand };

    /// <summary>Hot streaks that shoot out and slow down.</summary>
    public static readonly ParticleStyle Sparks = new("fx_dot")
    {
        Burst = 18,
        Life = (0.35f, 0.7f),
        Radius = (8, 24),
        Speed = (320, 950),
        Drag = 5,
        Gravity = 260,
        Size = (7, 13),
        SizeOverLife = Curve.Dwindle,
        WhiteOverLife = new((0, 0.9f), (0.45f, 0)),
        Stretch = 0.07f,
    };

    /// <summary>Solid splinters that spin and fall.</summary>
    public static readonly ParticleStyle Shards = new("fx_shard")
    {
        Burst = 10,
        Life = (0.5f, 0.85f),
        Radius = (16, 40),
        Speed = (140, 360),
        Drag = 2.5f,
        Gravity = 700,
        Size = (16, 30),
        SizeOverLife = Curve.Dwindle,
        Rotation = (0, 360),
        Spin = (-520, 520),
        Additive = false,
    };

    /// <summary>A fountain of coloured paper.</summary>
    public static readonly ParticleStyle Confetti = new("fx_confetti")
    {
        Burst = 70,
        Life = (1.6f, 2.6f),
        Direction = (50, 130),
        Speed = (350, 1150),
        Drag = 2.6f,
        Gravity = 520,
        Size = (11, 17),
        AlphaOverLife = new((0.75f, 1), (1, 0)),
        Colors = [Theme.Gold, Theme.Confirm, Theme.Accent, Theme.Alert, Theme.Pink],
        Rotation = (0, 360),
        Spin = (-240, 240),
        Tumble = (0.6f, 2),
        Additive = false,
    };

    /// <summary>Stars that come and go without end.</summary>
    public static readonly ParticleStyle Twinkle = new("fx_spark")
    {
        Rate = 4,
        Life = (0.7f, 1.3f),
        Radius = (10, 50),
        Speed = (0, 10),
        Size = (14, 28),
        SizeOverLife = Curve.Swell,
        AlphaOverLife = Curve.One,
        Spin = (-50, 50),
    };

    /// <summary>Embers left behind a moving node.</summary>
    public static readonly ParticleStyle Trail = new("fx_dot")
    {
        Rate = 140,
        Life = (0.25f, 0.45f),
        Speed = (0, 40),
        Size = (8, 18),
        SizeOverLife = Curve.Dwindle,
        WhiteOverLife = new((0, 0.7f), (0.5f, 0)),
        Trails = true,
    };

    /// <summary>A node with one particle system.</summary>
    public static Node Emitter(string name, ParticleStyle style, Color? startColor = null) =>
        new Node(name).With(new ParticleSystem { Style = style, StartColor = startColor ?? Color.White });

    /// <summary>An effect that removes itself when it is over. Later styles are drawn over earlier ones.</summary>
    public static Node OneOff(string name, params ParticleStyle[] styles) =>
        new Node(name).Holding(styles.Select(style => Emitter(style.Name, style))).With<OneOffEffect>();

    /// <summary>Sets the start colour of every particle system at or below the node.</summary>
    public static Node TintParticles(this Node node, Color color)
    {
        foreach (var system in node.GetInChildren<ParticleSystem>(includeInactive: true))
            system.StartColor = color;
        return node;
    }
}
