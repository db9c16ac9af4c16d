namespace Ringlight.Game.Screens;

/// <summary>A run opens: three rings gather and burst, the logo lights in their place, and the menu comes up below it.</summary>
static class MenuOpening
{
    public const float Length = 2.1f;

    /// <summary>When the rings burst.</summary>
    public const float Burst = 0.6f;

    /// <summary>When the logo has made room for the rest.</summary>
    public const float Reveal = 1.55f;

    // From the logo's place down to the middle of the screen.
    const float Drop = -330;

    /// <summary>For "FadeObj". It moves no button, so that a player who knows the way need not wait.</summary>
    public static readonly AnimationClip Clip = new("opening",
    [
        .. Gather("Title/Rings/Small", 0.26f),
        .. Gather("Title/Rings/Middle", 0.38f),
        .. Gather("Title/Rings/Big", 0.5f),
        Track.Scale("Title/Rings", (Burst - 0.1f, 1), (Burst, 0.86f), (Burst + 0.25f, 2.6f, Ease.OutCubic)),
        Track.Alpha("Title/Rings", (Burst, 1), (Burst + 0.2f, 0)),
        Track.Y("Title", (1.2f, Drop), (1.75f, 0, Ease.InOutQuad)),
        Track.Scale("Title/Sign", (Burst, 0.4f), (Burst + 0.3f, 1.14f, Ease.OutBack), (1.2f, 1.16f), (1.75f, 1)),
        Track.Alpha("Title/Sign", (Burst - 0.02f, 0), (Burst + 0.06f, 1)),
        Track.Scale("MiddleObj", (Reveal - 0.1f, 0.9f), (Reveal + 0.4f, 1, Ease.OutBack)),
        Appear("MiddleObj", Reveal - 0.05f),
        Appear("GameModeText", Reveal + 0.05f),
        Appear("PageHander", Reveal + 0.1f),
        Appear("ControlObj", Reveal + 0.2f),
        Appear("ResBar/OpenStoreBtn", Reveal + 0.2f),
    ]);

    /// <summary>The children of "Title" that only the opening shows.</summary>
    public static Node[] Props() =>
    [
        Group("Rings", Ring("Big", "color_4_2"), Ring("Middle", "color_3_1"), Ring("Small", "color_1_0")),
        Particles.OneOff("Burst",
            Particles.Flash with { Delay = Burst, Size = 760, Life = 0.6f, Colors = [Theme.Accent] },
            Particles.Shockwave with { Delay = Burst, Size = 620, Life = 0.6f, Colors = [Theme.Accent] },
            Particles.Sparks with { Delay = Burst, Burst = 60, Speed = (500, 1700), Life = (0.5f, 1), Colors = MenuView.RingColors }),
    ];

    static Node Ring(string name, string sprite) =>
        Group(name, Picture("Halo", sprite + "_0").Additive().With<Image>(halo => halo.Enabled = BlockItem.ShowsHalos), Picture("Ring", sprite));

    static Track[] Gather(string ring, float arrival) =>
    [
        Track.Scale(ring, (arrival - 0.26f, 4), (arrival, 1, Ease.OutCubic)),
        Track.Alpha(ring, (arrival - 0.26f, 0), (arrival - 0.06f, 1)),
    ];

    static Track Appear(string path, float start) => Track.Alpha(path, (start, 0), (start + 0.3f, 1));
}
