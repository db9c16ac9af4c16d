/*
 * Finds the parts of the revive pop-up by path and keeps them in protected fields for a subclass
 * to work with. The paths follow the tree that MessageBoxView builds, so a node renamed or moved
 * there must be changed here too. OnInitialize has to run before anything else uses the fields.
 */
namespace Ringlight.Game.Screens;

public abstract class MessageBoxUIBase : UIBase
{
    /// <summary>
    /// The null! initializers merely quiet the compiler: the fields hold null until OnInitialize
    /// has run.
    /// </summary>
    protected Node Gobj_Root = null!, Gobj_NewRecordObj = null!, Gobj_CatchRecordObj = null!, Gobj_PlayAds = null!;
    protected Node Gobj_HighScoreObj = null!;
    protected Text Txt_CatchRecordProgress = null!, Txt_HighScoreNum = null!, Txt_CurrentScoreNum = null!, Txt_HintTxt1 = null!;
    protected Text Txt_HintTxt2 = null!, Txt_NewRecordTxt = null!, Txt_CountDownTxt = null!, Txt_VideoBtnTxt = null!;
    protected UIText Utxt_ConsumeItemCount = null!;
    protected Image Img_CountDown = null!, Img_NewRecord = null!;
    /// <summary>
    /// Btn_NextBtn and Btn_VideoBtn stand at the same spot in the view, so a subclass should show
    /// one of them at a time. Btn_NextBtn1 is the separate button for giving up.
    /// </summary>
    protected UIButton Btn_PlayAdsBtn = null!, Btn_NextBtn = null!, Btn_NextBtn1 = null!, Btn_VideoBtn = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Middle;

    protected override void OnInitialize(Node root)
    {
        Gobj_Root = root.Child("Root");
        Gobj_NewRecordObj = root.Child("Root/NewRecordObj");
        Gobj_CatchRecordObj = root.Child("Root/CatchRecordObj");
        Txt_CatchRecordProgress = root.Child<Text>("Root/CatchRecordObj/CatchRecordProgress");
        Gobj_PlayAds = root.Child("Root/PlayAdsObj/PlayAds");
        Img_CountDown = root.Child<Image>("Root/PlayAdsObj/PlayAds/CountDown");
        Btn_PlayAdsBtn = root.Child<UIButton>("Root/PlayAdsObj/PlayAds/PlayAdsBtn");
        Txt_CountDownTxt = root.Child<Text>("Root/PlayAdsObj/PlayAds/CountDownTxt");
        Gobj_HighScoreObj = root.Child("Root/HighScoreObj");
        Txt_HighScoreNum = root.Child<Text>("Root/HighScoreObj/HighScoreNum");
        Txt_CurrentScoreNum = root.Child<Text>("Root/HighScoreObj/CurrentScoreNum");
        Txt_HintTxt1 = root.Child<Text>("Root/HintTxt1");
        Txt_HintTxt2 = root.Child<Text>("Root/HintTxt2");
        Img_NewRecord = root.Child<Image>("Root/NewRecord");
        Txt_NewRecordTxt = root.Child<Text>("Root/NewRecord/NewRecordTxt");
        Btn_NextBtn = root.Child<UIButton>("Root/NextBtn");
        Utxt_ConsumeItemCount = root.Child<UIText>("Root/NextBtn/ConsumeItemCount");
        Btn_NextBtn1 = root.Child<UIButton>("Root/NextBtn1");
        Btn_VideoBtn = root.Child<UIButton>("Root/VideoBtn");
        Txt_VideoBtnTxt = root.Child<Text>("Root/VideoBtn/VideoBtnTxt");
    }
}
