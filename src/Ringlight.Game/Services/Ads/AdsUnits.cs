namespace Ringlight.Game.Services;

/// <summary>The unit ids of one platform. A new set holds the configured ones.</summary>
public sealed class AdsUnits
{
    public string[] _bannerAdUnits = [.. PlatformSettings.Current.Ads.Banner];
    public string[] _interstitialAdUnits = [.. PlatformSettings.Current.Ads.Interstitial];
    public string[] _rewardedRichMediaAdUnits = [];
    public string[] _rewardedVideoAdUnits = [.. PlatformSettings.Current.Ads.RewardedVideo];
}
