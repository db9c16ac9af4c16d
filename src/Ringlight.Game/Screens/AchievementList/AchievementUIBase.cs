/*
 * Looks up the parts of the achievement screen once and keeps them in typed fields for
 * AchievementUI. The fields are null until OnInitialize has run, so an override has to call the
 * base before it touches them.
 */
namespace Ringlight.Game.Screens;

public abstract class AchievementUIBase : UIBase
{
    protected Text Txt_Title = null!, Txt_ProgressTip = null!, Txt_GoldNum = null!;
    protected UIButton Btn_Close = null!, Btn_ToTop = null!;
    protected Node Gobj_ProgressReward = null!, Gobj_Content = null!, Gobj_ResBar = null!, Gobj_AllDone = null!;
    protected Slider Sld_AchieveProgress = null!;
    protected Toggle Tog_Toggle = null!;
    protected UIDynamic UIDynamic_Content = null!;
    protected Scrollbar Scrb_ScrollbarVertical = null!;
    protected Image Img_Icon = null!;

    /// <summary>
    /// The paths follow the node names given in AchievementView, such as ProgressTip inside Cup; a
    /// name changed there has to change here too.
    /// </summary>
    protected override void OnInitialize(Node root)
    {
        Txt_Title = root.Child<Text>("Title");
        Btn_Close = root.Child<UIButton>("Close");
        Sld_AchieveProgress = root.Child<Slider>("AchieveProgress");
        Gobj_ProgressReward = root.Child("ProgressReward");
        Txt_ProgressTip = root.Child<Text>("Cup/ProgressTip");
        Tog_Toggle = root.Child<Toggle>("Toggle");
        Gobj_Content = root.Child("Scroll View/Viewport/Content");
        // Comes after the line above, since the component sits on the content node found there.
        UIDynamic_Content = Gobj_Content.Require<UIDynamic>();
        Scrb_ScrollbarVertical = root.Child<Scrollbar>("Scroll View/ScrollbarVertical");
        Gobj_AllDone = root.Child("AllDone");
        Gobj_ResBar = root.Child("ResBar");
        Img_Icon = root.Child<Image>("ResBar/Icon");
        Txt_GoldNum = root.Child<Text>("ResBar/GoldNum");
        Btn_ToTop = root.Child<UIButton>("ToTop");
    }
}
