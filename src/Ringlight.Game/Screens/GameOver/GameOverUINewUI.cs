/*
 * Runs the result screen from opening to leaving. OnInitialize wires the buttons, then OnShow
 * unpacks the arguments, stores a better score, draws the figures and starts the count-up, and
 * OnClose takes back what OnShow set up around the screen. While isAni is true, Home and Replay
 * are disabled and their handlers do nothing. Both ways out go through LeaveTo, which destroys
 * this screen, and only then may the rating prompt appear. The ad layout follows
 * Player.isRemoveBanner and is worked out again after a purchase.
 */
namespace Ringlight.Game.Screens;

/// <summary>
/// The result screen. Shown with the score, the previous best, the mode, the rings cleared, the highest combo and the multi-line moves.
/// </summary>
public sealed partial class GameOverUINewUI : GameOverUINewUIBase
{
    public new const string NAME = nameof(GameOverUINewUI);

    /// <summary>
    /// Begins as true, so the handlers of Home and Replay refuse to act until SetAnimating(false)
    /// has run.
    /// </summary>
    static readonly RunStatic<bool> _isAni = new(() => true);
    static readonly Vector2 noADToolsPos = new(0, 141), adToolsPos = new(0, 55);

    // Without the advertisement's card the results move down into its room.
    static readonly Vector2 NoAdResultsAnchor = new(0.5f, 0.36f);

    GameMode _currentGameMode;
    int _currentScore, _highestScore, _mergeNum, _comboNum, _multilineNum;
    ResBarCom _resCom = null!;

    /// <summary>The count-up is running, and the player cannot leave yet.</summary>
    public static bool isAni
    {
        get => _isAni.Value;
        private set => _isAni.Value = value;
    }

    static WK_AdsManager Ads => WK_AdsManager.Instance;
    static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Compares the numeric values of the enum, so it depends on the order in which GameMode
    /// declares its members. Outside this range no best is stored, no score is reported and no game
    /// screen is closed on leaving.
    /// </summary>
    bool IsLiveMode => _currentGameMode is >= GameMode.None and <= GameMode.OneRing;
    /// <summary>
    /// Compares with the best that was passed in, not the stored one, so the result stays the same
    /// after SetHighestScore has stored the new score. An equal score is no record.
    /// </summary>
    bool IsNewRecord => _currentScore > _highestScore;

