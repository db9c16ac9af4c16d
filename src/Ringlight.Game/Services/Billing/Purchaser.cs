/*
 * Connects the game to the store's billing. IniSdk starts the setup, each onQuerySuccess reply
 * adds a product, and the setup reply decides whether GetAllProducts hands them out. A purchase
 * holds BuyCallBack from Buy until a success, failure or error reply, which keeps purchases to one
 * at a time. Ownership is read again from the billing after queries, purchases and consumption.
 */
namespace Ringlight.Game.Services;

public enum PurChaserIniState
{
    /// <summary>
    /// The zero value, so InitState starts here without being set.
    /// </summary>
    NoInit,
    Initializing,
    IniSucceed,
    IniFail,
}

/// <summary>The bridge to the store's billing: it makes the calls, takes the replies and keeps the list of products.</summary>
public sealed class Purchaser : MonoSingleton<Purchaser>, IBillingReceiver
{
    readonly List<Product> _allProducts = [];
    IBilling? jo;
    Action? IniSdkCallBack;
    /// <summary>
    /// Filled while a purchase is pending. Buy refuses a new request as long as it is not null.
    /// </summary>
    Action<Product?>? BuyCallBack;

    public PurChaserIniState InitState { get; private set; }

    IBilling Billing => jo ??= Device.Service<IPurchaseActivity>().getInstance(nameof(Purchaser));

    /// <summary>The billing finds its receiver by this name.</summary>
    public override void Init() => Node.Name = nameof(Purchaser);

    /// <param name="callback">Runs after each product reply.</param>
    public void IniSdk(string[] inAppSKUS, string[] subsSKUS, string[] nonConsumableSKU, Action? callback, bool debugable, bool autoConsume)
    {
        if (InitState != PurChaserIniState.NoInit)
            return;
        (IniSdkCallBack, InitState) = (callback, PurChaserIniState.Initializing);
        // State and callback are stored before this call, so a reply that arrives during it
        // already finds them.
        Billing.IniSDK(inAppSKUS, subsSKUS, nonConsumableSKU, autoConsume, debugable);
    }

    /// <returns>False when the request was dropped because another purchase is pending.</returns>
    public bool BuyInApp(string skuid, Action<Product?>? callback) => Buy(Billing.BuyInApp, skuid, callback);

    /// <inheritdoc cref="BuyInApp"/>
    public bool BuySubs(string skuid, Action<Product?>? callback) => Buy(Billing.BuySubs, skuid, callback);

    public string[] GetQueryPurchasesInApp() => Billing.GetQueryPurchasesInApp();

    public string[] GetQueryPurchasesSubs() => Billing.GetQueryPurchasesSubs();

    public void QueryInventoryInApp() => Billing.QueryInventoryInApp();

    public void QueryInventorySubs() => Billing.QueryInventorySubs();

    public bool IsGooglePlayServicesAvailable() => Billing.IsGooglePlayServicesAvailable();

    public void GetIsGooglePlayServicesAvailable() => Log.Info("谷歌服务器是否可用 = " + IsGooglePlayServicesAvailable());

    /// <summary>
    /// Returns a new array, so callers cannot alter the list, though the products in it are shared.
    /// It is empty until setup has succeeded, even if query replies have already added products.
    /// </summary>
    public Product[] GetAllProducts() => InitState == PurChaserIniState.IniSucceed ? [.. _allProducts] : [];

    /// <summary>
    /// Null for an unknown id, and for any id before setup has succeeded.
    /// </summary>
    public Product? GetProductsByID(string? storeid) => Array.Find(GetAllProducts(), product => product.skuid == storeid);

    /// <summary>Ownership is only ever gained during a run.</summary>
    public void UpdatePurchasesState()
    {
        string[] owned = [.. GetQueryPurchasesInApp(), .. GetQueryPurchasesSubs()];
        foreach (var product in _allProducts)
            product.ishas |= owned.Contains(product.skuid);
    }

    public void onSetupSuccess(string message)
    {
        Log.Info("初始化成功");
        EndSetup(PurChaserIniState.IniSucceed);
    }

    public void onSetupFail(string message)
    {
        Log.Info("初始化失败 = " + message);
        EndSetup(PurChaserIniState.IniFail);
    }

    public void onSetupError(string message) => Log.Info("初始化错误");

    public void onQuerySuccess(string record)
    {
        Log.Info("查询成功" + record);
        // A null, empty or "0" record adds nothing, yet the ownership update and the callback
        // still run. For a repeated id the first product is kept.
        if (record is not (null or "" or "0") && Parse(record) is { } product && !_allProducts.Exists(old => old.skuid == product.skuid))
            _allProducts.Add(product);
        UpdatePurchasesState();
        IniSdkCallBack?.Invoke();
    }

    public void onQueryFail(string message) => Log.Info("查询失败");

    public void onQueryError(string message) => Log.Info("查询错误");

    public void onPurchaseSuccess(string storeId)
    {
        Log.Info("购买成功" + storeId);
        // Comes before the callback, so that the product it receives already shows as owned. The
        // callback gets null if the id is not in the list.
        UpdatePurchasesState();

        // Cleared first, so that a callback which fails does not block every later purchase.
        var pending = BuyCallBack;
        BuyCallBack = null;
        pending?.Invoke(GetProductsByID(storeId));
    }

    public void onPurchaseFail(string message)
    {
        DropPurchase();
        Log.Info("购买失败" + message);
    }

    public void onPurchaseError(string message)
    {
        DropPurchase();
        Log.Info("购买错误");
    }

    public void onConsumeSuccess(string message)
    {
        Log.Info("消耗成功" + message);
        UpdatePurchasesState();
    }

    public void onConsumeFail(string message) => Log.Info("消耗失败" + message);

    public void onVerifyFinish(string message) => Log.Info("验证成功" + message);

    public void onVerifyError(string message) => Log.Info("验证失败" + message);

    static Product? Parse(string record)
    {
        // "gem1;inapp;0.99;Gems;" loses its last semicolon and splits into four fields. Left in
        // place, it would add an empty fifth one and the record would be refused. A semicolon
        // within the price or name has the same effect.
        if ((record.EndsWith(';') ? record[..^1] : record).Split(';') is not [string id, string type, string price, string name])
        {
            Log.Error("错误的数据" + record);
            return null;
        }
        // An unknown type is only logged. The product is still created, as inapp.
        if (type is not (nameof(ProductType.inapp) or nameof(ProductType.subs)))
            Log.Error("未知类型" + type);
        return new Product(id, price, type == nameof(ProductType.subs) ? ProductType.subs : ProductType.inapp, name);
    }

    bool Buy(Action<string> start, string skuid, Action<Product?>? callback)
    {
        if (BuyCallBack is not null)
        {
            Log.Info("还有东西在购买中，稍后再购买");
            return false;
        }
        // Stored before the request starts, so a reply that comes at once finds its callback.
        BuyCallBack = callback;
        start(skuid);
        return true;
    }

    void EndSetup(PurChaserIniState outcome)
    {
        // Only the first outcome counts. A later setup reply leaves the state as it is.
        if (InitState == PurChaserIniState.Initializing)
            InitState = outcome;
    }

    /// <summary>
    /// Frees the slot for the next purchase. The caller's callback is not run, and PurchaserManager
    /// is told of the failure instead.
    /// </summary>
    void DropPurchase()
    {
        BuyCallBack = null;
        PurchaserManager.Instance.OnPurchaseFail();
    }
}
