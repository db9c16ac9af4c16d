namespace Ringlight.Game.Board;

/// <summary>The small effects on cells and pieces, which take their colour from whoever plays them.</summary>
static class RingEffects
{
    // The effect tints are darker than the ring sprites, and would look dull beside them.
    public static readonly Color[] Brightened = [new(1.3f, 1.3f, 1.3f)];

    static readonly Curve Cooling = new((0, 0.85f), (0.4f, 0.14f));

    public static Node Burst() => Particles.OneOff(BoardEffects.Burst,
        Particles.Shards with { Burst = 11, Radius = (22, 44), Size = (20, 34), Colors = Brightened, WhiteOverLife = Cooling },
        Particles.Flash with { Size = 210, Life = 0.4f, Colors = Brightened },
        Particles.Shockwave with
        {
            Size = 190,
            SizeOverLife = new((0, 0.42f), (1, 1, Ease.OutCubic)),
            AlphaOverLife = new((0, 1), (1, 0, Ease.OutSine)),
            Colors = Brightened,
            WhiteOverLife = Cooling,
        },
        Particles.Sparks with { Burst = 14, Radius = (20, 38), Colors = Brightened, WhiteOverLife = Cooling },
        Particles.Twinkle with { Rate = 0, Burst = 5, Delay = 0.1f, Life = (0.4f, 0.7f), Radius = (16, 70), WhiteOverLife = new((0, 0.6f)) });

    public static Node Landing() => Particles.OneOff(BoardEffects.Landing, Particles.Shockwave with
    {
        Size = 150,
        Life = 0.36f,
        SizeOverLife = new((0, 0.6f), (1, 1, Ease.OutCubic)),
        AlphaOverLife = new((0, 0.6f), (1, 0, Ease.OutSine)),
        Colors = Brightened,
        WhiteOverLife = new((0, 0.3f)),
    });

    public static Node NewColor()
    {
        var wave = Particles.Shockwave with { Size = 270, Life = 0.8f, Colors = Brightened, WhiteOverLife = Cooling };
        return Particles.OneOff(BoardEffects.NewColor,
            Particles.Flash with { Name = "fx_rays", Size = 320, Life = 1.1f, Spin = 40, AlphaOverLife = Curve.Swell, Colors = Brightened },
            wave,
            wave with { Delay = 0.22f },
            Particles.Twinkle with { Rate = 22, Duration = 0.6f, Radius = (55, 100), Life = (0.5f, 0.9f), WhiteOverLife = new((0, 0.6f)) });
    }

    public static Node Comet() => Group(BoardEffects.Comet,
        Particles.Emitter("Tail", Particles.Trail with { Rate = 160 }, Theme.Gold),
        Glow("Glow", Theme.Gold, 90),
        Picture("Star", "fx_spark").Additive());
}
