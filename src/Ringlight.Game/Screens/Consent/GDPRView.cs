namespace Ringlight.Game.Screens;

static class GDPRView
{
    const float TextWidth = 416;

    public static Node Build() => Screen(
        Veil("BG"),
        Panel("Root", size: (510, 800),
            Header("Image", Label("Title", Theme.Heading).Within(440).Says(TextId.ConsentTitle)),
            Glow("Glow", Theme.Accent.WithAlpha(0.3f), 150).At(-190, 268),
            Picture("Shield", "icon_shield").Sized(54).Tint(Theme.Accent).At(-190, 268),
            Label("Summary", Theme.Body.Sized(22)).Aligned(Anchors.Left).Wrap(372, 92).At(-146, 268).Says(TextId.ConsentSummary),
            Well("Well", (466, 432)).At(0, -8),
            Scroller("Scroll View", (TextWidth, 408), Label("Content", Theme.Caption).Aligned(Anchors.TopLeft).Wrap(TextWidth)).At(-6, -8),
            Label("Question", Theme.Body.Sized(22)).Wrap(450, 60).At(0, -262).Says(TextId.ConsentQuestion),
            QuietButton("CancelBtn", Label("CancelTxt").Says(TextId.ConsentReject)).Sized(216, 64).At(-120, -338),
            PrimaryButton("AcceptBtn", Label("AcceptTxt").Says(TextId.ConsentAccept)).Sized(216, 64).At(120, -338))
            .At(0, -14).With<PopIn>());
}
