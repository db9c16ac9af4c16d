/*
 * Requests the first waiting interstitial and shows the first ready one, while the base class
 * moves the units between the lists.
 */
namespace Ringlight.Game.Services;

/// <summary>Interstitials. A unit counts as ready until the service reports it shown or failed.</summary>
public sealed class WK_AdsPool_Inter : WK_AdsPool
{
    public override WK_AdsPool Init(string[] adsUnits, float delayTime)
    {
        IntervalTime = delayTime;
        Log.Info("WK_AdsSDK 初始化广告池:" + adsUnits.Length + " 拉取时间间隔=" + delayTime);
        Pool_WaitLoad.AddRange(adsUnits);
        Log.Info("WK_AdsSDK " + Pool_WaitLoad.Count);
        return this;
    }

    public override void FetchAds()
    {
        Log.Info("WK_AdsSDK 拉取插屏广告:" + Pool_WaitLoad[0]);
        Service.RequestInterstitial(Pool_WaitLoad[0], keywords: "", userDataKeywords: "");
    }

    public override void ShowAds()
    {
        if (Pool_Ready is [string unit, ..])
        {
            Log.Info("WK_AdsSDK 展示插屏广告:" + unit);
            // The unit stays in Pool_Ready here. It leaves when OnInterstitialShownEvent calls
            // AdsInterShown.
            Service.ShowInterstitial(unit);
        }
        base.ShowAds();
    }
}
