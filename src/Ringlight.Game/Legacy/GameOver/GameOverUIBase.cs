/*
 * Looks up the parts of the game-over screen and keeps them in protected fields for a derived
 * screen to work with. The fields start as null behind null!, so OnInitialize has to run before
 * one is read. Its paths must match the node names that GameOverView.Build gives the tree, level
 * by level.
 */
namespace Ringlight.Game.Legacy;

public abstract class GameOverUIBase : UIBase
{
    protected Node Gobj_MskObj = null!, Gobj_HideObj = null!, Gobj_Effect = null!, Gobj_ScoreTxt = null!;
    protected UIButton Btn_MskObj = null!, Btn_HideBtn = null!, Btn_RestBtn = null!, Btn_CloseBtn = null!;
    protected Text Txt_MaxScoreTxt = null!, Txt_CurrentScoreTxt = null!;
    protected Image Img_HintScoreTxt = null!;
    protected Animator UIAnimation = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Gobj_MskObj = root.Child("MskObj");
        // The same node is kept twice, as a Node and as its button component.
        Btn_MskObj = root.Child<UIButton>("MskObj");
        Gobj_HideObj = root.Child("HideObj");
        Txt_MaxScoreTxt = root.Child<Text>("HideObj/ScoreImgShadow/ScoreImg/MaxScoreTxt");
        Img_HintScoreTxt = root.Child<Image>("HideObj/MideleObj/HintScoreTxt");
        Txt_CurrentScoreTxt = root.Child<Text>("HideObj/MideleObj/Image/CurrentScoreTxt");
        Btn_HideBtn = root.Child<UIButton>("HideObj/HideBtn");
        Btn_RestBtn = root.Child<UIButton>("HideObj/RestBtn");
        Btn_CloseBtn = root.Child<UIButton>("HideObj/CloseBtn");
        Gobj_Effect = root.Child("HideObj/Effect");
        Gobj_ScoreTxt = root.Child("HideObj/MideleObj/ScoreTxt");
        UIAnimation = root.Require<Animator>();
    }
}
