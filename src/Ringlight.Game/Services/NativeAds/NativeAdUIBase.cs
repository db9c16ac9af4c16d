namespace Ringlight.Game.Services;

public abstract class NativeAdUIBase : UIBase
{
    protected Node Gobj_Root = null!, Gobj_Gobj_Ad = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root) => (Gobj_Root, Gobj_Gobj_Ad) = (root.Child("Root"), root.Child("Root/ADFrame/Gobj_Ad"));
}
