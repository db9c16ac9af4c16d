namespace Ringlight.Game.Board;

/// <summary>The words and numbers that pop up over the board.</summary>
static class PopUpViews
{
    static readonly ParticleStyle Glitter = Particles.Twinkle with
    {
        Rate = 20,
        Duration = 0.9f,
        Area = (320, 60),
        Radius = (10, 30),
        Life = (0.35f, 0.6f),
        Size = (18, 34),
        Colors = [Color.White, Theme.Gold],
    };

    public static Node Praise() => Banner(
            Picture("ComboImage", GlobalConst.COMBO_GOOD),
            Inked(Label("CombTxt", Theme.Title.In(Theme.Gold))).At(0, -58))
        .With(new ComboItem { atlas = AssetStore.Load<SpriteAtlas>(GlobalConst.PATH_ATLAS + "EffectAtlas") });

    public static Node Record() => Banner(
            Picture("Rays", "fx_rays").Sized(460).Tint(Theme.Gold.WithAlpha(0.55f)).Additive(),
            Picture("HighScoreImage", "newbest"))
        .With<HighScoreItem>();

    public static Node NewColor() =>
        Banner(Inked(Label("Info", Theme.Title.Sized(56).In(Theme.Accent)).Says(TextId.NewColorBanner))).With<HaveNewColorItem>();

    public static Node Points() => Group(nameof(ScoreEffectItem),
            Particles.Emitter(ScoreEffectItem.TailName, Particles.Trail with { Rate = 260, Life = (0.12f, 0.2f) }, Theme.Gold).Hidden(),
            Shade(130, 90),
            Inked(Label(nameof(ScoreEffectItem), Theme.Heading), width: 1.6f))
        .With<ScoreEffectItem>();

    static Node Banner(params Node[] face) =>
        Group("Banner", [Shade(560, 240), .. face, Particles.Emitter("Glitter", Glitter)]).Scaled(0);

    // The rings beneath are as bright as the words.
    static Node Shade(float width, float height) => Picture("Shade", "fx_glow").Sized(width, height).Tint(Theme.Night);

    static Node Inked(Node label, float width = 3) => label.Outlined(Theme.Night, width);
}
