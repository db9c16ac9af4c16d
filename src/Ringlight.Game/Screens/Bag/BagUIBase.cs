/*
 * Finds the bag's buttons and recycling list by node path, so the paths must match the names in
 * BagView.Build, and a subclass must call base.OnInitialize before it touches the fields, which
 * are null until then.
 */
namespace Ringlight.Game.Screens;

public abstract class BagUIBase : BoxUICommonAnim
{
    protected UIButton Btn_Mask = null!, Btn_ToStore = null!, Btn_Close = null!;
    protected Node Gobj_Content = null!;
    protected UIDynamic UIDynamic_Content = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Mask = root.Child<UIButton>("Mask");
        Gobj_Content = root.Child("root/Scroll View/Viewport/Content");
        UIDynamic_Content = Gobj_Content.Require<UIDynamic>();
        Btn_ToStore = root.Child<UIButton>("root/ToStore");
        Btn_Close = root.Child<UIButton>("root/Close");
    }
}