    public static void OpenAds() => Ads.ShowInterstitial("GameOver");

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_HomeBtn.Clicked += BtnEvnt_HomeBtn;
        Btn_ReplayBtn.Clicked += BtnEvnt_ReplayBtn;
        Btn_ShareBtn.Clicked += BtnEvnt_ShareBtn;
        Btn_NoadBtn.Clicked += BtnEvnt_NoadBtn;
        Btn_RateUsBtn.Clicked += BtnEvnt_RateUsBtn;
        Btn_DoubleBtn.Clicked += BtnEvnt_DoubleBtn;
        InitBanlanceCom();
    }

    protected override void OnShow(object?[] paras)
    {
        Ads.HideBannerAd();
        // Assigned rather than added, so it replaces whatever callback was there.
        Ads.IncentivizedAdClose = PlayIncentivizedAdCallBack;
        SetAnimating(true);
        // Paired with the removal in OnClose; without that, a closed screen would go on refreshing
        // its gold counter.
        Player.ChangeGoldNumEvent += RefreshResCom;
        // Must come before the score, rating and analytics calls below, which read the fields it
        // fills.
        ReadArguments(paras);
        InitToolsBtn();
        RemoveNativeAD();
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_GAMEOVER);
        if (!Player.isRemoveBanner)
            NativeAdManager.Instance.ShowNative();

        SetHighestScore(_currentScore);
        ShowScore();
        RefreshResCom();
        MessageCenter.Instance.SendNotification(MessageID.UI_RESBAR_HIDE_BAG, true);
        StartCountUp();
        AnalyticsManager.Instance.GameModleEndScoreStatistics(_currentGameMode, _currentScore);
        RateUsManager.Instance.PlayCount++;
        IsOpenRateUs();
    }

    protected override void OnClose()
    {
        SetAnimating(false);
        MessageCenter.Instance.SendNotification(MessageID.UI_RESBAR_HIDE_BAG, false);
        NativeAdManager.Instance.CloseNative();
        Player.ChangeGoldNumEvent -= RefreshResCom;
        StopCountUp();
        Ads.ShowBannerAd();
    }

    /// <summary>
    /// The bounds are exclusive and tried from the top, so the order of the arms matters: 1000
    /// gives 80, 1001 gives 90, and 150 or less gives 10.
    /// </summary>
    static int RatingOf(int score) => score switch
    {
        > 3000 => 99,
        > 2000 => 95,
        > 1000 => 90,
        > 250 => 80,
        > 150 => 50,
        _ => 10,
    };

    static void OpenRateUs()
    {
        if (RateUsManager.Instance.isOpenRateUs)
            RateUsManager.Instance.ShowRateUs();
    }

    static void Share()
    {
        string page = PlatformSettings.Current.StorePageOf(PlatformSettings.Current.AppId);
        // The space parts the page from the text before it. With an empty page only that space is
        // left, and TrimEnd drops it when it ends the text.
        ShareManager.Instance.ShareText(CommonFunction.FormatConstString(TextId.Share, " " + page).TrimEnd());
    }

    void ReadArguments(object?[] paras)
    {
        _currentScore = _highestScore = _mergeNum = _comboNum = _multilineNum = 0;
        // Types and order must match exactly, while extra arguments are ignored. On a mismatch the
        // five numbers stay at the zeros set above.
        if (paras is not [int score, int best, GameMode mode, int merges, int combo, int lines, ..])
            return;
        (_currentScore, _highestScore, _currentGameMode) = (score, best, mode);
        (_mergeNum, _comboNum, _multilineNum) = (merges, combo, lines);
    }

    /// <summary>
    /// Keeps the flag and the two buttons in step, so change isAni through here.
    /// </summary>
    void SetAnimating(bool animating)
    {
        isAni = animating;
        Btn_HomeBtn.Interactable = Btn_ReplayBtn.Interactable = !animating;
    }

    void SetHighestScore(int score)
    {
        if (!IsLiveMode)
            return;
        // GameMode.None shares the stored best of Classic, though the leaderboard below is looked
        // up with the unchanged mode.
        var best = Player.ProgressOf(_currentGameMode == GameMode.None ? GameMode.Classic : _currentGameMode)!.BestScore;
        if (best.Value < score)
            best.Store(score);
        // Reports the score even when it does not beat the stored best.
        SocialManager.Instance.ReportScore(score, LeaderboardIds.Of(_currentGameMode));
    }

    void ShowScore()
    {
        Txt_MaxScoreText.SetNumber(_highestScore);
        Txt_ScoreText.SetNumber(_currentScore);
        // The ribbon and the ordinary title share one place, so exactly one of them is active.
        Gobj_newRecord.SetActive(IsNewRecord);
        Gobj_Title.SetActive(!IsNewRecord);
        if (IsNewRecord)
            Main.Instance.StartRoutine(Celebrate());

        // A score of 1200 rates 90: the text reads "90%" at once, and the bar runs from 0 to 0.9
        // after a delay of 0.2 seconds.
        int rating = RatingOf(_currentScore);
        Utxt_Des.Value = FormattableString.Invariant($"{rating}%");
        // A tween still running from an earlier show would go on writing to the bar after it is
        // set to zero.
        Sld_Rating.KillTweens();
        Sld_Rating.Value = 0;
        Tween.Number(Sld_Rating, 0, rating / 100f, 0.9f, share => Sld_Rating.Value = share).Eased(Ease.OutCubic).Delayed(0.2f);
    }

    IEnumerable<Wait> Celebrate()
    {
        // Lets a frame pass after ShowScore has activated the node on which the fireworks play.
        yield return Wait.Frame;
        BoardEffects.Play(BoardEffects.Fireworks, Gobj_newRecord)?.Scaled(1.35f).SendToBack();
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_EFFECT_BOOM);
        yield return Wait.Frame;
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_CHEER, 0.6f);
        yield return Wait.Frame;
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_NEWRECORD);
    }

    void RefreshResCom() => _resCom.SetGoldNum();

    // Only after a game that went well, and not after every one.
    void IsOpenRateUs()
    {
        var prompt = RateUsManager.Instance;
        // Needs more than 10 multi-line moves, or a record over a best of at least 1, so a first
        // score against a best of 0 does not count. It only sets the flag; OpenRateUs reads it
        // when the player leaves.
        if (!prompt.isRateUs && Rng.Range(0, 100) <= 80 && (_multilineNum > 10 || (_highestScore >= 1 && IsNewRecord)))
            prompt.isOpenRateUs = true;
    }

    void BtnEvnt_HomeBtn()
    {
        if (!isAni)
            GoHome();
    }

    void BtnEvnt_ReplayBtn()
    {
        if (!isAni)
            ReplayGame();
    }

    void BtnEvnt_ShareBtn() => Share();

    void BtnEvnt_NoadBtn() => RmoveAds();

    void BtnEvnt_RateUsBtn() => RateUsManager.Instance.Submit();

    void GoHome()
    {
        LeaveTo(MenuState.StateName);
        OpenRateUs();
    }

    void ReplayGame()
    {
        LeaveTo(GameState.StateName);
        AnalyticsManager.Instance.GameUIClickEvent("ReplayGame");
        OpenRateUs();
    }

    void LeaveTo(string stateName)
    {
        // Closes the finished game's screen before the state changes; this screen destroys itself
        // last.
        if (IsLiveMode)
            UIManager.Instance.CloseGameUI(GameState.ScreenOf(_currentGameMode));
        Player.GameState = GamePlayState.Ready;
        Main.Instance.ChangeState(stateName);
        UIManager.Instance.DestoryGameUI(NAME);
    }

    void RmoveAds()
    {
        // The purchase goes through frames later, and only then is there anything to take away.
        PurchaserManager.Instance.RemoveAds(() =>
        {
            InitToolsBtn();
            DropAdsIfRemoved();
        });
        // Runs at once with the flag as it stands, while the callback above repeats it after the
        // purchase. Repeating is harmless, as the layout is set outright from the flag.
        DropAdsIfRemoved();
    }

    void DropAdsIfRemoved()
    {
        RemoveNativeAD();
        if (Player.isRemoveBanner)
            NativeAdManager.Instance.CloseNative();
    }

    void InitToolsBtn() => Btn_NoadBtn.Node.SetActive(!Player.isRemoveBanner);

    /// <summary>
    /// Sets the layout for both cases, with the ad card and without it, so it can be called again
    /// whenever the flag may have changed.
    /// </summary>
    void RemoveNativeAD()
    {
        bool noAds = Player.isRemoveBanner;
        Gobj_ADFramen.SetActive(!noAds);
        Gobj_ToolsBtn.At(noAds ? noADToolsPos : adToolsPos);
        // The three parts move together, which keeps the ribbon and fireworks lined up with the
        // score.
        foreach (var part in new[] { Gobj_TopObj, Gobj_newRecord, Gobj_Center })
            part.Anchored(noAds ? NoAdResultsAnchor : Anchors.Center);
    }
}
