namespace Ringlight.Game.Services;

/// <summary>The base for a partner's advertisement. No screen derives from it.</summary>
public abstract class PartnerNativeAdUIBase : UIBase
{
    protected Node Gobj_Root = null!, Gobj_ADItem = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Gobj_Root = root.Child("Root");
        Gobj_ADItem = root.Child("Root/ADFrame/Gobj_AD/ADItem");
    }
}
