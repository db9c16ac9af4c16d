/*
 * Keeps track of which banner units are loaded and which are on screen, and requests, shows and
 * hides them through the service. FetchBanner asks for units, the listener reports each load
 * through AdsLoad and BannerLoaded, and ShowBanner then works from the two maps. BannerShow holds
 * the wish, so a banner that loads later can follow it.
 */
namespace Assets.Script.Common.Ads;

public sealed partial class WK_AdsManager
{
    const int CONST_FetchTimes = 3;

    static readonly Vector2 BannerPosition = Anchors.Bottom;
    static readonly Vector2 BannerSize = new(320, 50);

    readonly Dictionary<string, bool> _adUnitToLoadedMapping = [];
    readonly Dictionary<string, bool> _adUnitToShownMapping = [];
    int BannerFetchTime;

    /// <summary>Whether banners are wanted on screen, loaded or not.</summary>
    public bool BannerShow { get; private set; }

    public void ShowBannerAd()
    {
        if (!isNoAds && Device.IsMobile)
            ShowBanner(true);
    }

    /// <summary>
    /// Does not look at isNoAds, so a banner still on screen can be hidden after ads were removed.
    /// </summary>
    public void HideBannerAd()
    {
        if (Device.IsMobile)
            ShowBanner(false);
    }

    /// <summary>Shows one more of the loaded units, or hides them all.</summary>
    public void ShowBanner(bool isShow)
    {
        BannerShow = isShow;
        foreach (string unit in CurrentAdsUnits._bannerAdUnits)
        {
            // Skips units that are not loaded or already as wanted. With A shown and B loaded but
            // hidden, a show call passes A, shows B and returns, while a hide call goes on through
            // both.
            if (!_adUnitToLoadedMapping.GetValueOrDefault(unit) || _adUnitToShownMapping.GetValueOrDefault(unit) == isShow)
                continue;
            Log.Info((isShow ? "WK_AdsSDK ShowBanner  @  " : "WK_AdsSDK HideBanner  @  ") + unit);
            Service.ShowBanner(unit, isShow);
            _adUnitToShownMapping[unit] = isShow;
            if (isShow)
                return;
        }
    }

    public void DestroyBannerAd()
    {
        Log.Info("WK_AdsSDK DestroyBanner");
        if (Device.IsMobile)
            Array.ForEach(CurrentAdsUnits._bannerAdUnits, Service.DestroyBanner);
    }

    /// <param name="unit">Empty for every banner unit.</param>
    /// <param name="isCount">The request follows a failure. Every fourth of those is dropped, whichever unit it is for.</param>
    public void FetchBanner(string unit, bool isCount)
    {
        if (isNoAds)
            return;
        if (!IsSdkInitialized)
        {
            Log.Info("WK_AdsSDK 广告sdk未启动！@ FetchBanner");
            return;
        }
        var units = CurrentAdsUnits._bannerAdUnits;
        if (units.Length == 0)
            return;
        // Failures count 1, 2, 3 and are retried. The fourth resets the count to 0 without a
        // request, and so does an uncounted call, which still sends its own.
        BannerFetchTime = isCount ? BannerFetchTime + 1 : 0;
        if (BannerFetchTime > CONST_FetchTimes)
        {
            BannerFetchTime = 0;
            return;
        }
        foreach (string wanted in unit.Length == 0 ? units : [unit])
            Service.RequestBanner(wanted, BannerPosition, BannerSize);
    }

    public void AdsLoad(string unit)
    {
        Log.Info("WK_AdsSDK 记录加载到广告：" + unit);
        _adUnitToLoadedMapping[unit] = true;
    }

    /// <summary>The service has shown the banner by itself.</summary>
    public void BannerLoaded(string unit)
    {
        if (BannerShow)
            _adUnitToShownMapping[unit] = true;
        else
            Service.ShowBanner(unit, false);
    }
}
