/*
 * Builds the celebration's node tree in one go and leaves all timing to particle delays. Build
 * places a Shell for each table row and adds a single confetti burst; Shell layers the burst and
 * adds a Rocket where there is time to climb. The delays count from a shared start, so the bursts
 * overlap without sequencing code.
 */
namespace Ringlight.Game.Board;

/// <summary>The celebration of a new best score: a fountain of confetti, and shells that burst around it.</summary>
static class FireworksEffect
{
    const float ClimbTime = 0.45f;

    static readonly (float Delay, float X, float Y, Color Color)[] Shells =
    [
        (0, -160, 70, Theme.Gold),
        (0.22f, 165, 110, Theme.Accent),
        (0.5f, -70, 190, Theme.Pink),
        (0.74f, 140, -80, Theme.Confirm),
        (0.98f, -150, -100, Theme.Alert),
        (1.2f, 40, 130, Theme.Gold),
    ];

    static readonly ParticleStyle Stars = Particles.Sparks with
    {
        Life = (0.9f, 1.2f),
        Radius = 4,
        Drag = 2.2f,
        Gravity = 110,
        Size = (6, 8),
        Stretch = 0.3f,
        WhiteOverLife = new((0, 0.7f), (0.25f, 0)),
    };

    static readonly ParticleStyle Glitter = Particles.Twinkle with { Rate = 30, Duration = 0.45f, Life = (0.3f, 0.5f), Radius = (50, 130) };

    public static Node Build() => Group(BoardEffects.Fireworks)
        .Holding(Shells.Select(shell => Shell(shell.Delay, shell.Color).At(shell.X, shell.Y)))
        .Holding(Particles.Emitter("Confetti", Particles.Confetti with { Burst = 50, Area = (260, 0), Direction = (25, 155) }))
        .With<OneOffEffect>();

    static Node Shell(float delay, Color color)
    {
        var stars = Stars with { Delay = delay };
        var shell = Group("Shell",
            Particles.Emitter("Flash", Particles.Flash with { Delay = delay, Size = 260 }, color),
            Particles.Emitter("Outer", stars with { Burst = 48, Speed = (290, 320) }, color),
            Particles.Emitter("Inner", stars with { Burst = 20, Speed = (90, 210) }, Color.Lerp(color, Color.White, 0.5f)),
            Particles.Emitter("Glitter", Glitter with { Delay = delay + 0.35f }, Color.Lerp(color, Color.White, 0.6f)));
        // The climb has to fit before the burst. The shell at 0.5 launches its rocket at 0.05; the
        // one at 0.22 would have to launch at -0.23, so it bursts without one.
        return delay < ClimbTime ? shell : shell.Holding(Rocket(delay - ClimbTime, color));
    }

    static Node Rocket(float delay, Color color)
    {
        const float height = 320;
        // Speed times Life equals height: 320 / 0.45 is about 711 a second. Starting 320 below,
        // the rocket reaches the shell's centre and dies as the stars burst.
        var climb = new ParticleStyle("fx_dot")
        {
            Delay = delay,
            Burst = 1,
            Life = ClimbTime,
            Direction = 90,
            Speed = height / ClimbTime,
            Size = 12,
            Stretch = 0.1f,
            AlphaOverLife = new((0, 0), (0.3f, 1)),
            WhiteOverLife = new((0, 0.6f)),
        };
        return Particles.Emitter("Rocket", climb, color).At(0, -height).With<EffectSoundPlay>();
    }
}
