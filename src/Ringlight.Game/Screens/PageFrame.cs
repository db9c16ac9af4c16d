namespace Ringlight.Game.Screens;

static class PageFrame
{
    const float HeadingY = 396;

    /// <summary>A full-screen view with a heading and a way back, below the resource bar's line.</summary>
    public static Node Build(uint title, string backButton, params Node[] pieces) => Screen(
    [
        Backdrop("BG"),
        Label("Title", Theme.Title).Says(title).Within(340).Shadowed().At(0, HeadingY),
        IconButton(backButton, "icon_back", size: 56).At(-238, HeadingY),
        .. pieces,
    ]);
}
