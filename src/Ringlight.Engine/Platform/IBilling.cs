namespace Ringlight.Engine.Platform;

/// <summary>The entry to the store's billing.</summary>
public interface IPurchaseActivity
{
    /// <param name="receiver">The name of the scene object whose <see cref="IBillingReceiver"/> gets the replies.</param>
    IBilling getInstance(string receiver);
}

public interface IBilling
{
    /// <summary>Answered with the outcome of the setup and then one product record for each id that the store sells.</summary>
    void IniSDK(string[] inApp, string[] subscriptions, string[] nonConsumable, bool autoConsume, bool debuggable);

    void BuyInApp(string storeId);

    void BuySubs(string storeId);

    /// <summary>The ids of what the player owns.</summary>
    string[] GetQueryPurchasesInApp();

    /// <inheritdoc cref="GetQueryPurchasesInApp"/>
    string[] GetQueryPurchasesSubs();

    /// <summary>Asks for the product records again.</summary>
    void QueryInventoryInApp();

    /// <inheritdoc cref="QueryInventoryInApp"/>
    void QueryInventorySubs();

    bool IsGooglePlayServicesAvailable();
}

/// <summary>The replies of <see cref="IBilling"/>, on the main thread.</summary>
public interface IBillingReceiver
{
    void onSetupSuccess(string message);
    void onSetupFail(string message);
    void onSetupError(string message);

    /// <param name="record">Store id, "inapp" or "subs", price and name, joined by ';'.</param>
    void onQuerySuccess(string record);
    void onQueryFail(string message);
    void onQueryError(string message);

    void onPurchaseSuccess(string storeId);
    void onPurchaseFail(string message);
    void onPurchaseError(string message);

    void onConsumeSuccess(string message);
    void onConsumeFail(string message);

    void onVerifyFinish(string message);
    void onVerifyError(string message);
}
