/*
 * Finds the award pop-up's texts, buttons and icon below the screen's root, so that GetAwardUI can
 * fill and bind them, and places the screen on the top canvas.
 */
namespace Ringlight.Game.Screens;

public abstract class GetAwardUIBase : BoxUICommonAnim
{
    protected Text Txt_Title = null!, Txt_Confirm_Text = null!, Txt_Num = null!, Txt_Num2 = null!, Txt_Desc = null!;
    protected UIButton Btn_Confirm = null!, Btn_Mask = null!;
    protected Image Img_Icon = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        // The paths repeat the node names set in GetAwardView.Build, so a rename there has to be
        // repeated here.
        Txt_Title = root.Child<Text>("root/Title");
        Btn_Confirm = root.Child<UIButton>("root/Confirm");
        Txt_Confirm_Text = root.Child<Text>("root/Confirm/Text");
        Btn_Mask = root.Child<UIButton>("Mask");
        Img_Icon = root.Child<Image>("root/Icon");
        Txt_Num = root.Child<Text>("root/Viewport/Content/Num");
        Txt_Num2 = root.Child<Text>("root/Viewport/Content/Num2");
        Txt_Desc = root.Child<Text>("root/Desc");
    }
}
