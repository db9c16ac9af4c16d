/*
 * Builds the beam at rest, with strokes of zero length and a hidden head, and hands these parts to
 * EffectXiaoChuLine, which stretches, moves, copies and collapses them.
 */
namespace Ringlight.Game.Board;

/// <summary>A beam starts at its node's origin and runs along its x axis, so it is aimed by turning the node.</summary>
static class BeamView
{
    /// <summary>
    /// No ember outlives the afterglow, so the last has gone out before the beam is removed or its
    /// head hidden.
    /// </summary>
    static readonly ParticleStyle Embers = Particles.Trail with
    {
        Rate = 110,
        Life = (0.25f, EffectXiaoChuLine.AfterglowTime),
        Radius = (2, 10),
        Speed = (60, 200),
        Drag = 4,
        Size = (6, 13),
        Colors = RingEffects.Brightened,
        WhiteOverLife = new((0, 0.9f), (0.6f, 0.25f)),
    };

    public static Node Build()
    {
        var halo = Stroke("Halo", "fx_beam_halo");
        var line = Stroke("Line", "fx_beam");
        // The embers sit beside the flare, not in it, so they can burn out while the collapse
        // shrinks it.
        var head = Group("Trail",
            Particles.Emitter("Embers", Embers),
            Group(EffectXiaoChuLine.FlareName,
                Glow("Glow", Color.White.WithAlpha(0.55f), 70),
                Picture("Streak", "fx_streak").Sized(170, 26).Additive(),
                Picture("Star", "fx_spark").Sized(58).Additive())).Hidden();
        return Group(GlobalConst.EFFECT_XIAOCHU_LINE, halo, line, head)
            .With(new EffectXiaoChuLine { trail = head, LineRect = line, HaloRect = halo });
    }

    static Node Stroke(string name, string sprite)
    {
        // With its pivot at the left, a stroke grows away from the origin when only its width
        // changes.
        var stroke = Picture(name, sprite).Pivoted(Anchors.Left).Additive();
        return stroke.Sized(0, stroke.SizeDelta.Y);
    }
}
