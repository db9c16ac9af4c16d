namespace Assets.Script.Common.Ads;

/// <summary>The game's one entry to advertising: interstitials, rewarded videos, the banner and the consent.</summary>
public sealed partial class WK_AdsManager : MonoSingleton<WK_AdsManager>
{
    const float LoadInterval = 15;
    const float LoopsDelay = 0.3f;

    readonly Queue<CallBackType> _IncentivizedCallBackList = new();
    readonly Queue<CallBackType> _InterstitialCallBackList = new();
    AdsUnits? _currentAdsUnits;
    WK_AdsListener? adsListener;
    bool isStarted;

    public AdsUnitsGroup _AdsUnitsGroup { get; set; }
    public AdsUnits? adsUnits_Android { get; set; }
    public AdsUnits? adsUnits_IOS { get; set; }
    public AdsUnits adsUnits_Test { get; } = new();
    public bool LocationAware { get; set; }

    /// <summary>The placement tag of the latest request to show something.</summary>
    public string currentAdscene { get; private set; } = "default";

    /// <summary>The game has handed the player to something outside it.</summary>
    public bool isOpenAd { get; set; }

    /// <summary>Called with true for a video's reward and with false for its close, so a whole video calls it twice.</summary>
    public Action<bool>? IncentivizedAdClose { get; set; }

    /// <summary>Runs when an interstitial is shown and again when it is dismissed.</summary>
    public Action? OnInterstitiaClose { get; set; }

    public Action? _GDPRCallBack { get; set; }

    /// <summary>Null until the service is up.</summary>
    public WK_AdsPool? Pool_Inter { get; private set; }

    /// <inheritdoc cref="Pool_Inter"/>
    public WK_AdsPool? Pool_Video { get; private set; }

    public bool isNoAds => PlayerData.Instance.isRemoveBanner;
    public bool isInterstitialReady => Pool_Inter is { IsAdsReady: true };
    public bool isVideoReady => Pool_Video is { IsAdsReady: true };
    public bool IsSdkInitialized => Service.IsInitialized;

    public AdsUnits CurrentAdsUnits => _currentAdsUnits ??= _AdsUnitsGroup switch
    {
        AdsUnitsGroup.Android => adsUnits_Android ??= new AdsUnits(),
        AdsUnitsGroup.IOS => adsUnits_IOS ??= new AdsUnits(),
        AdsUnitsGroup.Test => adsUnits_Test,
        _ => new AdsUnits(),
    };

    static IAdMediation Service => Device.Service<IAdMediation>();

    public void Initialize()
    {
        if (isStarted)
            return;
        adsListener ??= Node.Add<WK_AdsListener>();
        isStarted = true;

        var units = CurrentAdsUnits;
        foreach (string unit in units._bannerAdUnits.Concat(units._interstitialAdUnits).Concat(units._rewardedVideoAdUnits))
            _adUnitToLoadedMapping[unit] = _adUnitToShownMapping[unit] = false;

        var networks = Node.Components.OfType<AdNetworkSettings>().Where(each => each.IsRunning).Select(each => each.Network);
        Service.Initialize(new AdConfiguration(units._interstitialAdUnits.FirstOrDefault(""), ServiceLogLevel.Debug, [.. networks]));
        Service.EnableLocationSupport(LocationAware);
        Service.LoadAdapters(AdFormat.Banner, units._bannerAdUnits);
        Service.LoadAdapters(AdFormat.Interstitial, units._interstitialAdUnits);
        Service.LoadAdapters(AdFormat.RewardedVideo, units._rewardedVideoAdUnits);

        // The player is asked only once. A service that has lost the answer would wait for ever, so it gets the safe one.
        if (PlayerData.Instance.isOpenGDPR && Service.ShouldShowConsentDialog)
            RejectGdpr();
    }

    /// <summary>True on a platform without advertising.</summary>
    public bool CheckPlatform() => !Device.IsMobile;

    public bool IsAvailable(ADType type) => Device.IsMobile && IsSdkInitialized && type switch
    {
        ADType.Interstitial => isInterstitialReady,
        ADType.Incentivized => isVideoReady,
        _ => false,
    };

