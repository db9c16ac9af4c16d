/*
 * Finds the controls of the main menu in its node tree and hands them to MenuUI through protected
 * fields. MenuUI calls this OnInitialize before it attaches handlers, because the fields are null
 * until then. The paths mirror the nesting in EarlierMenuView.Build, so moving a node to another
 * group there means changing its path here.
 */
namespace Ringlight.Game.Legacy;

public abstract class MenuUIBase : UIBase
{
    protected Text Txt_MaxScoreTxt = null!;
    protected UIButton Btn_StartGameBtn = null!, Btn_GameModesBtn = null!, Btn_RestBtn = null!, Btn_DecBtn = null!, Btn_IncBtn = null!;
    protected UIButton Btn_HelpBtn = null!, Btn_RankingBtn = null!, Btn_IAPBtn = null!, Btn_StarBtn = null!, Btn_NoAdsBtn = null!;
    protected UIButton Btn_SoundBtn = null!;
    protected UIExtensions_PageView PGV_PageView = null!;
    protected Animator UIAnimation = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Bottom;

    protected override void OnInitialize(Node root)
    {
        Txt_MaxScoreTxt = root.Child<Text>("ScoreImg/MaxScoreTxt");
        Btn_StartGameBtn = root.Child<UIButton>("MiddleObj/StartGameBtn");
        Btn_GameModesBtn = root.Child<UIButton>("MiddleObj/GameModesBtn");
        // Directly below the root, unlike the other buttons, because the view animates it as a
        // part of its own.
        Btn_RestBtn = root.Child<UIButton>("RestBtn");
        Btn_HelpBtn = root.Child<UIButton>("ControlObj/HelpBtn");
        Btn_RankingBtn = root.Child<UIButton>("ControlObj/RankingBtn");
        Btn_IAPBtn = root.Child<UIButton>("ControlObj/IAPBtn");
        Btn_StarBtn = root.Child<UIButton>("ControlObj/StarBtn");
        Btn_NoAdsBtn = root.Child<UIButton>("ControlObj/NoAdsBtn");
        Btn_SoundBtn = root.Child<UIButton>("ControlObj/SoundBtn");
        Btn_DecBtn = root.Child<UIButton>("MiddleObj/GameModeBg/DecBtn");
        Btn_IncBtn = root.Child<UIButton>("MiddleObj/GameModeBg/IncBtn");
        PGV_PageView = root.Child<UIExtensions_PageView>("MiddleObj/GameModeBg/PageView");
        // Sits on the root itself, where the view attaches the opening and closing clips.
        UIAnimation = root.Require<Animator>();
    }
}
