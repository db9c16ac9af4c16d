/*
 * Finds the controls of the rules screen by path once the base class is initialised; the paths
 * must match the node names in GameRuleView.Build, and the fields are null before that.
 */
namespace Ringlight.Game.Screens;

public abstract class GameRuleUIBase : UICommonAnim_Fade
{
    protected UIButton Btn_Close = null!, Btn_Left = null!, Btn_Right = null!;
    protected Node Gobj_pages = null!, Gobj_PageHanderFG = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Close = root.Child<UIButton>("Close");
        Btn_Left = root.Child<UIButton>("Left");
        Btn_Right = root.Child<UIButton>("Right");
        Gobj_pages = root.Child("pages");
        Gobj_PageHanderFG = root.Child("PageHander/PageHanderFG");
    }
}
