/*
 * Builds the node tree of the consent screen, under the names that GDPRUIBase looks up.
 */
namespace Ringlight.Game.Screens;

static class GDPRView
{
    /// <summary>
    /// Shared by the scroller and the text's wrapping, so that lines break exactly at the visible
    /// width.
    /// </summary>
    const float TextWidth = 408;

    public static Node Build() => Screen(
        Veil("BG"),
        Panel("Root", size: (510, 860),
            Header("Image", Label("Title", Theme.Heading).Within(440).Says(TextId.ConsentTitle)),
            Glow("Glow", Theme.Accent.WithAlpha(0.3f), 150).At(-190, 298),
            Picture("Shield", "icon_shield").Sized(54).Tint(Theme.Accent).At(-190, 298),
            Label("Summary", Theme.Body.Sized(22)).Aligned(Anchors.Left).Wrap(372, 92).At(-146, 298).Says(TextId.ConsentSummary),
            Well("Well", (466, 464)).At(0, 4),
            Scroller("Scroll View", (TextWidth, 432), Policy()).At(-7, 4),
            Label("Question", Theme.Body.Sized(22)).Wrap(450, 60).At(0, -276).Says(TextId.ConsentQuestion),
            QuietButton("CancelBtn", Label("CancelTxt").Says(TextId.ConsentReject)).Sized(216, 64).At(-120, -364),
            PrimaryButton("AcceptBtn", Label("AcceptTxt").Says(TextId.ConsentAccept)).Sized(216, 64).At(120, -364))
            .At(0, -14).With<PopIn>());

    /// <summary>
    /// Has no text of its own, unlike the other labels: GDPRUI.RefreshContent fills it at each
    /// showing and language change. Its wrap sets only a width, since the policy's length differs
    /// between languages.
    /// </summary>
    static Node Policy() => Label("Content", Theme.Note)
        .Aligned(Anchors.TopLeft).Wrap(TextWidth).Leading(1.42f)
        .With<Text>(text => text.Headings = (AssetStore.Font(Theme.DisplayFont), Theme.Accent));
}
