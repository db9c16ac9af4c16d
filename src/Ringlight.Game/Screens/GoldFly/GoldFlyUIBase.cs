/*
 * Finds the icon that GoldFlyUI flies and copies, and places the screen on the top canvas.
 */
namespace Ringlight.Game.Screens;

public abstract class GoldFlyUIBase : UIBase
{
    protected Node Gobj_GoldIcon = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root) => Gobj_GoldIcon = root.Child("GoldIcon");
}
