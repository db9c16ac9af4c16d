/*
 * Builds the node tree of the bag, whose names BagUIBase and BagItem use to find their parts.
 */
namespace Ringlight.Game.Screens;

static class BagView
{
    /// <summary>
    /// BagUI.SetBtn uses these too: it places Close, which therefore gets no position in Build.
    /// </summary>
    public const float ButtonX = 122, ButtonY = -322;

    public static Node Build() => RewardViews.PopUp(
        VeilButton("Mask"),
        Panel("root", size: (520, 760),
            Header("TitleBG", Label("Title", Theme.Heading).Says(TextId.BagTitle).Within(460)),
            Goods().At(0, 10),
            GoldButton("ToStore", Label("Text").Says(TextId.BagToStore)).Sized(226, 64).At(ButtonX, ButtonY),
            QuietButton("Close", Label("Text").Says(TextId.SignCancel)).Sized(226, 64)));

    static Node Goods()
    {
        // BagUI.UpdateItem requires the BagItem component on each row.
        var row = Card("BagItem", (470, 104),
            Well("IconBG", (82, 82)).At(-183, 1),
            Picture("Icon", "item_bomb").At(-183, 1),
            Label("Name", Theme.Number.Sized(28)).Aligned(Anchors.Left).Within(250).At(-128, 20),
            Label("Desc", Theme.Note.Sized(18)).Aligned(Anchors.Left).Within(350).At(-128, -22),
            Picture("NumBG", "pill").Sized(92, 42).At(175, 20),
            Label("Num", Theme.Number.Sized(28)).Within(74).At(175, 20)).With<BagItem>();
        var scroller = Scroller("Scroll View", (474, 562), Group("Content"));
        // The single row is held by the viewport, beside the empty Content, and then handed to
        // Recycling for the list to work from.
        scroller.Child("Viewport").Holding(row);
        return scroller.Recycling(row);
    }
}
