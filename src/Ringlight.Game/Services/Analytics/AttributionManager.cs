/*
 * Starts attribution and purchase verification with the same app token, then forwards events and
 * purchase checks to them. The callbacks given to the attribution service at its start only write
 * to the log, through LogFields or LogDeeplink. Initialize starts both services, and the upload
 * and verify methods are thin calls on top of them.
 */
namespace Ringlight.Game.Services;

/// <summary>Starts the attribution service and its purchase verification, and logs what they report.</summary>
public sealed class AttributionManager : MonoSingleton<AttributionManager>
{
    /// <summary>
    /// Applies to purchase verification alone. Attribution has its own constant below, so a move to
    /// another environment means changing both.
    /// </summary>
    const ServiceEnvironment _CurrentVerifyEnvironment = ServiceEnvironment.Production;
    const ServiceEnvironment _CurrentAttributionEnvironment = ServiceEnvironment.Production;

    static string apptoken => PlatformSettings.Current.AttributionToken;
    static IAttribution Service => Device.Service<IAttribution>();
    static IPurchaseVerification Verification => Device.Service<IPurchaseVerification>();

    public void Initialize()
    {
        IniAttribution();
        IniAttributionIapSdk();
    }

    /// <summary>
    /// Every callback is set in this one configuration object, before the service starts. Log.Info
    /// also serves as the service's own log output.
    /// </summary>
    public void IniAttribution() => Service.Start(new AttributionConfig(apptoken, _CurrentAttributionEnvironment)
    {
        LogLevel = ServiceLogLevel.Verbose,
        Log = Log.Info,
        SendInBackground = true,
        LaunchDeferredDeeplink = true,
        AttributionChanged = LogSource,
        EventTracked = report => LogTracking("Event tracked successfully!", report, failed: false),
        EventFailed = report => LogTracking("Event tracking failed!", report, failed: true),
        SessionTracked = report => LogTracking("Session tracked successfully!", report, failed: false),
        SessionFailed = report => LogTracking("Session tracking failed!", report, failed: true),
        DeferredDeeplink = LogDeeplink,
    });

    public void IniAttributionIapSdk() => Verification.Start(apptoken, _CurrentVerifyEnvironment, ServiceLogLevel.Verbose);

    /// <summary>
    /// The event token selects the event. Amount and currency are set together as one revenue
    /// value, next to the transaction id.
    /// </summary>
    public void UploadRevenueEvent(string transactionId, double amount, string currency, string eventToken) =>
        Service.TrackEvent(new AttributionEvent(eventToken) { TransactionId = transactionId, Revenue = (amount, currency) });

    public void UploadSimpleEvent(string eventToken) => Service.TrackEvent(new AttributionEvent(eventToken));

    /// <summary>
    /// Differs from UploadPartnerEvent only in the property that takes the parameters, so the
    /// choice of method decides where they go.
    /// </summary>
    public void UploadCallbackEvent(string eventToken, IReadOnlyDictionary<string, string> parameters) =>
        Service.TrackEvent(new AttributionEvent(eventToken) { CallbackParameters = parameters });

    public void UploadPartnerEvent(string eventToken, IReadOnlyDictionary<string, string> parameters) =>
        Service.TrackEvent(new AttributionEvent(eventToken) { PartnerParameters = parameters });

    public void VerifyPurchaseAndroid(string orderId, string purchaseToken, string developerPayload, Action<VerificationInfo> handler) =>
        Verification.VerifyAndroidPurchase(orderId, purchaseToken, developerPayload, handler);

    /// <summary>
    /// Reduces the full verification info to its state. The check is still sent when the handler is
    /// null, and its result is then discarded.
    /// </summary>
    public void AttributionVerifyPurchase(string orderId, string purchaseToken, Product product, Action<VerificationState>? handler) =>
        VerifyPurchaseAndroid(orderId, purchaseToken, GlobalConst.developerPayload, info => handler?.Invoke(info.State));

    /// <summary>Purchases are not attributed.</summary>
    public void UploadAttributionEvent(string eventid, Product product) { }

    static void LogSource(AttributionSource source) => LogFields(
        "Attribution changed!",
        ("Tracker name", source.TrackerName),
        ("Tracker token", source.TrackerToken),
        ("Network", source.Network),
        ("Campaign", source.Campaign),
        ("Adgroup", source.Adgroup),
        ("Creative", source.Creative),
        ("Click label", source.ClickLabel),
        ("ADID", source.Adid));

    /// <summary>
    /// WillRetry is filled in for failures only. A success passes null, which LogFields leaves out,
    /// while a failure that will not be retried logs "WillRetry: False".
    /// </summary>
    static void LogTracking(string headline, TrackingReport report, bool failed) => LogFields(
        headline,
        ("Message", report.Message),
        ("Timestamp", report.Timestamp),
        ("Adid", report.Adid),
        ("EventToken", report.EventToken),
        ("JsonResponse", report.JsonResponse),
        ("WillRetry", failed ? report.WillRetry.ToString() : null));

    /// <summary>
    /// A null link gets a line of its own, so the log shows that a report came without an address.
    /// </summary>
    static void LogDeeplink(string? link)
    {
        Log.Info("Deferred deeplink reported!");
        Log.Info(link is null ? "Deeplink URL is null!" : "Deeplink URL: " + link);
    }

    /// <summary>
    /// Writes the headline, then one line per field whose value is not null. With Network "x" and
    /// Campaign null, only "Network: x" follows. An empty text is not null and still gets its line.
    /// </summary>
    static void LogFields(string headline, params (string Label, string? Value)[] fields)
    {
        Log.Info(headline);
        foreach (var (label, value) in fields.Where(each => each.Value is not null))
            Log.Info($"{label}: {value}");
    }
}
