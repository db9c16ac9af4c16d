/*
 * Runs a game in which releasing a piece drives everything: EventOnPointerUp leads to
 * ExecuteGameLogic, which places the piece, clears matches, deals again when needed and checks for
 * the end. The cells report the pointer through OnEnter and OnExit, and the cell they leave in
 * _currentChessesItem is the target of the release. Score, combo and state live in this object,
 * not in PlayerData, and ResetGame puts them back before it deals a new tray.
 */
namespace Ringlight.Game.Legacy;

/// <summary>
/// A timed mode on the Classic board that was never finished: nothing starts its countdown, and it keeps nothing in the save.
/// A piece goes into the cell under the pointer.
/// </summary>
public sealed class GameTimeModeUI : GameTimeModeUIBase
{
    public new const string NAME = nameof(GameTimeModeUI);
    public const float MAXCOUNTTIME = 60;

    Playfield _field = null!;
    ComboLabel _comboLabel = null!;
    /// <summary>
    /// Null while the pointer is over no cell; a piece released then isn't placed.
    /// </summary>
    ChessesItem? _currentChessesItem;
    /// <summary>
    /// Lasts as long as this object and survives ResetGame.
    /// </summary>
    int _bestOfRun;

    public GamePlayState CurrentState { get; set; }
    public int CurrentScore { get; private set; }
    public int CurrentCombo { get; private set; } = 1;
    public float CountDownTime { get; private set; } = MAXCOUNTTIME;

    public static int GetScore(int eliminateNum, int comboCount) => eliminateNum * comboCount;

    public void ChangeScore(int score) => CurrentScore += score;

    public void ChangeComboNum(int num) => CurrentCombo += num;

    /// <summary>One frame of the countdown.</summary>
    public void OnUpdate()
    {
        // The subtraction stands behind the state check, so time runs down only while Playing.
        if (CurrentState == GamePlayState.Playing && (CountDownTime -= Time.Delta) <= 0)
            CurrentState = GamePlayState.GameOver;
    }

    public override List<uint> NotificationRegister() => [MessageID.UI_GAME_RESET];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UI_GAME_RESET)
            ResetGame();
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_BackBtn.Clicked += BtnEvnt_BackBtn;
        (_field, _comboLabel) = (new Playfield(root, BoardLayout.Classic), new ComboLabel(root));
        foreach (var cell in _field.Cells)
            (cell.OnEnter, cell.OnExit) = (OnEnter, OnExit);
        foreach (var piece in _field.Pieces)
            piece.EventOnPointerUp = EventOnPointerUp;
        SpawnBlock();
        RefreshLabels();
    }

    protected override void OnShow(object?[] paras)
    {
        // All pieces ignore the pointer for as long as a game is marked as lost, be it another screen's.
        if (PlayerData.Instance.GameState == GamePlayState.GameOver)
            PlayerData.Instance.GameState = GamePlayState.Ready;
        _currentChessesItem = null;
        _field.RefreshColorIfChanged();
        // Only a finished game is replaced; one that was left midway is shown again with its board
        // and score.
        if (CurrentState == GamePlayState.GameOver)
            ResetGame();
    }

    static void BtnEvnt_BackBtn()
    {
        UIManager.Instance.CloseGameUI(NAME);
        Main.Instance.ChangeState(MenuState.StateName);
    }

    void OnEnter(ChessesItem cell) => _currentChessesItem = cell;

    void OnExit(ChessesItem cell) => _currentChessesItem = null;

    void EventOnPointerUp(DragBlock item)
    {
        if (CurrentState != GamePlayState.GameOver)
            ExecuteGameLogic(item);
    }

    void ExecuteGameLogic(DragBlock item)
    {
        // A press that was cut short lets go of the piece in the tray, wherever the pointer is.
        var cell = item.Node.LocalPosition == item.OriginPos ? null : _currentChessesItem;
        bool fits = cell is not null && cell.CheckCanPutOn(item.Data);
        if (fits)
        {
            // The cell must hold the rings before CheckMatch looks for matches around it.
            cell!.PutOnDataToItem(item.Data);
            Playfield.ShowLanding(item, cell);
            CheckMatch(cell, item.Data);
            item.Node.KillTweens();
        }
        item.UpEventCallback(fits);
        // The deal precedes the check for the end, so that the game is judged with the new pieces
        // in the tray.
        if (_field.CheckNeedCreatBlock())
            SpawnBlock();
        if (_field.CheckGameOver())
            SetGameOverInfo();
    }

    void CheckMatch(ChessesItem cell, RingsData rings)
    {
        // A match within the cell itself is taken alone; the lines through the cell are searched
        // only when there is none.
        var clears = CommonFunction.CheckEliminateSitu(cell) is { } inPlace
            ? [inPlace]
            : CommonFunction.CheckEliminateAllSides(BoardLayout.Classic.MaxRowCount, _field.Maps, _field.KeyOf(cell), rings);
        foreach (var clear in clears)
        {
            // All clears of one move are multiplied by the combo from before it. At combo 2, two
            // clears that remove 3 each score 3 * 2 twice, 12 in all, and only then does the combo
            // rise to 4. A move without a clear sets it back to 1.
            ChangeScore(GetScore(clear.ChessesItems.Sum(each => each.ClearFromColor(clear.EliminateColor)), CurrentCombo));
            ClearShow.PlayBrokenAnimation(clear);
        }
        CurrentCombo = clears.Count == 0 ? 1 : CurrentCombo + clears.Count;
        RefreshLabels();
    }

    void SpawnBlock() => _field.Deal(CurrentScore);

    void SetGameOverInfo()
    {
        // The best is passed on before it is raised: with a best of 40 and a score of 55, the
        // screen gets 55 and 40, and _bestOfRun becomes 55 afterwards.
        UIManager.Instance.ShowGameUI(GameOverUI.NAME, CurrentScore, _bestOfRun, GameMode.Time);
        (CurrentState, _bestOfRun) = (GamePlayState.GameOver, Math.Max(_bestOfRun, CurrentScore));
    }

    void ResetGame()
    {
        (CurrentState, CurrentCombo, CurrentScore) = (GamePlayState.Ready, 1, 0);
        RefreshLabels();
        _field.Reset();
        SpawnBlock();
    }

    void RefreshLabels()
    {
        Txt_ScoreText.SetNumber(CurrentScore);
        Txt_MaxScoreText.SetNumber(_bestOfRun);
        _comboLabel.SetComboCunt(CurrentCombo);
    }
}
