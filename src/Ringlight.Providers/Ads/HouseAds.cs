/*
 * Answers the game's calls for advertisements with cards and banners drawn from the TipDeck.
 * Requests pass through Consent.Hold, so they wait for the player's answer, and only then is a
 * unit loaded or its failure reported. Showing an interstitial or a video goes through Play, which
 * uses up the loaded unit and lets one card be open at a time, until End frees the screen. Results
 * reach the game through Report, which calls the subscribed listeners. A request does not look at
 * IsInitialized, but it fills only if LoadAdapters has named its unit before the request runs.
 */
namespace Ringlight.Providers;

/// <summary>Fills banners, interstitials and rewarded videos with tips on playing.</summary>
sealed class HouseAds(ServiceConditions conditions, Consent consent, TipDeck tips) : Component, IAdMediation
{
    const string NoFill = "no fill", CannotPlay = "it cannot be played";
    const float RestAfterVideo = 20;

    readonly List<IAdListener> _listeners = [];
    readonly HashSet<string> _knownUnits = [], _interstitials = [], _videos = [];
    /// <summary>
    /// A unit moves from requested to loaded to shown. ShowBanner with false leaves it loaded, so
    /// it can come back without a new request, while DestroyBanner takes it out of all three.
    /// </summary>
    readonly HashSet<string> _requestedBanners = [], _loadedBanners = [], _shownBanners = [];
    /// <summary>
    /// One node serves all banner units and is hidden rather than destroyed, so the first request
    /// that fills settles the anchor and size for the later ones.
    /// </summary>
    Node? _banner;
    bool _hasScreen;
    /// <summary>
    /// Measured on Time.Real; at zero it holds nothing back, so the first video needs no wait.
    /// </summary>
    double _nextVideoAt;

    public bool IsInitialized { get; private set; }
    public bool CanCollectPersonalInfo => consent.IsGranted;
    public bool ShouldShowConsentDialog => !consent.IsAnswered;

    public void Subscribe(IAdListener listener) => _listeners.Add(listener);

    public void Unsubscribe(IAdListener listener) => _listeners.Remove(listener);

    public void Initialize(AdConfiguration configuration) => LocalServices.Later(() =>
    {
        IsInitialized = true;
        Report(listener => listener.OnSdkInitializedEvent(configuration.Unit));
    });

    /// <summary>Tips are the same everywhere.</summary>
    public void EnableLocationSupport(bool enabled) { }

    public void LoadAdapters(AdFormat format, IReadOnlyList<string> units) => _knownUnits.UnionWith(units);

    public void RequestBanner(string unit, Vector2 anchor, Vector2 maxSize)
    {
        _requestedBanners.Add(unit);
        consent.Hold(() =>
        {
            // The unit is gone if DestroyBanner came while the request was held, or if an earlier
            // request for the same unit has been served. Neither case gets a report.
            if (!_requestedBanners.Remove(unit))
                return;
            if (!Fills(unit))
            {
                Report(listener => listener.OnAdFailedEvent(unit, NoFill));
                return;
            }
            _banner ??= TipBanner.Attach(Node, anchor, maxSize, tips);
            _loadedBanners.Add(unit);
            ShowBanner(unit, true);
            Report(listener => listener.OnAdLoadedEvent(unit, maxSize.Y));
        });
    }

    public void ShowBanner(string unit, bool show)
    {
        if (show && _loadedBanners.Contains(unit))
            _shownBanners.Add(unit);
        else
            _shownBanners.Remove(unit);
        // The node is shared, so it stays visible while any unit is shown: with two shown, hiding
        // one changes nothing on the screen.
        _banner?.SetActive(_shownBanners.Count > 0);
    }

    public void DestroyBanner(string unit)
    {
        _requestedBanners.Remove(unit);
        _loadedBanners.Remove(unit);
        ShowBanner(unit, false);
    }

    public void RequestInterstitial(string unit, string keywords, string userDataKeywords) => Request(unit, _interstitials,
        listener => listener.OnInterstitialLoadedEvent(unit), listener => listener.OnInterstitialFailedEvent(unit, NoFill));

    public bool IsInterstitialReady(string unit) => conditions.AdsFill && _interstitials.Contains(unit);

    public void ShowInterstitial(string unit) =>
        Play(unit, _interstitials, listener => listener.OnInterstitialFailedEvent(unit, CannotPlay), () => OpenInterstitial(unit));

