namespace Ringlight.Game.UI;

public sealed class CallNoStaticFun : Singleton<CallNoStaticFun>
{
    /// <summary>Opens the store on the packs that hold that item.</summary>
    public void OpenStoreUI(StoreItemType type) => UIManager.Instance.ShowGameUI(StoreTypeUI.NAME, type);
}
