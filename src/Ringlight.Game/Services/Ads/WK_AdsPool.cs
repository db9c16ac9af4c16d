/*
 * Holds the ad units of one kind in three lists, with each unit moving between them through Move.
 * A subclass fills Pool_WaitLoad in Init, the facade's loop calls AdsLoad every IntervalTime
 * seconds, and the service's replies arrive as LoadAds, LoadIntAds or LoadFail. A show ends in
 * AdsShown or AdsInterShown, which send the unit back to wait.
 */
namespace Ringlight.Game.Services;

/// <summary>The units of one kind on their round: waiting, loading, ready, and after a show waiting again.</summary>
public class WK_AdsPool
{
    /// <summary>Seconds between two loading steps.</summary>
    public float IntervalTime { get; protected set; } = 15;

    public List<string> Pool_Loading { get; } = [];
    /// <summary>
    /// Order matters: shows take the first entry and newly loaded units join at the end.
    /// </summary>
    public List<string> Pool_Ready { get; } = [];
    public List<string> Pool_WaitLoad { get; } = [];

    public virtual bool IsAdsReady => Pool_Ready.Count > 0;

    protected static IAdMediation Service => Device.Service<IAdMediation>();

    public virtual WK_AdsPool Init(string[] adsUnits, float delayTime) => this;

    /// <summary>Requests the first waiting unit.</summary>
    public virtual void FetchAds() { }

    public virtual void ShowAds()
    {
        if (Pool_Ready.Count == 0)
            Log.Info("WK_AdsSDK 绪队队列为空请求展示广告！");
    }

    /// <summary>One loading step.</summary>
    public void AdsLoad()
    {
        if (Pool_WaitLoad.Count == 0)
            return;
        // FetchAds reads Pool_WaitLoad[0], so it has to run before the move. One unit is requested
        // per step: at 15 seconds, three waiting units go out at 0, 15 and 30.
        FetchAds();
        Move(Pool_WaitLoad[0], Pool_Loading);
    }

    /// <summary>A rewarded video has loaded.</summary>
    public void LoadAds(string adsUnit) => Loaded(adsUnit, Service.HasRewardedVideo);

    /// <summary>An interstitial has loaded.</summary>
    public void LoadIntAds(string adsUnit) => Loaded(adsUnit, Service.IsInterstitialReady);

    /// <summary>
    /// A failed unit goes to the back of the waiting list, behind the others. One that is already
    /// waiting keeps its place.
    /// </summary>
    public void LoadFail(string adsUnit)
    {
        if (Pool_Loading.Contains(adsUnit))
        {
            Log.Info("WK_AdsSDK 广告加载失败，重新加入等待队列：" + adsUnit);
            Move(adsUnit, Pool_WaitLoad);
        }
        else if (Pool_Ready.Contains(adsUnit))
        {
            Log.Info("WK_AdsSDK 广告加载失败 : 重置ready状态广告到待加载队列：" + adsUnit);
            Move(adsUnit, Pool_WaitLoad);
        }
        else if (Pool_WaitLoad.Contains(adsUnit))
        {
            Log.Info("WK_AdsSDK 广告加载失败 : 目前在待加载队列：" + adsUnit);
        }
    }

    /// <summary>A rewarded video was closed or failed to play. The service may have dropped others with it.</summary>
    public void AdsShown(string adsUnit, bool isFail)
    {
        if (!UseUp(adsUnit, isFail))
            return;
        // Runs backwards because PutBackStale removes the entry. If B leaves [A, B, C] at index 1,
        // C slides into its place but was checked already, and A is next.
        for (int i = Pool_Ready.Count - 1; i >= 0; i--)
        {
            if (!Service.HasRewardedVideo(Pool_Ready[i]))
                PutBackStale(Pool_Ready[i]);
        }
    }

    public void AdsInterShown(string adsUnit, bool isFail) => UseUp(adsUnit, isFail);

    protected void PutBackStale(string unit)
    {
        Log.Warning("WK_AdsSDK 就绪广告未展示改变状态为未就绪，重新放回带加载队列：" + unit);
        Move(unit, Pool_WaitLoad);
    }

    /// <summary>To the end of a list, out of whichever holds it.</summary>
    protected void Move(string unit, List<string> list)
    {
        // Remove does nothing on a list without the unit, so callers need not know where it is.
        // Clearing all three first keeps it from being in two lists.
        Pool_WaitLoad.Remove(unit);
        Pool_Loading.Remove(unit);
        Pool_Ready.Remove(unit);
        list.Add(unit);
    }

    void Loaded(string unit, Func<string, bool> serviceHolds)
    {
        if (Pool_Loading.Contains(unit))
        {
            Log.Info("WK_AdsSDK 广告加载成功，加入就绪队列：" + unit);
        }
        else if (Pool_WaitLoad.Contains(unit))
        {
            Log.Warning("WK_AdsSDK 广告未进入加载队列（在待加载队列）但加载成功：" + unit);
            // A late success for a waiting unit counts only if the service confirms that it holds
            // the ad. Otherwise the unit waits for its next request.
            if (!serviceHolds(unit))
            {
                Log.Info("WK_AdsSDK 后台状态未ready但返回加载成功回调：" + unit);
                return;
            }
        }
        else if (Pool_Ready.Contains(unit))
        {
            Log.Info("WK_AdsSDK 已加载队列的广告再次加载成功：" + unit);
            // Leaves early so that a repeated reply does not push the unit to the end of the ready
            // list.
            return;
        }
        Move(unit, Pool_Ready);
    }

    /// <summary>
    /// True only if the unit was ready. isFail changes nothing but the log text.
    /// </summary>
    bool UseUp(string unit, bool isFail)
    {
        if (!Pool_Ready.Contains(unit))
        {
            Log.Info("WK_AdsSDK 未在就绪队列的广告展示：" + (isFail ? "失败" : "成功") + unit);
            return false;
        }
        Log.Info("WK_AdsSDK 广告展示" + (isFail ? "失败" : "成功") + "，重新加入等待队列：" + unit);
        Move(unit, Pool_WaitLoad);
        return true;
    }
}
