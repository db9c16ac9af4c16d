namespace Ringlight.Game.Board;

/// <summary>The small effects on cells and pieces, which take their colour from whoever plays them.</summary>
static class RingEffects
{
    // The effect tints are darker than the ring sprites, and would look dull beside them.
    public static readonly Color[] Brightened = [new(1.3f, 1.3f, 1.3f)];

    static readonly Curve Cooling = new((0, 0.75f), (0.3f, 0.1f, Ease.OutCubic));
    static readonly ParticleStyle Glints = Particles.Twinkle with { Life = (0.4f, 0.8f), WhiteOverLife = new((0, 0.6f)) };

    // It starts at about a ring's size, so that the ring itself seems to fly apart.
    static readonly ParticleStyle Ripple = Particles.Shockwave with
    {
        SizeOverLife = new((0, 0.45f), (1, 1, Ease.OutCubic)),
        AlphaOverLife = new((0, 1), (1, 0, Ease.OutSine)),
        Colors = Brightened,
        WhiteOverLife = Cooling,
    };

    public static Node Burst() => Particles.OneOff(BoardEffects.Burst,
        Particles.Shards with
        {
            Burst = 12,
            Radius = (22, 44),
            Speed = (190, 440),
            Size = (22, 38),
            Colors = Brightened,
            WhiteOverLife = Cooling,
        },
        Particles.Flash with { Size = 210, Life = 0.4f, Colors = Brightened },
        Ripple with { Size = 200 },
        Particles.Sparks with { Burst = 14, Radius = (20, 38), Colors = Brightened, WhiteOverLife = Cooling },
        Glints with { Rate = 0, Burst = 5, Delay = 0.1f, Radius = (16, 70) });

    public static Node Landing() => Particles.OneOff(BoardEffects.Landing, Ripple with { Size = 160, Life = 0.36f });

    public static Node NewColor()
    {
        var wave = Ripple with { Size = 250, Life = 0.8f };
        var faint = new Curve((0, 0), (0.3f, 0.4f), (1, 0));
        return Particles.OneOff(BoardEffects.NewColor,
            Particles.Flash with { Name = "fx_rays", Size = 320, Life = 1.1f, Spin = 40, AlphaOverLife = faint },
            wave,
            wave with { Delay = 0.22f },
            Glints with { Rate = 26, Duration = 0.6f, Radius = (55, 105) });
    }

    public static Node Comet() => Group(BoardEffects.Comet,
        Particles.Emitter("Tail", Particles.Trail with { Rate = 160 }, Theme.Gold),
        Glow("Glow", Theme.Gold, 90),
        Picture("Star", "fx_spark").Additive());
}
