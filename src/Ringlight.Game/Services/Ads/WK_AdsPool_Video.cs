namespace Ringlight.Game.Services;

/// <summary>Rewarded videos. The player is promised a reward for them, so the service is asked before a unit is offered.</summary>
public sealed class WK_AdsPool_Video : WK_AdsPool
{
    /// <summary>Asking sends the stale units at the front back to wait.</summary>
    public override bool IsAdsReady
    {
        get
        {
            while (Pool_Ready is [string unit, ..])
            {
                if (Service.HasRewardedVideo(unit))
                    return true;
                PutBackStale(unit);
            }
            return false;
        }
    }

    public override WK_AdsPool Init(string[] adsUnits, float delayTime)
    {
        IntervalTime = delayTime;
        Log.Info("WK_AdsSDK 初始化广告池:" + adsUnits.Length + "  拉取时间间隔=" + delayTime);
        Pool_WaitLoad.AddRange(adsUnits);
        return this;
    }

    public override void FetchAds()
    {
        Log.Info("WK_AdsSDK 拉取视频广告:" + Pool_WaitLoad[0]);
        Service.RequestRewardedVideo(Pool_WaitLoad[0], VideoTargeting.None);
    }

    public override void ShowAds()
    {
        while (Pool_Ready is [string unit, ..])
        {
            bool isHeld = Service.HasRewardedVideo(unit);
            Log.Info("WK_AdsSDK 展示视频广告:" + unit + "状态：" + isHeld);
            if (isHeld)
            {
                Service.ShowRewardedVideo(unit, customData: null);
                break;
            }
            Move(unit, Pool_WaitLoad);
        }
        base.ShowAds();
    }
}