    public void RequestRewardedVideo(string unit, VideoTargeting targeting) => Request(unit, _videos,
        listener => listener.OnRewardedVideoLoadedEvent(unit), listener => listener.OnRewardedVideoFailedEvent(unit, NoFill));

    public bool HasRewardedVideo(string unit) => conditions.AdsFill && Time.Real >= _nextVideoAt && _videos.Contains(unit);

    public void ShowRewardedVideo(string unit, string? customData) =>
        Play(unit, _videos, listener => listener.OnRewardedVideoFailedToPlayEvent(unit, CannotPlay), () => OpenVideo(unit));

    public void GrantConsent() => consent.Answer(true);

    public void RevokeConsent() => consent.Answer(false);

    public void LoadConsentDialog() => LocalServices.Later(() => Report(conditions.IsReachable
        ? listener => listener.OnConsentDialogLoadedEvent()
        : listener => listener.OnConsentDialogFailedEvent("no network")));

    public void ShowConsentDialog() => LocalServices.Later(() =>
    {
        consent.Ask();
        Report(listener => listener.OnConsentDialogShownEvent());
    });

    protected override void Update()
    {
        // Videos stay in their set through an outage; HasRewardedVideo answers false meanwhile,
        // and they are ready again once ads fill.
        if (conditions.AdsFill)
            return;
        while (_interstitials.Count > 0)
            Withdraw(_interstitials.First());
    }

    // Nobody asks whether an interstitial is still held, as they do for a video, so its loss has to be reported.
    void Withdraw(string unit)
    {
        _interstitials.Remove(unit);
        Report(listener => listener.OnInterstitialFailedEvent(unit, NoFill));
    }

    bool Fills(string unit) => conditions.AdsFill && _knownUnits.Contains(unit);

    void Request(string unit, HashSet<string> loaded, Action<IAdListener> filled, Action<IAdListener> failed) => consent.Hold(() =>
    {
        // Judged when the held request runs, not when it was made, so conditions may have changed
        // while the player was deciding.
        bool fills = Fills(unit);
        if (fills)
            loaded.Add(unit);
        Report(fills ? filled : failed);
    });

    void Play(string unit, HashSet<string> loaded, Action<IAdListener> failed, Action open) => LocalServices.Later(() =>
    {
        // The order matters: while a card is open the unit is not touched and can be shown later.
        // A unit that was not loaded is ignored without a report.
        if (_hasScreen || !loaded.Remove(unit))
            return;
        // The unit is already spent here, so after a failure it has to be requested again.
        _hasScreen = conditions is { Ads: AdsMode.Ok or AdsMode.Paced, IsReachable: true };
        if (_hasScreen)
            open();
        else
            Report(failed);
    });

    void OpenInterstitial(string unit)
    {
        Overlay.OpenCard(AdViews.Interstitial(tips.Draw()), () => End(listener => listener.OnInterstitialDismissedEvent(unit)));
        Report(listener => listener.OnInterstitialShownEvent(unit));
    }

    void OpenVideo(string unit)
    {
        var view = AdViews.Video(tips.Draw());
        var overlay = Overlay.OpenCard(view, Closed);
        // A video that plays to its end reports the reward first and the close second. The rest
        // counts from this close: in Paced mode, one that ends at 100 keeps HasRewardedVideo false
        // until 120.
        view.Require<VideoCountdown>().Finished += () => overlay.Close(() =>
        {
            if (conditions.Ads == AdsMode.Paced)
                _nextVideoAt = Time.Real + RestAfterVideo;
            Report(listener => listener.OnRewardedVideoReceivedRewardEvent(unit, "reward", 1));
            Closed();
        });
        Report(listener => listener.OnRewardedVideoShownEvent(unit));

        void Closed() => End(listener => listener.OnRewardedVideoClosedEvent(unit));
    }

    void End(Action<IAdListener> report)
    {
        // Unless this is cleared on every way out of a card, Play would drop all later shows.
        _hasScreen = false;
        Report(report);
    }

    void Report(Action<IAdListener> report)
    {
        // The copy lets a listener subscribe or unsubscribe during the report without upsetting
        // the loop.
        foreach (var listener in _listeners.ToArray())
            Log.Guard(listener, report);
    }
}
