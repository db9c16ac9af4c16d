namespace Ringlight.Game.Services;

/// <summary>A frame for a native advertisement. The service draws its own, so nothing shows this or sends it anything.</summary>
public sealed class NativeAdUI : NativeAdUIBase
{
    public new const string NAME = nameof(NativeAdUI);

    public StaticNativeAdItem? adItem { get; private set; }

    public override List<uint> NotificationRegister() =>
        [MessageID.UI_NATIVEADUI_LOAD, MessageID.UI_NATIVEADUI_SHOW, MessageID.UI_NATIVEADUI_CLOSE];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UI_NATIVEADUI_LOAD)
            LoadUnitData();
        else if (msgID == MessageID.UI_NATIVEADUI_SHOW)
            OpenNativeAD();
        else if (msgID == MessageID.UI_NATIVEADUI_CLOSE)
            CloseNativeAD();
    }

    public void LoadUnitData() { }

    public void OpenNativeAD() { }

    public void CloseNativeAD() { }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        adItem = Gobj_Gobj_Ad.Get<StaticNativeAdItem>();
    }
}
