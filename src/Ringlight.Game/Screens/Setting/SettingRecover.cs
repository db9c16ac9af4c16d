/*
 * Restores purchases on a click if the purchaser is initialized, and otherwise shows a hint that
 * it cannot.
 */
namespace Ringlight.Game.Screens;

/// <summary>On the settings' button that restores purchases.</summary>
public sealed class SettingRecover : Component
{
    public void OnClicked()
    {
        if (PurchaserManager.Instance.IsInitialized())
            PurchaserManager.Instance.RestorePurchases();
        else
            HintManager.Instance.ShowHint(TextId.CannotRestore);
    }
}
