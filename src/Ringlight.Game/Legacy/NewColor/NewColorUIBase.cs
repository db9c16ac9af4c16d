/*
 * Binds the announcement's nodes by path; the paths have to match the names in NewColorView.Build.
 * The fields hold null until OnInitialize has run, so a derived class calls the base before it
 * uses them.
 */
namespace Ringlight.Game.Legacy;

public abstract class NewColorUIBase : UIBase
{
    protected UIButton Btn_BG = null!, Btn_Confirm = null!;
    protected Node Gobj_Root = null!;
    protected Image Img_CountDown = null!, Img_Glow = null!;
    protected Text Txt_Tip = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Btn_BG = root.Child<UIButton>("BG");
        Gobj_Root = root.Child("Root");
        Img_CountDown = root.Child<Image>("Root/CountDown");
        Img_Glow = root.Child<Image>("Root/Glow");
        Btn_Confirm = root.Child<UIButton>("Root/Confirm");
        Txt_Tip = root.Child<Text>("Root/Tip");
    }
}
