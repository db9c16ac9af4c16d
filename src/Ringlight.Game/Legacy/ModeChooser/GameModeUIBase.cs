/*
 * Finds the controls of the mode chooser in its node tree and keeps them in protected fields for
 * GameModeUI. The fields are null until OnInitialize has run, so a derived class calls it before
 * using them. The paths must match the names that GameModeView builds, some of which are put
 * together there from the page names.
 */
namespace Ringlight.Game.Legacy;

public abstract class GameModeUIBase : UIBase
{
    protected Image Img_BG = null!, Img_Title = null!;
    protected UIButton Btn_CloseUI = null!, Btn_ClassicBtn = null!, Btn_DoubleBtn = null!, Btn_OneRingBtn = null!;
    protected Text Txt_ClassicBtn_ClassicBtnTxt = null!, Txt_ClassicBtn_ClassicBtnInfo = null!, Txt_ClassicSocreTxt = null!;
    protected Text Txt_DoubleBtn_DoubleBtnTxt = null!, Txt_DoubleBtn_DoubleBtnInfo = null!, Txt_DoubleModeSocreTxt = null!;
    protected Text Txt_OneRingBtn_OneRingBtnTxt = null!, Txt_OneRingBtn_OneRingBtnInfo = null!, Txt_OneRingTxt = null!;
    protected Text Txt_Info = null!;
    protected Toggle Tog_Colorblind = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    /// <summary>
    /// The local function ModeButton relies on a naming rule: for ClassicBtn it fetches the button,
    /// then ClassicBtn/ClassicBtnTxt and ClassicBtn/ClassicBtnInfo below it.
    /// </summary>
    protected override void OnInitialize(Node root)
    {
        Img_BG = root.Child<Image>("BG");
        Img_Title = root.Child<Image>("Title");
        Btn_CloseUI = root.Child<UIButton>("CloseUI");
        (Btn_ClassicBtn, Txt_ClassicBtn_ClassicBtnTxt, Txt_ClassicBtn_ClassicBtnInfo) = ModeButton("ClassicBtn");
        (Btn_DoubleBtn, Txt_DoubleBtn_DoubleBtnTxt, Txt_DoubleBtn_DoubleBtnInfo) = ModeButton("DoubleBtn");
        (Btn_OneRingBtn, Txt_OneRingBtn_OneRingBtnTxt, Txt_OneRingBtn_OneRingBtnInfo) = ModeButton("OneRingBtn");
        // The score labels lie in holders beside the buttons, and their names follow no common
        // pattern, so each path is written out.
        Txt_ClassicSocreTxt = root.Child<Text>("ClassicModeSocre/ClassicSocreTxt");
        Txt_DoubleModeSocreTxt = root.Child<Text>("DoubleModeSocre/DoubleModeSocreTxt");
        Txt_OneRingTxt = root.Child<Text>("OneRingModeSocre/OneRingTxt");
        Tog_Colorblind = root.Child<Toggle>("ToggleGroup/Colorblind");
        Txt_Info = root.Child<Text>("Info");

        (UIButton, Text, Text) ModeButton(string name) =>
            (root.Child<UIButton>(name), root.Child<Text>($"{name}/{name}Txt"), root.Child<Text>($"{name}/{name}Info"));
    }
}
