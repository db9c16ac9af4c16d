/*
 * Runs the earlier main menu on the fields that MenuUIBase fills. OnInitialize attaches the click
 * handlers and the page callback, and OnShow refreshes score, sound button, language sprite and
 * page from the player data. Turning a page goes through OnPageChanged, which stores the mode and
 * then updates the arrows and the best score. Closing plays a clip and holds back the caller's
 * callback until that clip is over.
 */
namespace Ringlight.Game.Legacy;

/// <summary>The earlier main menu. The page in view is the selected mode: pages count from 0, and modes from Classic.</summary>
public sealed class MenuUI : MenuUIBase
{
    public new const string NAME = nameof(MenuUI);

    static PlayerData Player => PlayerData.Instance;

    public override List<uint> NotificationRegister() => [MessageID.UI_GAME_ENTERMENUSTATE];

    public void RefreshUI(EAppLanguage language) => SetUIImagByLanguage();

    /// <summary>
    /// Shows the button only while a game is under way, as otherwise there is nothing to reset.
    /// </summary>
    public void SetResetBtnEnable() => Btn_RestBtn.Node.SetActive(Player.GameState == GamePlayState.Playing);

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        BindingBtnEvent();
        PGV_PageView.OnPageChange = OnPageChanged;
    }

    protected override void OnShow(object?[] paras) => Initialize();

    protected override void DoShowAnimation() => Sweep(EarlierMenuView.OpenClip);

    /// <summary>
    /// Without a callback the clip just plays, and no routine is started to wait for it.
    /// </summary>
    protected override void DoCloseAnimation(Action? callback)
    {
        Sweep(EarlierMenuView.CloseClip);
        if (callback is not null)
            Main.Instance.StartRoutine(CloseUIAnimation(callback));
    }

    protected override void OnChangeLanguage(EAppLanguage language)
    {
        base.OnChangeLanguage(language);
        SetUIImagByLanguage();
    }

    /// <summary>
    /// The change of state is handed over as a callback instead of being made right after the call,
    /// so it can wait for the closing clip.
    /// </summary>
    static void BtnEvnt_StartGameBtn() => UIManager.Instance.CloseGameUI(NAME, () => Main.Instance.ChangeState(GameState.StateName));

    // This menu never got a page of modes or of help to open.
    static void BtnEvnt_GameModesBtn() { }

    static void BtnEvnt_HelpBtn() { }

    /// <summary>
    /// The message lets a registered game screen reset itself. The Ready state covers the next
    /// show: an OlderModeScreen that still holds its claim on the stored game then starts a new one
    /// instead of resuming.
    /// </summary>
    static void BtnEvnt_RestBtn()
    {
        MessageCenter.Instance.SendNotification(MessageID.UI_GAME_RESET);
        Player.GameState = GamePlayState.Ready;
    }

    /// <summary>
    /// The leaderboard needs a signed-in player; others get a hint, and nothing else happens.
    /// </summary>
    static void BtnEvnt_RankingBtn()
    {
        if (!SocialManager.Instance.Authenticated)
        {
            HintManager.Instance.ShowHint(TextId.SignInForLeaderboards);
            return;
        }
        WK_AdsManager.Instance.isOpenAd = true;
        SocialManager.Instance.ShowLeaderboard("");
    }

    static void BtnEvnt_StarBtn()
    {
        CommonFunction.OpenAPPinMarket(PlatformSettings.Current.AppId);
        WK_AdsManager.Instance.isOpenAd = true;
    }

    static void BtnEvnt_NoAdsBtn() => RmoveAds();

    static void RmoveAds() => PurchaserManager.Instance.RemoveAds(null);

    void BindingBtnEvent()
    {
        Btn_StartGameBtn.Clicked += BtnEvnt_StartGameBtn;
        Btn_GameModesBtn.Clicked += BtnEvnt_GameModesBtn;
        Btn_RestBtn.Clicked += BtnEvnt_RestBtn;
        Btn_HelpBtn.Clicked += BtnEvnt_HelpBtn;
        Btn_RankingBtn.Clicked += BtnEvnt_RankingBtn;
        Btn_IAPBtn.Clicked += BtnEvnt_IAPBtn;
        Btn_StarBtn.Clicked += BtnEvnt_StarBtn;
        Btn_NoAdsBtn.Clicked += BtnEvnt_NoAdsBtn;
        Btn_SoundBtn.Clicked += BtnEvnt_SoundBtn;
        Btn_IncBtn.Clicked += BtnEvent_IncBtn;
        Btn_DecBtn.Clicked += BtnEvent_DecBtn;
    }

    void BtnEvnt_IAPBtn() => Btn_IAPBtn.Node.Require<SettingRecover>().OnClicked();

    /// <summary>
    /// The sprite is read back from SoundManager after the switch, so the button shows the state
    /// actually in force.
    /// </summary>
    void BtnEvnt_SoundBtn()
    {
        SoundManager.Instance.SetMusicMute(!SoundManager.Instance.IsMute());
        SetSoundBtnState();
    }

    /// <summary>
    /// Neither this handler nor its counterpart checks the range. SetIncAndDecBtnState does that
    /// part by disabling the arrow at either end.
    /// </summary>
    void BtnEvent_IncBtn() => PGV_PageView.GoToPageBySmooting(PGV_PageView.CurrentPage + 1);

    void BtnEvent_DecBtn() => PGV_PageView.GoToPageBySmooting(PGV_PageView.CurrentPage - 1);

    void Sweep(string clip)
    {
        UIAnimation.Play(clip);
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_OPENGAME);
    }

    /// <summary>
    /// Checks once per frame. The wait also ends when another clip takes the animator over, so a
    /// menu reopened halfway does not hold the callback back. If the clip is not playing at the
    /// first check, the callback runs without waiting a frame.
    /// </summary>
    IEnumerable<Wait> CloseUIAnimation(Action callback)
    {
        while (UIAnimation is { IsPlaying: true, Current.Name: EarlierMenuView.CloseClip })
            yield return Wait.Frame;
        callback();
    }

    /// <summary>
    /// Runs at each show, not just the first, so that scores, mode, sound and language changed on
    /// other screens are picked up. The page view is initialised before SetCurrentPage sets its
    /// page.
    /// </summary>
    void Initialize()
    {
        PGV_PageView.InitCom();
        Player.ChangeGameMode = SetGameMode;
        SetGameMode(Player.GameMode);
        SetSoundBtnState();
        SetUIImagByLanguage();
        SetCurrentPage();
    }

    void SetGameMode(GameMode mode)
    {
        // Time shows 0. Other modes show the best score of their progress record, and OneMaxScore
        // stands in only when ProgressOf returns null; a stored best of 0 is shown as 0.
        Txt_MaxScoreTxt.SetNumber(mode == GameMode.Time ? 0 : Player.ProgressOf(mode)?.BestScore.Value ?? Player.OneMaxScore);
        Txt_MaxScoreTxt.Node.Pulse(1.5f, 0.1f, 0.1f);
    }

    void SetSoundBtnState() => Btn_SoundBtn.Image.ShowSprite(SoundManager.Instance.IsMute() ? "SoundClose" : "SoundOpen");

    /// <summary>
    /// Chinese has its own sprite, named with the suffix _CN; other languages share the plain one.
    /// </summary>
    void SetUIImagByLanguage() => Btn_GameModesBtn.Image.ShowSprite(
        GlobalConst.UI_SPITENAME_GAMEMODE + (Player.CurrentLanguage == EAppLanguage.Chinese ? "_CN" : ""));

    /// <summary>
    /// Subtracting two enum values gives an int, so Classic is page 0 and the mode after it page 1.
    /// OnPageChanged does the reverse.
    /// </summary>
    void SetCurrentPage() => PGV_PageView.CurrentPage = Player.GameMode - GameMode.Classic;

    void OnPageChanged(int index)
    {
        Player.GameMode = GameMode.Classic + index;
        SetPageInfo();
    }

    /// <summary>
    /// The mode must already be stored, since both calls read it from Player.
    /// </summary>
    void SetPageInfo()
    {
        SetIncAndDecBtnState();
        SetGameMode(Player.GameMode);
    }

    /// <summary>
    /// Classic is the first page and OneRing the last. A mode added at either end has to be named
    /// here too, or its page cannot be reached by the arrows.
    /// </summary>
    void SetIncAndDecBtnState()
    {
        Btn_DecBtn.Interactable = Player.GameMode != GameMode.Classic;
        Btn_IncBtn.Interactable = Player.GameMode != GameMode.OneRing;
    }
}
