namespace Ringlight.Game.Modes;

/// <summary>
/// The screen on which a mode is played. It puts the parts of a game together and tells them when the screen shows, when it closes
/// and when a new game starts; <see cref="Turn"/> is the place to start reading. A closed screen keeps its game for the next show.
/// </summary>
public abstract class ModeScreen(ModeScreenProfile profile) : ModeScreenBase
{
    /// <summary>The seconds that a treasure box stays.</summary>
    public const int MaxCountDownTime = 60;

    readonly Tally _tally = new(profile.GameMode)
    {
        BestPassed = score => AchieveManager.Instance.TriggerEnter(profile.ScoreAchievement, score),
        ComboGrown = highest => AchieveManager.Instance.TriggerEnter(EAchievementType.Combo, highest - 1),
    };

    readonly PendingSteps _pending = new();

    Playfield _field = null!;
    ScoreLabels _labels = null!;
    Dealer _dealer = null!;
    ItemBar _itemBar = null!;
    Snapshot _snapshot = null!;
    Tutorial _tutorial = null!;
    TreasureBox _treasureBox = null!;
    Ending _ending = null!;
    DragHints _dragHints = null!;
    StoredGame _storedGame = null!;
    OnlineGiftButton _giftButton = null!;
    ResBarCom _resBarCom = null!;

    static PlayerData Player => PlayerData.Instance;

    /// <summary>The game in progress is this screen's, and is to go on.</summary>
    bool HasGameToResume => Player.GameState == GamePlayState.Playing && Player.HasGameOf(profile.GameMode, _field.Pieces.Count);

    public override List<uint> NotificationRegister() => [MessageID.UI_GAME_RESET, MessageID.UPDATE_GAMETIME];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UPDATE_GAMETIME)
            _giftButton.UpdateOnlineGiftTime();
        else if (msgID == MessageID.UI_GAME_RESET)
            ResetGame();
    }

    /// <summary>Starts a new game.</summary>
    public void ResetGame()
    {
        _pending.Drop();
        _ending.Leave();
        AnalyticsManager.Instance.GameModleStatistics(profile.GameMode);
        (Player.GameState, Player.SavedGameMode, Player.SavedTraySize) = (GamePlayState.Ready, profile.GameMode, _field.Pieces.Count);
        (Player.CurrentUsedItemCount, Player.DieCount) = (0, 0);
        _tally.Reset();
        _treasureBox.Reset();
        _snapshot.Forget();
        _field.Reset();
        _dealer.Reset();
        _labels.RefreshUIInfo();
        _itemBar.UpdatePropBtnInfo();
        _tutorial.InitTutorialState();
        Player.SaveData();
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        CreateParts(root);
        BindingBtnEvent();
        InitCom();
    }

    protected override void OnShow(object?[] paras)
    {
        SetEyeBtnImg();
        Player.ChangeGoldNumEvent += UpdateGoldInfo;
        _itemBar.AddChangeItemNumEvent();
        InitLogic();
        _giftButton.UpdateOnlineGiftTime();
    }

    protected override void OnClose()
    {
        _pending.Settle();
        _ending.Leave();
        _tutorial.Suspend();
        _dragHints.Clear();
        _treasureBox.HideTreasureBox();
        _itemBar.RemoveChangeItemNumEvent();
        Player.ChangeGoldNumEvent -= UpdateGoldInfo;
    }

    protected override void DoCloseAnimation(Action? callback) => callback?.Invoke();

    void CreateParts(Node root)
    {
        _resBarCom = Gobj_ResBar.Require<ResBarCom>();
        _giftButton = new OnlineGiftButton(Gobj_OnlineGiftBtn, hidesWhenNoneLeft: true);
        _field = new Playfield(root, profile.Board);
        _dealer = new Dealer(profile, _field, _tally);
        _treasureBox = new TreasureBox(root, profile);
        _labels = new ScoreLabels(root, _tally, _treasureBox.CheckWatchAd);
        _itemBar = new ItemBar(root, profile);
        _snapshot = new Snapshot(_field, _tally, _labels, _itemBar.ShowRollBack);
        _tutorial = new Tutorial(root, profile, _field, _dealer, _snapshot, _itemBar);
        _ending = new Ending(profile, _field, _tally, _snapshot, _treasureBox, _pending);
        _storedGame = new StoredGame(profile, _field, _tally, _dealer);
        _dragHints = new DragHints(_field);

        var clears = new ClearCheck(_field, _tally, _snapshot, new ClearShow(root, profile.Beams, _tally, _labels));
        new Turn(_field, _dragHints, clears, _dealer, _snapshot, _tutorial, _ending, _itemBar, _pending).ListenToTray();
        new Items(_itemBar, _field, _dealer, _snapshot, _tutorial, _pending).BindingBtnEvent();
    }

    void BindingBtnEvent()
    {
        Btn_BackBtn.Clicked += BtnEvnt_BackBtn;
        Btn_RefreshGameBtn.Clicked += BtnEvnt_RefreshGameBtn;
        Btn_EyeBtn.Clicked += BtnEvnt_EyeBtn;
    }

    /// <summary>Takes up the stored game, or starts a new one.</summary>
    void InitCom()
    {
        // From here on a save must write this board, not that of the screen shown before.
        Player.SaveDataMsg = SaveGameMapData;
        if (!HasGameToResume || _tutorial.IsPending || !_storedGame.Restore())
            ResetGame();
        Player.GameState = GamePlayState.Playing;
        Player.SaveData();
    }

    void InitLogic()
    {
        Player.SaveDataMsg = SaveGameMapData;
        _itemBar.InitPropBtnState();
        _resBarCom.InitItemCom();
        InitGameState();
        _dealer.RefreshExistingColor();
        _labels.RefreshUIInfo();
        _snapshot.SetRollBackEnable(false);
        _ending.ListenerAdsCallBack();
        _tutorial.Resume();
    }

    void InitGameState()
    {
        if (HasGameToResume)
            _field.RefreshColorIfChanged();
        else
            ResetGame();
    }

    void UpdateGoldInfo() => _resBarCom.SetGoldNum();

    void SaveGameMapData()
    {
        // A game caught in the middle of a move could not be resumed. The steps that this hurries save the counters again.
        _pending.Settle();
        _storedGame.Save();
        _ending.StoreBest();
    }

    void BtnEvnt_BackBtn()
    {
        UIManager.Instance.CloseGameUI(profile.ScreenName);
        Main.Instance.ChangeState(MenuState.StateName);
        WK_AdsManager.Instance.ShowInterstitial(profile.BackTag);
    }

    void BtnEvnt_RefreshGameBtn() => HintManager.Instance.ResetTheGame(() =>
    {
        WK_AdsManager.Instance.ShowInterstitial(profile.RestartTag);
        ResetGame();
    });

    void BtnEvnt_EyeBtn()
    {
        Player.ChangProtectionEyeMode();
        _field.RefreshColor();
        SetEyeBtnImg();
    }

    void SetEyeBtnImg() =>
        Btn_EyeBtn.Image.Sprite = ResourceManager.Instance.LoadSprite(Player.ProtectionEye != 0 ? "yanjing_2" : "yanjing_1");
}
