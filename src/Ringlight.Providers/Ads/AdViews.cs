/*
 * Builds the node trees that show a tip where an advertisement would stand. Interstitial and Video
 * pass their own controls to FullScreen, which adds the backdrop, title, text and board; Card lays
 * the same tip out side by side in a well of a given size. All of them put the tip in a group
 * named CardArrival.Face.
 */
namespace Ringlight.Providers;

/// <summary>The house advertisements: each a ground and a face, which arrive as <see cref="CardArrival"/> brings them.</summary>
static class AdViews
{
    public static Node Interstitial(Tip tip) => FullScreen(tip,
        Label("Kind", Theme.Caption, "A tip in place of an advertisement").Within(370).At(0, 462),
        PrimaryButton("Close", Label("Label", "Continue")).Sized(260, 68).At(0, -440));

    public static Node Video(Tip tip)
    {
        // The dial has the size of the track beneath it, so the track shows wherever the dial is
        // not filled. Dial, seconds and progress are kept in variables because VideoCountdown is
        // handed their components as well.
        var dial = Picture("Dial", "ring_thick").Sized(60).Tint(Theme.Gold).Filled(Fill.Clockwise);
        var seconds = Label("Seconds", Theme.Number, $"{VideoCountdown.Length}");
        var progress = Bar("Progress", (440, 14), Theme.Gold).At(0, -456);
        return FullScreen(tip,
            Group("Countdown", Picture("Track", "ring_thick").Sized(60).Tint(Theme.BoardLine), dial, seconds).At(-234, 462),
            Label("Kind", Theme.Caption, "A tip in place of a video").Within(370).At(0, 462),
            IconButton("Close", "icon_close").At(234, 462),
            Row("Promise", 10,
                Picture("Icon", "icon_gift").Tint(Theme.Gold),
                Label("Label", Theme.Body.In(Theme.Gold), "Watch to the end for your reward")).At(0, -416),
            progress).With(new VideoCountdown(seconds.Require<Text>(), dial.Require<Image>(), progress.Require<Slider>()));
    }

    public static Node Card(Tip tip, (float Width, float Height) size)
    {
        // Horizontal measures follow the width, but the text's heights and font sizes are fixed.
        // At a width of 530 the text is about 228 wide and starts near 16, and the board is drawn
        // at half scale. The tag's extra 23 is half its width, which lines its left edge up with
        // the text.
        float textWidth = size.Width * 0.43f, textLeft = size.Width * 0.03f;
        return Well("Native", size, Group(CardArrival.Face,
            Glow("Glow", Theme.Border.WithAlpha(0.45f), size.Height * 0.75f).At(-size.Width * 0.24f, 20),
            TipBoard.Build(tip).Scaled(size.Width / 1060).At(-size.Width * 0.24f, 40),
            Tag("TIP", 46).At(textLeft + 23, 88),
            Label("Title", Theme.Heading.Sized(30), tip.Title).Within(textWidth).Aligned(Anchors.Left).At(textLeft, 48),
            Label("Text", Theme.Note.Sized(20), tip.Text).Wrap(textWidth, 170).Aligned(Anchors.TopLeft).At(textLeft, 20)).Stretch());
    }

    public static Node Tag(string text, float width) =>
        Picture("Tag", "round_small", Label("Label", Theme.ButtonDark.Sized(16), text)).Sized(width, 22).Tint(Theme.Accent);

    /// <summary>
    /// The controls go into the face group beside the title and board, so they move with it; the
    /// backdrop stays outside.
    /// </summary>
    static Node FullScreen(Tip tip, params Node[] controls) => Group("Ad",
        Backdrop("Backdrop"),
        Group(CardArrival.Face,
            Glow("Glow", Theme.Border.WithAlpha(0.5f), 760).At(0, 40),
            Label("Title", Theme.Title.Sized(54), tip.Title).Within(520).Shadowed().At(0, 376),
            Label("Text", Theme.Note.Sized(23), tip.Text).Wrap(490, 70).At(0, 300),
            TipBoard.Build(tip).Scaled(0.92f).At(0, 26)).Stretch().Holding(controls)).Stretch();
}
