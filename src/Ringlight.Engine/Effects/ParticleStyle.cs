namespace Ringlight.Engine.Effects;

/// <summary>How one kind of particle is born, moves and looks, in canvas units, seconds and degrees anticlockwise.</summary>
/// <param name="Name">The sprite that the particles show.</param>
public sealed record ParticleStyle(string Name) : IAsset
{
    /// <summary>Seconds from playing until the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public Between Life { get; init; } = 1;

    /// <summary>Particles are born anywhere in a rectangle of this size around the node.</summary>
    public (float Width, float Height) Area { get; init; }

    /// <summary>Particles are born this far along their direction: one number makes a ring, and a range from 0 a disc.</summary>
    public Between Radius { get; init; }

    /// <summary>0 is to the right and 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: without gravity a particle comes to rest after speed / drag units.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height keeps the sprite's proportions.</summary>
    public Between Size { get; init; } = 16;

    public Curve SizeOverLife { get; init; } = Curve.One;
    public Curve AlphaOverLife { get; init; } = Curve.Dwindle;

    /// <summary>How far the colour is washed to white, from 0 to 1. A spark that is born white looks hot.</summary>
    public Curve? WhiteOverLife { get; init; }

    /// <summary>Each particle takes one of these, multiplied by the system's start colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about the particle's own length, as paper flutters.</summary>
    public Between Tumble { get; init; }

    /// <summary>Above 0, a particle points along its way and is longer by what it travels in this many seconds.</summary>
    public float Stretch { get; init; }

    public bool Additive { get; init; } = true;

    /// <summary>Particles stay where they were born when the node moves on, which makes a trail.</summary>
    public bool Trails { get; init; }

    /// <summary>The most particles that can be alive at once.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Life.Max)) + 1;
}
