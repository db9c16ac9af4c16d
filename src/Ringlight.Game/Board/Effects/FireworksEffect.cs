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

    public static Node Build() => Group(BoardEffects.Fireworks)
        .Holding(Shells.Select(shell => Shell(shell.Delay, shell.Color).At(shell.X, shell.Y)))
        .Holding(Particles.Emitter("Confetti", Particles.Confetti))
        .With<OneOffEffect>();

    static Node Shell(float delay, Color color)
    {
        var stars = Particles.Sparks with { Delay = delay, Life = (0.8f, 1.15f), Radius = 4, Drag = 3.4f, Gravity = 190, Stretch = 0.11f };
        var glitter = Particles.Twinkle with { Delay = delay + 0.35f, Rate = 30, Duration = 0.45f, Life = (0.3f, 0.5f), Radius = (50, 130) };
        var shell = Group("Shell",
            Particles.Emitter("Flash", Particles.Flash with { Delay = delay, Size = 260 }, color),
            Particles.Emitter("Outer", stars with { Burst = 40, Speed = (440, 490), Size = (8, 12) }, color),
            Particles.Emitter("Inner", stars with { Burst = 20, Speed = (140, 320) }, Color.Lerp(color, Color.White, 0.5f)),
            Particles.Emitter("Glitter", glitter, Color.Lerp(color, Color.White, 0.6f)));
        return delay < ClimbTime ? shell : shell.Holding(Rocket(delay - ClimbTime, color));
    }

    static Node Rocket(float delay, Color color)
    {
        const float height = 320;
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
