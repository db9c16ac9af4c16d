namespace Ringlight.Game.Legacy;

/// <summary>
/// The earlier generation of <see cref="ModeScreen"/>: a tray of three and free roll-backs, and no items, tutorial or achievements.
/// It shares the board, the tally and the show of a clear with its successor; <see cref="OlderTurn"/> is the place to start reading.
/// </summary>
public abstract partial class OlderModeScreen(OlderModeProfile profile) : OlderModeScreenBase
{
    readonly Tally _tally = new(profile.GameMode);
    readonly PendingSteps _pending = new();

    Playfield _field = null!;
    Scenery _scenery = null!;
    ScoreLabels _labels = null!;
    ComboLabel _combo = null!;
    Snapshot _snapshot = null!;
    DragHints _dragHints = null!;
    OlderDealer _dealer = null!;
    OlderClearCheck _clears = null!;
    OlderEnding _ending = null!;
    OlderStoredGame _storedGame = null!;
    Allowances _allowances = null!;

    static PlayerData Player => PlayerData.Instance;

    public override List<uint> NotificationRegister() => [MessageID.UI_GAME_RESET];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UI_GAME_RESET)
            ResetGame();
    }

    /// <summary>Starts a new game.</summary>
    public void ResetGame()
    {
        _pending.Drop();
        LeaveGame();
        _storedGame.Claim();
        (Player.GameState, Player.DieCount) = (GamePlayState.Ready, 0);
        _tally.Reset();
        _allowances.Reset();
        _snapshot.Forget();
        _field.Reset();
        _dealer.RefreshExistingColor();
        _dealer.SpawnBlock(0);
        RefreshUIInfo();
        Player.SaveData();
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        CreateParts(root);
        BindingBtnEvent();
        InitCom();
    }

    protected override void DoShowAnimation() => _scenery.Open();

    protected override void OnShow(object?[] paras)
    {
        Player.SaveDataMsg = SaveData;
        if (!_storedGame.IsClaimed)
            InitCom();
        else if (Player.GameState == GamePlayState.Ready)
            ResetGame();
        else
            _field.RefreshColorIfChanged();
        _dealer.RefreshExistingColor();
        RefreshUIInfo();
        _scenery.RefreshObjPos();
        _snapshot.SetRollBackEnable(false);
        _allowances.ListenerAdsCallBack();
    }

    protected override void OnClose()
    {
        _pending.Settle();
        LeaveGame();
    }

    void CreateParts(Node root)
    {
        var rollBack = new CountedButton(root.Child("TopObj/RollBackBtn"), "RollBackCount", "VideoImg");
        var refresh = root.Find(Scenery.RefreshButton) is { } node ? new CountedButton(node, "RefreshCount", "RefreshVideoImg") : null;
        _field = new Playfield(root, profile.Board);
        _scenery = new Scenery(root, profile);
        _labels = new ScoreLabels(root, _tally) { PopEase = profile.ScorePop };
        _combo = new ComboLabel(root);
        _snapshot = new Snapshot(_field, _tally, _labels, rollBack.Node.SetActive);
        _dragHints = new DragHints(_field);
        _dealer = new OlderDealer(_field, _tally);
        _ending = new OlderEnding(profile, _field, _tally, _scenery, _pending);
        _storedGame = new OlderStoredGame(profile, _field, _tally, _dealer);
        _allowances = new Allowances(profile, rollBack, refresh, _snapshot, _dealer, _pending) { Changed = RefreshUIInfo };

        var show = new ClearShow(root, profile.Beams, _tally, _labels) { ShakesAtRecord = false };
        _clears = new OlderClearCheck(profile, _field, _tally, show, _labels, _combo);
        new OlderTurn(_field, _dragHints, _clears, _dealer, _snapshot, _ending, _pending).ListenToTray();
    }

    void BindingBtnEvent()
    {
        Btn_BackBtn.Clicked += BtnEvnt_BackBtn;
        Btn_RefreshGameBtn.Clicked += BtnEvnt_RefreshGameBtn;
        _allowances.BindingBtnEvent();
    }

    /// <summary>Takes up the stored game or starts a new one: at the first show, and after a game on another screen.</summary>
    void InitCom()
    {
        // From here on a save must write this board, not that of the screen shown before.
        Player.SaveDataMsg = SaveData;
        _snapshot.Forget();
        if (!_storedGame.Restore())
            ResetGame();
        Player.GameState = GamePlayState.Playing;
        Player.SaveData();
    }

    /// <summary>Calls off whatever is still to come of the game on screen.</summary>
    void LeaveGame()
    {
        _ending.Leave();
        _dealer.CallOffAnnouncements();
        _dragHints.Clear();
        _scenery.CallOffClosing();
        _scenery.RefreshObjPos();
    }

    void RefreshUIInfo()
    {
        _combo.SetComboCunt(_tally.Combo);
        _labels.RefreshUIInfo();
        _allowances.SetBackSpaceNum();
        _allowances.RefreshRecoryCount();
    }

    void SaveData()
    {
        // A game caught in the middle of a move could not be resumed. The steps that this hurries save the counters again.
        _pending.Settle();
        _field.Save(profile.GameMode);
        _ending.StoreBest();
    }

    void BtnEvnt_BackBtn()
    {
        UIManager.Instance.CloseGameUI(profile.ScreenName);
        Main.Instance.ChangeState(MenuState.StateName);
    }

    void BtnEvnt_RefreshGameBtn() => HintManager.Instance.ResetTheGame(ResetGame);
}
