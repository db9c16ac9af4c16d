/*
 * Builds the node tree of the store with two tabs from the shared store pieces. StoreUIBase and
 * the rows find their nodes by name and path, so renaming or moving one here breaks those lookups.
 */
using static Ringlight.Game.Screens.StorePieces;

namespace Ringlight.Game.Screens;

static class StoreView
{
    const float GoldRowHeight = 108;
    /// <summary>
    /// Room for six gold rows, 6 * 108 = 648; the panel around it adds a rim above and below, which
    /// makes 652.
    /// </summary>
    const float ListHeight = 6 * GoldRowHeight;
    /// <summary>
    /// Also places the origin of the reward's flight: -120 + (648 - 108) / 2 = 150, the centre of
    /// the top row.
    /// </summary>
    const float ListY = -120;
    const float Rim = 2;

    public static Node Build() => Page(TextId.StoreTitle,
        PropBar().At(0, 334),
        Well("Toggle", (ListWidth, 68),
            Tab("Toggle_Item", TextId.StoreItemTab, "item_bomb", isOn: true).At(-131, 0),
            Tab("Toggle_Gold", TextId.StoreGoldTab, "item_gold", isOn: false).At(131, 0).Holding(FreeMark()))
            .At(0, 260).With<ToggleGroup>(),
        Panel("Content", (ListWidth, ListHeight + 2 * Rim),
            List("ViewItem", ListHeight, ItemRow()),
            List("ViewGold", ListHeight, GoldRow()).Hidden()).At(0, ListY),

        // Where the free row's picture stands.
        Group("seeAdRewardGoldTran").At(IconX, ListY + (ListHeight - GoldRowHeight) / 2));

    static Node Tab(string name, uint caption, string icon, bool isOn)
    {
        var mark = Picture("Checkmark", "button_quiet").Stretch();
        var face = Row("Face", 10, Picture("Icon", icon).Sized(38), Label("Label", Theme.ButtonLight).Says(caption)).At(0, 2);
        // The mark comes before the face so that icon and caption stay visible on top of it.
        return HitArea(name, mark, face).Sized(258, 58).With(new Toggle { Mark = mark, IsOn = isOn });
    }

    static Node FreeMark() =>
        RewardViews.FreeMark().At(92, 2).WithAwardTip().With<Animator>(animator => animator.DefaultState = AwardTip.Shake);

    /// <summary>
    /// StoreGoldItem switches the grey picture and its caption separately, so a free row shows the
    /// caption even while the picture is off.
    /// </summary>
    static Node GoldRow() => Offer("StoreGoldItem", GoldRowHeight, Theme.Gold,
        Label("Text_des", Theme.Heading.Sized(30).In(Theme.Gold)).Aligned(Anchors.Left).Wrap(210, 88).At(-122, 1),
        BuyButton(PrimaryButton("btn_buy",
            Label("Text_price"),
            GreyFace("Image_gray", Label("Image", Theme.ButtonDark).Says(TextId.StoreFree).Within(76).At(20, 2)),
            Picture("adIcon", "icon_video").Tint(Theme.ButtonDark.Color).Sized(34).At(-39, 2))));
}
