/*
 * Finds the consent screen's texts and buttons by node path for GDPRUI to fill and wire up; the
 * paths must match the names in GDPRView.Build, and the fields are null until OnInitialize has
 * run.
 */
namespace Ringlight.Game.Screens;

public abstract class GDPRUIBase : UIBase
{
    protected Node Gobj_Root = null!;
    protected Text Txt_Title = null!, Txt_Content = null!, Txt_AcceptBtn_AcceptTxt = null!, Txt_CancelBtn_CancelTxt = null!;
    protected UIButton Btn_AcceptBtn = null!, Btn_CancelBtn = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Gobj_Root = root.Child("Root");
        Txt_Title = root.Child<Text>("Root/Image/Title");
        Txt_Content = root.Child<Text>("Root/Scroll View/Viewport/Content");
        Btn_AcceptBtn = root.Child<UIButton>("Root/AcceptBtn");
        Txt_AcceptBtn_AcceptTxt = root.Child<Text>("Root/AcceptBtn/AcceptTxt");
        Btn_CancelBtn = root.Child<UIButton>("Root/CancelBtn");
        Txt_CancelBtn_CancelTxt = root.Child<Text>("Root/CancelBtn/CancelTxt");
    }
}
