namespace Ringlight.Game.Legacy;

// Only developers see it, so its captions are not in the text tables.
static class TestView
{
    /// <summary>The ends of the first button's rail.</summary>
    public const float ParkedY = 102, ShownY = -95;

    const float ColumnX = 114;

    public static Node Build() => Screen(
        Backdrop("BG"),
        Panel("Panel", size: (490, 410), Header("TitleBG")).At(0, 40),
        Label("Title", Theme.Heading, TestUI.NAME).Within(420).At(0, 209),
        Well("Rail", (210, ParkedY - ShownY + 84)).At(-ColumnX, (ParkedY + ShownY) / 2),
        Label("Note", Theme.Caption, "Each button sends a message, which becomes the title.").Wrap(190).At(ColumnX, 50),
        PrimaryButton("Click1", Label("Caption", "Click 1")).At(-ColumnX, ParkedY),
        GoldButton("Click2", Label("Caption", "Click 2")).At(ColumnX, ShownY));
}
