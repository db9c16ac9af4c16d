/*
 * Finds the rating panel's root, its two button captions and the closing veil by node path for
 * EvaluationUI; the paths must match the names in EvaluationView.Build.
 */
namespace Ringlight.Game.Screens;

public abstract class EvaluationUIBase : UIBase
{
    protected Node Rtrans_Root = null!;
    protected UIText Utxt_btn_nexttip_text_nexttip = null!, Utxt_btn_agree_text_agree = null!;
    protected UIButton btn_BGClose = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Rtrans_Root = root.Child("Root");
        Utxt_btn_nexttip_text_nexttip = root.Child<UIText>("Root/bg/btn_nexttip/text_nexttip");
        Utxt_btn_agree_text_agree = root.Child<UIText>("Root/bg/btn_agree/text_agree");
        btn_BGClose = root.Child<UIButton>("btn_BGClose");
    }
}
