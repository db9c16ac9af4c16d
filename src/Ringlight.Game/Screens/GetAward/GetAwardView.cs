/*
 * Builds the node tree of the award pop-up that GetAwardUI drives, and the animation that unveils
 * it. Reveal ties the parts together: the confetti waits for it, the icon takes its last swing at
 * it, and the new number swells around it. GetAwardUI finds its nodes by the names given here, and
 * the tracks find theirs by path below the panel "root", so a renamed node must be renamed in
 * those places too.
 */
using static Ringlight.Game.Screens.RewardViews;

namespace Ringlight.Game.Screens;

static class GetAwardView
{
    // When the new allowance lands. The show fills the time in which the pop-up takes no taps.
    const float Reveal = 1.1f;

    static readonly Color Violet = Color.Hex(0xB04BFF);

    // From behind the panel, so that none of it falls over the words.
    static readonly ParticleStyle Fountain = Particles.Confetti with { Delay = Reveal, Area = (440, 0), Direction = (30, 150) };

    /// <summary>
    /// With Reveal at 1.1, Num2 grows from 0 at 1.0 s to 1.45 at 1.2 s and is back at 1 by 1.5 s,
    /// while Num dims to 0.55 between 1.1 and 1.4 s. The last keys, at 1.5 s, fall before
    /// GetAwardUI unlocks at 2.3 s.
    /// </summary>
    static readonly AnimationClip Unveil = new("unveil",
        Track.Scale("Icon", (0, 0), (0.15f, 0), (0.6f, 1, Ease.OutBack)),
        Track.Rotation("Icon", (0.15f, 50), (0.6f, -14), (0.85f, 10), (Reveal, -22), (Reveal + 0.4f, 0, Ease.OutBack)),
        Track.Alpha("Viewport/Content/Num", (Reveal, 1), (Reveal + 0.3f, 0.55f)),
        Track.Alpha("Viewport/Content/Arrow", (0.6f, 0), (0.9f, 1)),
        Track.X("Viewport/Content/Arrow", (0.6f, -24), (0.9f, 0, Ease.OutQuad)),
        Track.Scale("Viewport/Content/Num2", (Reveal - 0.1f, 0), (Reveal + 0.1f, 1.45f, Ease.OutQuad), (Reveal + 0.4f, 1)));

    public static Node Build() => PopUp(
        VeilButton("Mask").Holding(Particles.Emitter("Confetti", Fountain).At(0, 250)),
        Panel("root", size: (470, 580),
            Radiance("Radiance", Violet, 290).At(0, 124),
            Header("TitleBG"),
            Label("Title", Theme.Heading).Says(TextId.AwardTitle).Within(410).At(0, 254),
            Picture("Icon", "item_magic").Sized(112).At(0, 124),
            Label("Allowance", Theme.Body.Sized(21)).Says(TextId.AwardAllowance).Within(400).At(0, 8),
            Well("Viewport", (300, 96), Group("Content",
                Label("Num", Theme.Score.Sized(54)).Within(90).At(-84, 0),
                Picture("Arrow", "icon_next").Tint(Theme.Accent),
                Label("Num2", Theme.Score.Sized(66).In(Theme.Gold)).Within(100).At(84, 0))).At(0, -64),
            Label("Desc", Theme.Caption.Sized(21)).Wrap(430, 60).At(0, -152),
            PrimaryButton("Confirm", Label("Text").Says(TextId.AwardConfirm)).Sized(230, 64).At(0, -228)).With<PopIn>().Playing(Unveil));
}
