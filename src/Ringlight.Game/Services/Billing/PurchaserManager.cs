namespace Ringlight.Game.Services;

public enum PlatformType
{
    None,
    Google,
    iOS,
    Inland,
}

/// <summary>Purchases with real money, as the screens see them: the gold packs and the removal of advertisements.</summary>
public sealed class PurchaserManager : MonoSingleton<PurchaserManager>
{
    Action? RemoveAdsCallBack;

    public PlatformType purchaserPlatform { get; set; } = PlatformType.Google;

    /// <summary>The product that removes advertisements.</summary>
    public ProductValue banner { get; } = new(ProductType.inapp, PlatformSettings.Current.AppId + ".noads");

    bool IsSupported => purchaserPlatform == PlatformType.Google;

    public void Initialize()
    {
        if (!IsSupported)
        {
            Log.Info("未接入");
            return;
        }
        var packs = ConfigManager.Instance.StoreGoldData.GetDataList()
            .Select(pack => pack.StoreID).Where(id => id is not (null or "" or "0"));
        Purchaser.Instance.IniSdk([banner.sukId, .. packs], [], [banner.sukId], OnInitialized, debugable: false, autoConsume: false);
    }

    public bool IsInitialized() => IsSupported && Purchaser.Instance.InitState == PurChaserIniState.IniSucceed;

    public Product? GetProductsByID(string? storeid) => IsSupported ? Purchaser.Instance.GetProductsByID(storeid) : null;

    /// <param name="callback">Runs only when the purchase succeeds.</param>
    /// <returns>Whether the purchase was started.</returns>
    public bool BuyProductID(string storeid, Action<Product?>? callback)
    {
        var purchaser = Purchaser.Instance;
        if (!IsInitialized())
        {
            HintManager.Instance.ShowHint(TextId.StoreNotReady);
            Log.Info("BuyProductID FAIL. Not initialized.");
            return false;
        }
        if (GetProductsByID(storeid) is not { } product)
        {
            purchaser.QueryInventoryInApp();
            purchaser.QueryInventorySubs();
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return false;
        }
        bool started = product.productType == ProductType.subs
            ? purchaser.BuySubs(storeid, callback)
            : purchaser.BuyInApp(storeid, callback);
        if (started)
            Log.Info($"Purchasing product asychronously: '{product.productName}'");
        return started;
    }

    public void RestorePurchases() => Log.Info(IsInitialized() ? "不支持" : "RestorePurchases FAIL. Not initialized.");

    /// <param name="callback">Runs when the purchase has gone through.</param>
    public void RemoveAds(Action? callback)
    {
        RemoveAdsCallBack = callback;
        var product = GetProductsByID(banner.sukId);
        if (product is { ishas: true })
        {
            HintManager.Instance.ShowHint(TextId.AdsAlreadyRemoved);
            return;
        }
        if (!Device.Service<INetwork>().IsReachable)
            HintManager.Instance.ShowHint(TextId.NoNetwork);
        if (product is null)
            HintManager.Instance.ShowHint(TextId.StoreNotReady);
        else if (BuyProductID(banner.sukId, RmoveAdsCallBack))
            WK_AdsManager.Instance.isOpenAd = true;
    }

    public void RmoveAdsCallBack(Product? data)
    {
        if (data is { ishas: true } && data.skuid == banner.sukId)
        {
            PlayerData.Instance.isRemoveBanner = true;
            PlayerData.Instance.SaveHaveBanner();
            WK_AdsManager.Instance.DestroyBannerAd();
        }
        RemoveAdsCallBack?.Invoke();
    }

    /// <summary>Runs after every product reply. Only the store's word on the remove-ads product itself changes the no-ads flag.</summary>
    public void OnInitialized()
    {
        if (GetProductsByID(banner.sukId) is not { } product)
            return;
        PlayerData.Instance.isRemoveBanner = product.ishas;
        if (product.ishas && WK_AdsManager.Instance.IsSdkInitialized)
            WK_AdsManager.Instance.DestroyBannerAd();
    }

    public void OnPurchaseFail() => WK_AdsManager.Instance.ShowInterstitial("PurchaseFail");

    /// <summary>A success needs nothing beyond the purchase's own callback.</summary>
    public void OnPurchaseSuccess() { }
}
