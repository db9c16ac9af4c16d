/*
 * Looks up the nodes that TestView builds by name and keeps them for the derived screen; the
 * fields are null until OnInitialize has run.
 */
namespace Ringlight.Game.Legacy;

public abstract class TestUIBase : UIBase
{
    protected Image Img_BG = null!;
    protected UIButton Btn_Click1 = null!, Btn_Click2 = null!;
    protected Text Txt_Title = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Bottom;

    protected override void OnInitialize(Node root)
    {
        Img_BG = root.Child<Image>("BG");
        Btn_Click1 = root.Child<UIButton>("Click1");
        Btn_Click2 = root.Child<UIButton>("Click2");
        Txt_Title = root.Child<Text>("Title");
    }
}
