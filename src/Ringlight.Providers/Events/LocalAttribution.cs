/*
 * Keeps a local record of sessions and tracked events, and answers purchase checks without a
 * verdict on the purchase. Start with a config opens the session and must precede TrackEvent,
 * whose events are otherwise dropped. The other Start only switches verification on, so neither
 * does the work of the other. Handlers and answers are called a frame later, through
 * LocalServices.Later.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ringlight.Providers;

/// <summary>Writes sessions and tracked events to the journal. The app token stays out of it.</summary>
sealed class LocalAttribution(EventJournal journal) : IAttribution, IPurchaseVerification
{
    const string Kind = "attribution";

    AttributionConfig? _config;
    bool _verifies;

    public void Start(AttributionConfig config)
    {
        _config = config;
        if (config.LogLevel == ServiceLogLevel.Verbose)
            config.Log?.Invoke($"Attribution starts in {config.Environment}.");
        journal.Record(Kind, "Session");
        Report(config.SessionTracked, eventToken: null);
    }

    public void TrackEvent(AttributionEvent tracked)
    {
        if (_config is null)
            return;
        // A missing revenue or parameter set stays in the line as a null, so each event has the
        // same five fields.
        journal.Record(Kind, tracked.Token, new JsonObject
        {
            ["transaction"] = tracked.TransactionId,
            ["revenue"] = tracked.Revenue?.Amount,
            ["currency"] = tracked.Revenue?.Currency,
            ["callback"] = ToJson(tracked.CallbackParameters),
            ["partner"] = ToJson(tracked.PartnerParameters),
        });
        Report(_config.EventTracked, tracked.Token);
    }

    public void Start(string appToken, ServiceEnvironment environment, ServiceLogLevel logLevel) => _verifies = true;

    /// <summary>
    /// Read when the answer is given, so a Start later in the same frame still counts. Neither
    /// answer says that the purchase is verified.
    /// </summary>
    public void VerifyAndroidPurchase(string orderId, string purchaseToken, string developerPayload, Action<VerificationInfo> answer) =>
        LocalServices.Later(() => answer(_verifies
            ? new VerificationInfo(VerificationState.Unknown, "A trial purchase has no receipt.")
            : new VerificationInfo(VerificationState.NotVerified, "The service has not been started.")));

    static JsonObject? ToJson(IReadOnlyDictionary<string, string>? parameters) =>
        parameters is null ? null : new(parameters.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    /// <summary>
    /// A session passes a null token. Without a handler nothing is built or called, though the
    /// journal already has its line.
    /// </summary>
    static void Report(Action<TrackingReport>? handler, string? eventToken) => LocalServices.Later(() => handler?.Invoke(
        new TrackingReport("Kept on this machine", Time.LocalNow.ToString("s", CultureInfo.InvariantCulture), EventToken: eventToken)));
}
