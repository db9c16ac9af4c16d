/*
 * Finds the toasts' holder and the hidden row that HintUI copies into it, and places the screen on
 * the top canvas.
 */
namespace Ringlight.Game.Screens;

public abstract class HintUIBase : UIBase
{
    protected Node Gobj_Content = null!, Gobj_HintItem = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Gobj_Content = root.Child("BG/Content");
        Gobj_HintItem = root.Child("BG/Content/HintItem");
    }
}
