namespace Ringlight.Game.Screens;

static class PageFrame
{
    public const float HeadingY = 402, ButtonX = 238, ButtonSize = 56;

    /// <summary>A full-screen view with a heading and a way back, below the resource bar's line.</summary>
    public static Node Build(uint title, string backButton, params Node[] pieces) => Screen(
    [
        Backdrop("BG"),
        Label("Title", Theme.Title).Says(title).Within(340).Shadowed().At(0, HeadingY),
        IconButton(backButton, "icon_back", size: ButtonSize).At(-ButtonX, HeadingY),
        .. pieces,
    ]);
}
