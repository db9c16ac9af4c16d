/*
 * Finds the gift dialog's widgets below its root for GiftUI to fill and bind, and places the
 * dialog on the top canvas.
 */
namespace Ringlight.Game.Screens;

public abstract class GiftUIBase : BoxUICommonAnim
{
    protected Text Txt_Title = null!, Txt_Confirm_Text = null!, Txt_Desc = null!;
    protected UIButton Btn_Close = null!, Btn_Confirm = null!, Btn_Double = null!;
    protected Node Gobj_OnlineGiftItem = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Close = root.Child<UIButton>("Close");
        Txt_Title = root.Child<Text>("root/Title");
        // The hidden template, not a row in use: GiftUI copies it for the goods and adds the
        // copies to its parent.
        Gobj_OnlineGiftItem = root.Child("root/Scroll View/Viewport/Content/OnlineGiftItem");
        Btn_Confirm = root.Child<UIButton>("root/Confirm");
        Txt_Confirm_Text = root.Child<Text>("root/Confirm/Text");
        Btn_Double = root.Child<UIButton>("root/Double");
        Txt_Desc = root.Child<Text>("root/Desc");
    }
}
