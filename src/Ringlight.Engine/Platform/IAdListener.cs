/*
 * Receives what the ad service reports to an object passed to IAdMediation.Subscribe. Each event
 * except the consent dialog's three carries a unit id, so one listener can follow several units
 * but has to compare the ids itself. No member has a default body, so an event added here must
 * also be added to each implementing class.
 */
namespace Ringlight.Engine.Platform;

/// <summary>The events of <see cref="IAdMediation"/>. Those named "Ad" are a banner's.</summary>
public interface IAdListener
{
    void OnSdkInitializedEvent(string unit);

    void OnAdLoadedEvent(string unit, float height);
    void OnAdFailedEvent(string unit, string error);
    void OnAdClickedEvent(string unit);
    void OnAdExpandedEvent(string unit);
    void OnAdCollapsedEvent(string unit);

    void OnInterstitialLoadedEvent(string unit);
    void OnInterstitialFailedEvent(string unit, string error);
    void OnInterstitialShownEvent(string unit);
    void OnInterstitialClickedEvent(string unit);
    void OnInterstitialDismissedEvent(string unit);
    void OnInterstitialExpiredEvent(string unit);

    void OnRewardedVideoLoadedEvent(string unit);
    void OnRewardedVideoFailedEvent(string unit, string error);
    void OnRewardedVideoShownEvent(string unit);
    /// <summary>
    /// The reward's label and amount come only with this event; the closing is reported separately
    /// and carries neither.
    /// </summary>
    void OnRewardedVideoReceivedRewardEvent(string unit, string label, float amount);
    void OnRewardedVideoClosedEvent(string unit);
    void OnRewardedVideoFailedToPlayEvent(string unit, string error);
    void OnRewardedVideoClickedEvent(string unit);
    void OnRewardedVideoExpiredEvent(string unit);
    void OnRewardedVideoLeavingApplicationEvent(string unit);

    void OnConsentDialogLoadedEvent();
    void OnConsentDialogFailedEvent(string error);
    void OnConsentDialogShownEvent();
}
