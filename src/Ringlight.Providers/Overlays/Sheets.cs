namespace Ringlight.Providers;

/// <summary>The panels that the services lay over the game.</summary>
static class Sheets
{
    public const float Width = 480;
    public const float TextWidth = 410;
    public const float NoticeHeight = 440;

    /// <summary>A titled panel with a row of buttons, which are the view's own children. The content is placed from the centre.</summary>
    public static Node Build(string name, string title, float height, Node[] buttons, params Node[] content)
    {
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].At((i - (buttons.Length - 1) / 2f) * 214, 58 - height / 2);
        var panel = Panel("Panel", (Width, height), Header("Header", Label("Title", Theme.Heading, title).Within(TextWidth)));
        return Group(name, Veil("Veil"), panel).Stretch().Holding(content).Holding(buttons);
    }

    /// <summary>A sheet with the one button "Close".</summary>
    public static Overlay Show(string title, float height, params Node[] content) =>
        Overlay.Open(Build("Sheet", title, height, [QuietButton("Close", Label("Label", "Close"))], content));

    public static void Notice(string title, string icon, string text) => Show(title, NoticeHeight, NoticeContent(icon, Theme.Gold, text));

    public static Node[] NoticeContent(string icon, Color color, string text) =>
        [Emblem(icon, color).At(0, 76), Paragraph(text).At(0, -42)];

    public static Node Paragraph(string text) => Label("Text", Theme.Body, text).Wrap(TextWidth, 100);

    /// <summary>An icon in a lit ring.</summary>
    public static Node Emblem(string icon, Color color) => Group("Emblem",
        Glow("Glow", color.WithAlpha(0.3f), 190),
        Picture("Disc", "circle").Sized(84).Tint(Theme.Sunken),
        Picture("Ring", "ring_thick").Sized(88).Tint(color),
        Picture("Icon", icon).Tint(color));
}
