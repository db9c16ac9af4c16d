/*
 * Stands in for the store: it lists products, offers them on a sheet and records what stays owned.
 * IniSDK must come first, since the queries and offers work on the id lists it keeps. A purchase
 * runs from Offer through OpenSheet to Sell, and the outcome goes to the game through Reply, a
 * frame later. The BillingMode decides where this fails, and in Silent mode Reply passes nothing
 * on.
 */
namespace Ringlight.Providers;

/// <summary>A store that sells the products of the settings and charges nothing. What is not consumed stays owned across runs.</summary>
sealed class TrialBilling(ServiceConditions conditions, PreferenceStore state) : IPurchaseActivity, IBilling
{
    const string Unavailable = "the store is unavailable";

    /// <summary>
    /// The name of the node whose component gets the answers; Reply looks it up each time.
    /// </summary>
    string _receiver = "";
    string[] _inApp = [], _subscriptions = [], _nonConsumable = [];

    public IBilling getInstance(string receiver)
    {
        _receiver = receiver;
        return this;
    }

    public void IniSDK(string[] inApp, string[] subscriptions, string[] nonConsumable, bool autoConsume, bool debuggable)
    {
        (_inApp, _subscriptions, _nonConsumable) = (inApp, subscriptions, nonConsumable);
        if (!IsGooglePlayServicesAvailable())
        {
            Reply(game => game.onSetupFail(Unavailable));
            return;
        }
        Reply(game => game.onSetupSuccess(""));
        QueryInventoryInApp();
        QueryInventorySubs();
    }

    public void BuyInApp(string storeId) => Offer(storeId, _inApp);

    public void BuySubs(string storeId) => Offer(storeId, _subscriptions);

    /// <summary>
    /// Answered at once from the kept record, without a callback, and empty before IniSDK.
    /// </summary>
    public string[] GetQueryPurchasesInApp() => Array.FindAll(_inApp, IsOwned);

    public string[] GetQueryPurchasesSubs() => Array.FindAll(_subscriptions, IsOwned);

    public void QueryInventoryInApp() => List(_inApp, "inapp");

    public void QueryInventorySubs() => List(_subscriptions, "subs");

    public bool IsGooglePlayServicesAvailable() => conditions.Billing != BillingMode.Fail;

    static ProductSettings? Find(string storeId) => Array.Find(PlatformSettings.Current.Products, product => product.Id == storeId);

    /// <summary>
    /// Owned products are found again by this key at the next run, so changing it would lose them.
    /// </summary>
    static string OwnedKey(string storeId) => "billing.owned." + storeId;

    bool IsOwned(string storeId) => state.GetInt(OwnedKey(storeId)) == 1;

    void List(string[] storeIds, string type)
    {
        if (!IsGooglePlayServicesAvailable())
        {
            Reply(game => game.onQueryFail(Unavailable));
            return;
        }
        // Ids that the settings do not know are skipped without a report. The rest go out one by
        // one as id;type;price;name.
        foreach (var product in storeIds.Select(Find).OfType<ProductSettings>())
            Reply(game => game.onQuerySuccess(string.Join(';', product.Id, type, product.Price, product.Name)));
    }

    /// <summary>
    /// Checked in this order, so an unavailable store is reported even for an unknown or owned
    /// product. The sheet opens through Reply too, and so stays shut in Silent mode or when no
    /// receiver is found.
    /// </summary>
    void Offer(string storeId, string[] listed)
    {
        if (!IsGooglePlayServicesAvailable())
            Reply(game => game.onPurchaseError(Unavailable));
        else if (!listed.Contains(storeId) || Find(storeId) is not { } product)
            Reply(game => game.onPurchaseFail("there is no such product"));
        else if (IsOwned(storeId))
            Reply(game => game.onPurchaseFail("it is owned already"));
        else
            Reply(_ => OpenSheet(product));
    }

    void OpenSheet(ProductSettings product) => Overlay
        .Open(PurchaseView.Build(product), () => Reply(game => game.onPurchaseFail("cancelled")))
        .ClosedBy("Buy", () => Sell(product.Id));

    void Sell(string storeId)
    {
        // Checked again because conditions may have changed while the sheet was open, and more
        // strictly: a mode that lets the sheet open can still fail here if it is not Ok.
        if (!conditions.IsReachable || conditions.Billing != BillingMode.Ok)
        {
            Reply(game => game.onPurchaseError(Unavailable));
            return;
        }
        // The lists given to IniSDK decide this, not its autoConsume, which is not read. Anything
        // in neither list is reported as consumed right after the sale and can be bought again.
        bool isKept = _nonConsumable.Contains(storeId) || _subscriptions.Contains(storeId);
        if (isKept)
        {
            // On disk before the game hears of it, since this record overrules the game's own at the next start.
            state.SetInt(OwnedKey(storeId), 1);
            state.Flush();
        }
        Reply(game => game.onPurchaseSuccess(storeId));
        if (!isKept)
            Reply(game => game.onConsumeSuccess(storeId));
    }

    void Reply(Action<IBillingReceiver> reply)
    {
        if (conditions.Billing == BillingMode.Silent)
            return;
        LocalServices.Later(() =>
        {
            // Looked up when the answer is due, so a receiver that has gone by then gets nothing.
            if (World.Current.Game.Running<IBillingReceiver>().FirstOrDefault(each => ((Component)each).Node.Name == _receiver) is { } game)
                reply(game);
        });
    }
}