    public void ShowInterstitial(string tag)
    {
        Log.Info("WK_AdsSDK ShowInter");
        if (isNoAds || !Device.IsMobile)
            return;
        currentAdscene = tag;
        if (Pool_Inter is not { IsAdsReady: true })
        {
            AnalyticsManager.Instance.UnavailableInterstitialStatistics(tag);
            return;
        }
        AnalyticsManager.Instance.ReadyInterstitialStatistics(tag);
        Pool_Inter.ShowAds();
        isOpenAd = true;
    }

    /// <summary>Without a ready video no result comes, so ask <see cref="IsAvailable"/> first.</summary>
    public void ShowIncentivized(string tag)
    {
        Log.Info("WK_AdsSDK ShowVideo  " + Service.CanCollectPersonalInfo);
        if (!Device.IsMobile)
            return;
        (currentAdscene, isOpenAd) = (tag, true);
        if (Pool_Video is not { IsAdsReady: true })
        {
            AnalyticsManager.Instance.UnavailableIncentivizedStatistics(tag);
            return;
        }
        AnalyticsManager.Instance.ReadyIncentivizedStatistics(tag);
        Pool_Video.ShowAds();
    }

    /// <summary>Tells the services what the player is looking at: the board in play, by its mode's name, or nothing in particular.</summary>
    public void SetContentKeywords(string keywords) => Device.Service<IAdContent>().Keywords = keywords;

    public void AcceptGdpr() => Service.GrantConsent();

    public void RejectGdpr() => Service.RevokeConsent();

    public void SetPrivacy(bool isAccept)
    {
        if (isAccept)
            AcceptGdpr();
        else
            RejectGdpr();
        Log.Info($"WK_AdsSDK {isAccept} : cancollectinfo = {Service.CanCollectPersonalInfo}");
    }

    public void ShowGDPR() => _GDPRCallBack?.Invoke();

    public void CallBackAction(ADType adsType, CallBackType callBackType)
    {
        if (adsType == ADType.Interstitial)
            AddInterstitialCallBack(callBackType);
        else if (adsType == ADType.Incentivized)
            AddIncentivizedCallBack(callBackType);
    }

    public void AddIncentivizedCallBack(CallBackType result) => _IncentivizedCallBackList.Enqueue(result);

    public void AddInterstitialCallBack(CallBackType result) => _InterstitialCallBackList.Enqueue(result);

    public void StartAdsPool()
    {
        Pool_Inter = new WK_AdsPool_Inter().Init(CurrentAdsUnits._interstitialAdUnits, LoadInterval);
        Pool_Video = new WK_AdsPool_Video().Init(CurrentAdsUnits._rewardedVideoAdUnits, LoadInterval);
        After(LoopsDelay, () =>
        {
            StartRoutine(LoadingLoop(Pool_Inter));
            StartRoutine(LoadingLoop(Pool_Video));
            StartRoutine(CallBackMessageCenter());
        });
        FetchBanner("", isCount: false);
    }

    protected override void OnDestroy()
    {
        _IncentivizedCallBackList.Clear();
        _InterstitialCallBackList.Clear();
    }

    static IEnumerable<Wait> LoadingLoop(WK_AdsPool pool)
    {
        while (true)
        {
            pool.AdsLoad();
            yield return Wait.Seconds(pool.IntervalTime);
        }
    }

    // Guarded, since a fault in one screen's handler would otherwise end this loop and with it every later reward.
    IEnumerable<Wait> CallBackMessageCenter()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (_IncentivizedCallBackList.TryDequeue(out var result))
                Log.Guard(result, HandleIncentivized);
            if (_InterstitialCallBackList.TryDequeue(out result))
                Log.Guard(result, HandleInterstitial);
        }
    }

    void HandleIncentivized(CallBackType result)
    {
        if (result is CallBackType.Show or CallBackType.Loaded)
            return;
        isOpenAd = false;
        if (result == CallBackType.Complete)
            AnalyticsManager.Instance.ShowIncentivizedStatistics(currentAdscene);
        IncentivizedAdClose?.Invoke(result == CallBackType.Complete);
    }

    void HandleInterstitial(CallBackType result)
    {
        if (result == CallBackType.Show)
        {
            isOpenAd = false;
            AnalyticsManager.Instance.ShowInterstitialStatistics(currentAdscene);
        }
        if (result is CallBackType.Show or CallBackType.Dismiss)
            OnInterstitiaClose?.Invoke();
    }
}
