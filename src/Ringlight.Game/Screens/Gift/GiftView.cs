/*
 * Builds the gift dialog's nodes and centres its goods. Build lays out the panel with one hidden
 * good as a template, inside a masked shelf that scrolls sideways. GiftUI copies that template,
 * then calls Centre each time it has changed the rows.
 */
using static Ringlight.Game.Screens.RewardViews;

namespace Ringlight.Game.Screens;

static class GiftView
{
    const float ShelfWidth = 420;

    public static Node Build() => PopUp(
        Veil("BG"),
        Panel("root", size: (470, 560),
            Radiance("Radiance", Theme.Pink, 300).At(0, 118),
            Header("TitleBG"),
            Label("Title", Theme.Heading).Within(320).At(0, 244),
            Picture("Box", "gift_box").Sized(132).At(0, 112).Bobbing(),
            Shelf().At(0, -48),
            Label("Desc", Theme.Body).Within(410).At(0, -146),
            PrimaryButton("Confirm", Label("Text")).At(-106, -218),
            DoubleButton("Text").At(106, -218)),
        CloseButton().At(197, 244));

    /// <summary>Puts the goods in the middle of their shelf. More than it holds are reached by scrolling.</summary>
    public static void Centre(Node content)
    {
        // The first Arrange measures the goods with no padding; otherwise the padding of the gift
        // before would count as width. Content 246 wide then gets (420 - 246) / 2 = 87, and
        // content 506 wide gets 0.
        var stack = content.Require<StackLayout>();
        stack.Padding = 0;
        stack.Arrange();
        stack.Padding = MathF.Max(0, (ShelfWidth - content.Size.X) / 2);
        stack.Arrange();
    }

    static Node Shelf()
    {
        var good = Group("OnlineGiftItem",
            Card("ItemBG", (116, 128)),
            Picture("Icon", "item_gold").At(0, 19),
            Label("Num", Theme.Number.Sized(30)).Within(96).At(0, -36)).Sized(116, 128).Hidden();
        var content = Row("Content", 14, good).Anchored(Anchors.Left).Pivoted(Anchors.Left);
        return HitArea("Scroll View", Group("Viewport", content).Stretch().With<Mask>()).Sized(ShelfWidth, 136)
            .With(new ScrollView { Content = content, Horizontal = true });
    }
}
