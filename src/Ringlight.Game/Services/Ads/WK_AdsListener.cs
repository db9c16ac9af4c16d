/*
 * Receives the ad service's events while the component is enabled, logs them and passes on those
 * that matter. Load results go to the pools or the banner maps. Shows, rewards and closes are
 * queued on WK_AdsManager, whose loop handles them at the end of a frame, so game callbacks do not
 * run inside a service event. The pools are null until OnSdkInitializedEvent has made StartAdsPool
 * create them, hence the null checks.
 */
using System.Runtime.CompilerServices;

namespace Ringlight.Game.Services;

/// <summary>Logs the mediation service's events and turns them into moves within the pools and results for the facade.</summary>
public sealed class WK_AdsListener : Component, IAdListener
{
    const string TAG = "WK_AdsSDK ";

    static IAdMediation Service => Device.Service<IAdMediation>();
    static WK_AdsManager Ads => WK_AdsManager.Instance;

    public void OnSdkInitializedEvent(string unit)
    {
        Trace(unit);
        Ads.StartAdsPool();
    }

    public void OnAdLoadedEvent(string unit, float height)
    {
        Trace($"{unit} height: {height}");
        Ads.AdsLoad(unit);
        Ads.BannerLoaded(unit);
    }

    /// <summary>
    /// The retry is counted: three failures in a row each lead to a new request and the fourth is
    /// dropped by FetchBanner.
    /// </summary>
    public void OnAdFailedEvent(string unit, string error)
    {
        TraceFailure("load banner", unit, error);
        Ads.FetchBanner(unit, isCount: true);
    }

    public void OnAdClickedEvent(string unit) => Trace(unit);

    public void OnAdExpandedEvent(string unit) => Trace(unit);

    public void OnAdCollapsedEvent(string unit) => Trace(unit);

    public void OnInterstitialLoadedEvent(string unit)
    {
        Trace(unit);
        Ads.Pool_Inter?.LoadIntAds(unit);
    }

    public void OnInterstitialFailedEvent(string unit, string error)
    {
        TraceFailure("load interstitial", unit, error);
        Ads.Pool_Inter?.LoadFail(unit);
    }

    /// <summary>
    /// An interstitial goes back to waiting as soon as it is shown, whereas a video does so on its
    /// close. The dismissal therefore leaves the pool alone.
    /// </summary>
    public void OnInterstitialShownEvent(string unit)
    {
        Trace(unit);
        Ads.AddInterstitialCallBack(CallBackType.Show);
        Ads.Pool_Inter?.AdsInterShown(unit, isFail: false);
    }

    public void OnInterstitialClickedEvent(string unit) => Log.Info("OnInterstitialClickedEvent: " + unit);

    public void OnInterstitialDismissedEvent(string unit)
    {
        Trace(unit);
        Ads.AddInterstitialCallBack(CallBackType.Dismiss);
    }

    public void OnInterstitialExpiredEvent(string unit) => Trace(unit);

    public void OnRewardedVideoLoadedEvent(string unit)
    {
        Trace(unit);
        Ads.Pool_Video?.LoadAds(unit);
    }

    public void OnRewardedVideoFailedEvent(string unit, string error)
    {
        TraceFailure("load rewarded video", unit, error);
        Ads.Pool_Video?.LoadFail(unit);
    }

    /// <summary>
    /// Only logged in effect, since HandleIncentivized ignores Show.
    /// </summary>
    public void OnRewardedVideoShownEvent(string unit)
    {
        Trace(unit);
        Ads.AddIncentivizedCallBack(CallBackType.Show);
    }

    /// <summary>
    /// Complete becomes true for IncentivizedAdClose. Label and amount are logged and do not reach
    /// the caller.
    /// </summary>
    public void OnRewardedVideoReceivedRewardEvent(string unit, string label, float amount)
    {
        Log.Info($"{TAG}OnRewardedVideoReceivedRewardEvent for ad unit id {unit} currency:{label} amount:{amount}");
        Ads.AddIncentivizedCallBack(CallBackType.Complete);
    }

    /// <summary>
    /// The queue keeps arrival order and gives up one video entry per frame: a reward followed by a
    /// close calls back with true, then with false a frame later.
    /// </summary>
    public void OnRewardedVideoClosedEvent(string unit)
    {
        Trace(unit);
        Ads.AddIncentivizedCallBack(CallBackType.Dismiss);
        Ads.Pool_Video?.AdsShown(unit, isFail: false);
    }

    /// <summary>
    /// A failed play is queued as a close, so whoever asked for the video still gets false.
    /// </summary>
    public void OnRewardedVideoFailedToPlayEvent(string unit, string error)
    {
        TraceFailure("play rewarded video", unit, error);
        Ads.Pool_Video?.AdsShown(unit, isFail: true);
        Ads.AddIncentivizedCallBack(CallBackType.Dismiss);
    }

    public void OnRewardedVideoClickedEvent(string unit) => Trace(unit);

    public void OnRewardedVideoExpiredEvent(string unit) => Trace(unit);

    public void OnRewardedVideoLeavingApplicationEvent(string unit) => Trace(unit);

    public void OnConsentDialogLoadedEvent()
    {
        Trace("dialog loaded");
        Service.ShowConsentDialog();
    }

    /// <summary>
    /// Tries again only while the service still wants the dialog shown.
    /// </summary>
    public void OnConsentDialogFailedEvent(string error)
    {
        Trace(error);
        if (Service.ShouldShowConsentDialog)
            Service.LoadConsentDialog();
    }

    public void OnConsentDialogShownEvent() => Trace("dialog shown");

    public void OnConsentDialogLoaded()
    {
        Service.ShowConsentDialog();
        Ads.ShowGDPR();
    }

    /// <summary>
    /// Must stay paired with OnDisable. Without the subscription no load result reaches the pools.
    /// </summary>
    protected override void OnEnable() => Service.Subscribe(this);

    protected override void OnDisable() => Service.Unsubscribe(this);

    /// <summary>
    /// The compiler fills in the calling method's name, so call this straight from the handler:
    /// OnAdClickedEvent("u1") logs "WK_AdsSDK OnAdClickedEvent: u1".
    /// </summary>
    static void Trace(string detail, [CallerMemberName] string eventName = "") => Log.Info($"{TAG}{eventName}: {detail}");

    static void TraceFailure(string action, string unit, string error) =>
        Log.Info($"{TAG}Failed to {action} ad unit {unit}{(string.IsNullOrEmpty(error) ? "" : ": " + error)}");
}
