/*
 * Describes an attribution service through two calls and the records that travel with them.
 * Neither call returns a value, so results come back through the callbacks held in the
 * AttributionConfig given to Start. Those callbacks are init-only and have to be set while the
 * config is being built.
 */
namespace Ringlight.Engine.Platform;

/// <summary>Tells where a player came from, and what they went on to do.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent tracked);
}

public enum ServiceEnvironment
{
    Sandbox,
    Production,
}

public sealed record AttributionConfig(string AppToken, ServiceEnvironment Environment)
{
    public ServiceLogLevel LogLevel { get; init; } = ServiceLogLevel.Error;
    public Action<string>? Log { get; init; }
    public bool SendInBackground { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }

    public Action<AttributionSource>? AttributionChanged { get; init; }
    public Action<TrackingReport>? EventTracked { get; init; }
    public Action<TrackingReport>? EventFailed { get; init; }
    public Action<TrackingReport>? SessionTracked { get; init; }
    public Action<TrackingReport>? SessionFailed { get; init; }
    public Action<string?>? DeferredDeeplink { get; init; }
}

public sealed record AttributionEvent(string Token)
{
    public string? TransactionId { get; init; }
    /// <summary>
    /// Amount and currency form one nullable tuple, so neither can be given without the other, and
    /// null stays distinct from an amount of 0.
    /// </summary>
    public (double Amount, string Currency)? Revenue { get; init; }
    public IReadOnlyDictionary<string, string>? CallbackParameters { get; init; }
    public IReadOnlyDictionary<string, string>? PartnerParameters { get; init; }
}

public sealed record AttributionSource(
    string? TrackerName = null,
    string? TrackerToken = null,
    string? Network = null,
    string? Campaign = null,
    string? Adgroup = null,
    string? Creative = null,
    string? ClickLabel = null,
    string? Adid = null);

/// <summary>
/// One shape serves the success and failure callbacks of both events and sessions, so a handler
/// must allow for null in the text fields.
/// </summary>
public sealed record TrackingReport(
    string? Message = null,
    string? Timestamp = null,
    string? Adid = null,
    string? EventToken = null,
    string? JsonResponse = null,
    bool WillRetry = false);
