/*
 * Builds the nodes that ItemBar drives: the tab, the bar with its three buttons, and the area that
 * closes it. ItemBar finds them by name, so a name changed here must change there or in ItemKind
 * too. Both groups are anchored to the right edge, and ItemBar sets their offsets from it.
 */
namespace Ringlight.Game.Modes;

/// <summary>The tab and the bar hang on the middle of the right edge; <see cref="ItemBar"/> places them.</summary>
static class ItemBarView
{
    const float ButtonSize = 58, ButtonPitch = 72;

    // Above the line that they are given, so that the open bar clears the tray.
    const float Rise = 12;

    static readonly Vector2 Corner = new(22, -20), TabOffset = new(-11, Rise);

    public static Node Tab() => Group("PropBtnBG",
        Counted(IconButton("OpenPropBtn", "icon_bolt", Theme.Accent, ButtonSize), "CanUseItemCount", "OpenPropAddImg").At(TabOffset),
        TutorialView.Marker("UseItemTutorialObj").At(TabOffset)).Anchored(Anchors.Right);

    /// <summary>
    /// Starts hidden because ItemBar reads this node's active state as the bar being open.
    /// </summary>
    public static Node CloseArea() => HitArea("PropBarStateBtn").Stretch().With<UIButton>(button => button.ShowsState = false).Hidden();

    /// <summary>
    /// The buttons stand at x -74, -2 and 70, a pitch of 72; being 58 wide, they leave gaps of 14.
    /// </summary>
    public static Node Bar() => Group("PropBar").Anchored(Anchors.Right).Holding(
        Panel("Panel", size: (238, 86)).At(0, Rise),
        Button(ItemKind.Refresh, "button_tile", Icon("item_refresh")).At(-ButtonPitch - 2, Rise + 2),
        Button(ItemKind.Bomb, "button_tile", Icon("item_bomb")).At(-2, Rise + 2),
        Button(ItemKind.RollBack, "chehuibtn_hui").At(ButtonPitch - 2, Rise + 2));

    static Node Icon(string sprite) => Picture("Icon", sprite).Sized(44).At(0, 1);

    static Node Button(ItemKind item, string sprite, params Node[] face) =>
        Counted(PictureButton(item.ButtonName, sprite, face).Sized(ButtonSize), item.CountName, item.PlusName)
            .Holding(TutorialView.Marker(item.MarkerName));

    /// <summary>
    /// The number and the plus share one corner, and ItemBar shows one of them at a time: the
    /// number above 0, the plus otherwise.
    /// </summary>
    static Node Counted(Node button, string countName, string plusName) => button.Holding(
        Badge("Badge").At(Corner),
        Label(countName, Theme.Number.Sized(19)).Within(23).At(Corner),
        Badge(plusName, Picture("Plus", "icon_plus").Sized(20).Tint(Theme.Night)).Sized(29).Tint(Theme.Confirm).At(Corner));
}
