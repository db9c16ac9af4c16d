/*
 * Builds two separate effects that BoardEffects registers as templates, a fuse driven by one
 * animation clip and a blast made of particles alone; neither starts the other, so whoever plays
 * them sets the blast's timing.
 */
namespace Ringlight.Game.Board;

/// <summary>The bomb swells on its cell, and then the blast takes its place.</summary>
static class BombEffects
{
    /// <summary>
    /// The spark emission, the swelling and both glows end on this value and move with it, but the
    /// fixed keys between, the latest at 0.25 s, must stay below it.
    /// </summary>
    const float FuseTime = 0.3f;

    static readonly Color Flame = Color.Hex(0xFF8C1F);
    static readonly Color[] Fire = [Flame, Theme.Gold, Color.Hex(0xFF5A2B)];

    public static Node Fuse()
    {
        // This gives about 25 sparks: 4 at once, then 70 a second for 0.3 s.
        var sparks = Particles.Sparks with { Burst = 4, Rate = 70, Duration = FuseTime, Life = 0.2f, Radius = 2, Speed = (120, 320) };
        // The clip's tracks find their targets by these child names, and the empty name stands for
        // the whole group, which fades out in the 0.03 s after the swelling.
        return Group(GlobalConst.EFFECT_BOMB_USED,
                Glow("Heat", Flame, 260),
                Picture("Bomb", "color_100_2", Particles.Emitter("Sparks", sparks, Theme.Gold).At(42, 42)).Scaled(0.8f),
                Glow("Core", Color.White, 150))
            .Playing(new AnimationClip(BoardEffects.BombFuseState,
                Track.Scale("Bomb", (0, 1), (0.08f, 0.86f), (FuseTime, 1.4f, Ease.InQuad)),
                Track.Rotation("Bomb", (0, 0), (0.06f, -9), (0.13f, 10), (0.19f, -12), (0.25f, 12), (FuseTime, 0)),
                Track.Alpha("", (FuseTime, 1), (FuseTime + 0.03f, 0)),
                Track.Alpha("Heat", (0, 0), (FuseTime, 1, Ease.Linear)),
                Track.Alpha("Core", (0.12f, 0), (FuseTime, 1, Ease.InQuad))))
            .With<OneOffEffect>();
    }

    /// <summary>
    /// The flash and the shockwave are over within 0.45 s, while the longest-lived sparks fly on
    /// until 0.9 s.
    /// </summary>
    public static Node Blast() => Particles.OneOff(GlobalConst.EFFECT_BOMB_BIG,
        Particles.Shards with { Burst = 9, Speed = (260, 560), Colors = [Color.Hex(0x5E68C4), Color.Hex(0x8D98DC)] },
        Particles.Flash with { Size = 480, Life = 0.4f, Colors = [Flame] },
        Particles.Flash with
        {
            Burst = 10,
            Size = (80, 130),
            Life = (0.35f, 0.6f),
            Radius = (10, 30),
            Speed = (200, 460),
            Drag = 6,
            Gravity = -260,
            Colors = Fire,
        },
        Particles.Shockwave with { Size = 400, Life = 0.45f, AlphaOverLife = Curve.Decay, Colors = [Theme.Gold] },
        Particles.Sparks with { Burst = 36, Speed = (420, 1150), Life = (0.4f, 0.9f), Colors = Fire });
}
