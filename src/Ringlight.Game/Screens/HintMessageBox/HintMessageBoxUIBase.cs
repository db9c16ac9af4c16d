/*
 * Finds the general dialog's texts and buttons below its root for HintMessageBoxUI, and places the
 * dialog on the top canvas.
 */
namespace Ringlight.Game.Screens;

public abstract class HintMessageBoxUIBase : UIBase
{
    protected Text Txt_Info = null!, Txt_Title = null!, Txt_Sure_SureTxt = null!, Txt_Cancel_CancelTxt = null!, Txt_Yes_YesTxt = null!;
    protected UIButton Btn_BG = null!, Btn_Sure = null!, Btn_Cancel = null!, Btn_Yes = null!;
    protected Node Gobj_Root = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Btn_BG = root.Child<UIButton>("BG");
        Gobj_Root = root.Child("Root");
        Txt_Info = root.Child<Text>("Root/Info");
        // The title hangs on its header and the captions on their buttons, so their paths are one
        // level deeper than Info's and must follow the nesting in HintMessageBoxView.
        Txt_Title = root.Child<Text>("Root/TitleBG/Title");
        Btn_Sure = root.Child<UIButton>("Root/Sure");
        Txt_Sure_SureTxt = root.Child<Text>("Root/Sure/SureTxt");
        Btn_Cancel = root.Child<UIButton>("Root/Cancel");
        Txt_Cancel_CancelTxt = root.Child<Text>("Root/Cancel/CancelTxt");
        Btn_Yes = root.Child<UIButton>("Root/Yes");
        Txt_Yes_YesTxt = root.Child<Text>("Root/Yes/YesTxt");
    }
}
