namespace Ringlight.Engine.Platform;

/// <summary>Banners, interstitials and rewarded videos, each by its unit id. It reports to its listeners on the main thread.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }
    bool CanCollectPersonalInfo { get; }

    /// <summary>The service has no answer to the consent question.</summary>
    bool ShouldShowConsentDialog { get; }

    void Subscribe(IAdListener listener);

    void Unsubscribe(IAdListener listener);

    void Initialize(AdConfiguration configuration);

    void EnableLocationSupport(bool enabled);

    void LoadAdapters(AdFormat format, IReadOnlyList<string> units);

    /// <summary>A banner shows by itself as soon as it has loaded.</summary>
    void RequestBanner(string unit, Vector2 anchor, Vector2 maxSize);

    void ShowBanner(string unit, bool show);

    void DestroyBanner(string unit);

    void RequestInterstitial(string unit, string keywords, string userDataKeywords);

    bool IsInterstitialReady(string unit);

    void ShowInterstitial(string unit);

    void RequestRewardedVideo(string unit, VideoTargeting targeting);

    bool HasRewardedVideo(string unit);

    void ShowRewardedVideo(string unit, string? customData);

    void GrantConsent();

    void RevokeConsent();

    void LoadConsentDialog();

    void ShowConsentDialog();
}

public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}

public enum ServiceLogLevel
{
    Verbose,
    Debug,
    Error,
}

/// <param name="Unit">Any one of the application's units.</param>
public sealed record AdConfiguration(string Unit, ServiceLogLevel LogLevel, IReadOnlyList<MediatedNetwork> Networks);

public sealed record MediatedNetwork(string Name, IReadOnlyDictionary<string, string> Options);

public sealed record VideoTargeting(string? Keywords, string? UserDataKeywords, double Latitude, double Longitude, string? CustomerId)
{
    const double NoLocation = 99999;

    /// <summary>Tells the service nothing about the player.</summary>
    public static readonly VideoTargeting None = new(null, null, NoLocation, NoLocation, null);
}
