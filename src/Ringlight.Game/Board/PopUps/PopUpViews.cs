/*
 * Builds the node trees that the pop-up components animate. Those components look up their
 * children by name, so the names given here must match theirs. Praise, Record and NewColor share
 * Banner, which waits at scale 0 until Pop enlarges it; Points has no banner and carries its own
 * tail.
 */
namespace Ringlight.Game.Board;

/// <summary>The words and numbers that pop up over the board.</summary>
static class PopUpViews
{
    /// <summary>
    /// Emission ends at 0.9 and the last sparkle by 1.5, within the 1.6 that Pop takes to grow,
    /// hold and shrink.
    /// </summary>
    static readonly ParticleStyle Glitter = Particles.Twinkle with
    {
        Rate = 28,
        Duration = 0.9f,
        Area = (400, 130),
        Radius = (10, 30),
        Life = (0.35f, 0.6f),
        Size = (18, 34),
        Colors = [Color.White, Theme.Gold],
    };

    // Dense, since the points cross half the screen in six frames.
    static readonly ParticleStyle Tail = new("fx_glow")
    {
        Rate = 900,
        Duration = 0.1f,
        Life = 0.16f,
        Size = 44,
        SizeOverLife = Curve.Dwindle,
        AlphaOverLife = new((0, 0.35f), (1, 0, Ease.Linear)),
        Trails = true,
    };

    /// <summary>
    /// The 1.3 is a scale, not a size, so it outlasts the SetNativeSize call in SetScore.
    /// </summary>
    public static Node Praise() => Banner(
            Picture("ComboImage", GlobalConst.COMBO_GOOD).Scaled(1.3f),
            Inked(Label("CombTxt", Theme.Title.Sized(54).In(Theme.Gold))).At(0, -66))
        .With(new ComboItem { atlas = AssetStore.Load<SpriteAtlas>(GlobalConst.PATH_ATLAS + "EffectAtlas") });

    public static Node Record() => Banner(
            Picture("Rays", "fx_rays").Sized(460).Tint(Theme.Gold.WithAlpha(0.55f)).Additive(),
            Picture("HighScoreImage", "newbest"))
        .With<HighScoreItem>();

    public static Node NewColor() =>
        Banner(Inked(Label("Info", Theme.Title.Sized(56).In(Theme.Accent)).Says(TextId.NewColorBanner))).With<HaveNewColorItem>();

    /// <summary>
    /// The tail stays hidden while the points count up; moveAni switches it on, and its 0.1 of
    /// emission covers the flight's StepTime.
    /// </summary>
    public static Node Points() => Group(nameof(ScoreEffectItem),
            Shade(130, 90),
            Particles.Emitter(ScoreEffectItem.TailName, Tail, Theme.Gold).Hidden(),
            Inked(Label(nameof(ScoreEffectItem), Theme.Heading), width: 1.6f))
        .With<ScoreEffectItem>();

    /// <summary>
    /// The shade comes first, so that glitter and face lie over it.
    /// </summary>
    static Node Banner(params Node[] face) =>
        Group("Banner", [Shade(700, 320), Particles.Emitter("Glitter", Glitter), .. face]).Scaled(0);

    // The rings beneath are as bright as the words.
    static Node Shade(float width, float height) => Picture("Shade", "fx_glow").Sized(width, height).Tint(Theme.Night);

    static Node Inked(Node label, float width = 3) => label.Outlined(Theme.Night, width);
}
