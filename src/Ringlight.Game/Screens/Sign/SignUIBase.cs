/*
 * Finds the parts of the daily reward pop-up by path for SignUI, whose OnInitialize calls this one
 * first because the fields are null until then.
 */
namespace Ringlight.Game.Screens;

public abstract class SignUIBase : BoxUICommonAnim
{
    protected Text Txt_Title = null!, Txt_Cancel_CancelTxt = null!, Txt_OK_CancelTxt = null!, Txt_Double_CancelTxt = null!;
    protected UIButton Btn_bg = null!, Btn_Close = null!, Btn_Cancel = null!, Btn_OK = null!, Btn_Double = null!;
    protected Node Gobj_parent_signitem = null!;

    /// <summary>
    /// Names the node that most paths below start with, so they must change together.
    /// </summary>
    protected override string BoxName => "boxbg";

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        // The background lies outside the box, and SignUI treats a click on it as cancelling.
        Btn_bg = root.Child<UIButton>("bg");
        Btn_Close = root.Child<UIButton>("boxbg/Close");
        Txt_Title = root.Child<Text>("boxbg/Title");
        Gobj_parent_signitem = root.Child("boxbg/parent_signitem");
        Btn_Cancel = root.Child<UIButton>("boxbg/Cancel");
        Txt_Cancel_CancelTxt = root.Child<Text>("boxbg/Cancel/CancelTxt");
        Btn_OK = root.Child<UIButton>("boxbg/OK");
        Txt_OK_CancelTxt = root.Child<Text>("boxbg/OK/CancelTxt");
        Btn_Double = root.Child<UIButton>("boxbg/Double");
        Txt_Double_CancelTxt = root.Child<Text>("boxbg/Double/CancelTxt");
    }
}
