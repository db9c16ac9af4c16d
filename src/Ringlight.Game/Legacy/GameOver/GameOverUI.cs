/*
 * Shows how a game ended, records its score and leads on to a new game or the menu. OnShow fills
 * in the numbers, decides whether they make a record and reports the score. DoShowAnimation locks
 * the buttons and plays the opening clip; two routines then wait for its end, celebrate a record
 * and unlock the buttons. They read isNewRecored, so OnShow must have run by the time the clip
 * ends. Both ways out go through LeaveTo.
 */
namespace Ringlight.Game.Legacy;

/// <summary>The result screen of the earlier game screens. Shown with the score, the previous best and the mode.</summary>
public sealed class GameOverUI : GameOverUIBase
{
    public new const string NAME = nameof(GameOverUI);

    /// <summary>
    /// In seconds: the wait before the celebration, and the length of each of its steps.
    /// </summary>
    const float RecordPause = 0.5f, Beat = 0.2f;

    bool isHideMsk = true, isNewRecored;
    GameMode _currentGameMode;

    /// <summary>The screen is still opening or celebrating, and its buttons do nothing.</summary>
    public bool isAni { get; private set; } = true;

    /// <summary>The mode whose best score, leaderboard and live screen the game stands for; null for one that has none.</summary>
    GameMode? LiveMode => _currentGameMode switch
    {
        GameMode.None => GameMode.Classic,
        GameMode.Classic or GameMode.Double or GameMode.OneRing => _currentGameMode,
        _ => null,
    };

    /// <summary>
    /// The earlier screen to close on leaving. Time has one here although LiveMode is null for it,
    /// and a mode not named falls to the classic screen.
    /// </summary>
    string Opener => _currentGameMode switch
    {
        GameMode.Double => GameDoubleModeUI.NAME,
        GameMode.OneRing => GameOneRingModeUI.NAME,
        GameMode.Time => GameTimeModeUI.NAME,
        _ => GameClassicModeUI.NAME,
    };

    public void RefreshUI(EAppLanguage language) => OnChangeLanguage(language);

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        BindingBtnEvent();
    }

    protected override void DoShowAnimation()
    {
        SetAnimating(true);
        // Played before the routine starts, because the routine takes a clip that is not playing
        // for one that has ended.
        UIAnimation.Play(GameOverView.OpenClip);
        Main.Instance.StartRoutine(ShowAnimationComplete());
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_OPENGAME);
    }

    protected override void OnShow(object?[] paras)
    {
        // Parameters of other types, or fewer than three, give a score and a best of 0 and the
        // mode numbered 0.
        var (score, best, mode) = paras is [int points, int record, GameMode played, ..] ? (points, record, played) : default;
        isHideMsk = true;
        SetHideObj();
        SetCurrentScore(score, best);
        // Must precede SetMaxScore, which finds the best score and the leaderboard through
        // LiveMode.
        _currentGameMode = mode;
        SetMaxScore(score);
        WK_AdsManager.Instance.DestroyBannerAd();
    }

    void BindingBtnEvent()
    {
        Btn_HideBtn.Clicked += BtnEvnt_HideBtn;
        Btn_RestBtn.Clicked += BtnEvnt_RestBtn;
        Btn_CloseBtn.Clicked += BtnEvnt_CloseBtn;
        Btn_MskObj.Clicked += BtnEvnt_MskObj;
    }

    void SetAnimating(bool animating)
    {
        isAni = animating;
        Btn_HideBtn.Interactable = Btn_RestBtn.Interactable = Btn_CloseBtn.Interactable = Btn_MskObj.Interactable = !animating;
    }

    void SetHideObj()
    {
        // Just one of the two objects shows at a time, and both buttons swap them.
        Gobj_HideObj.SetActive(isHideMsk);
        Gobj_MskObj.SetActive(!isHideMsk);
    }

    void SetCurrentScore(int score, int maxScore)
    {
        // Undoes what an earlier celebration leaves: the score shrunk and hidden, the hint and the
        // effect showing.
        Gobj_ScoreTxt.Scaled(1).SetActive(true);
        Txt_CurrentScoreTxt.SetNumber(score);
        Txt_MaxScoreTxt.SetNumber(maxScore);
        Img_HintScoreTxt.Node.Scaled(0).SetActive(false);
        Gobj_Effect.SetActive(false);
        // A tie counts, so 500 against a best of 500 is a record. The best is the one passed in,
        // not the stored one.
        isNewRecored = score >= maxScore;
    }

    void SetMaxScore(int maxScore)
    {
        if (LiveMode is not { } mode)
            return;
        // Never null here: LiveMode gives only Classic, Double or OneRing, and ProgressOf knows
        // all three. A mode added there needs an entry in ProgressOf too.
        var best = PlayerData.Instance.ProgressOf(mode)!.BestScore;
        // The parameter is this game's score. With 300 against a best of 500 the best stays 500,
        // yet 300 is still reported. The best changes in memory only, until the next SaveData.
        best.Value = Math.Max(best.Value, maxScore);
        SocialManager.Instance.ReportScore(maxScore, LeaderboardIds.Of(mode));
    }

    IEnumerable<Wait> ShowAnimationComplete()
    {
        while (UIAnimation.IsPlaying)
            yield return Wait.Frame;
        Main.Instance.StartRoutine(SetGameOverUIInfo());
    }

    IEnumerable<Wait> SetGameOverUIInfo()
    {
        if (isNewRecored)
        {
            yield return Wait.Seconds(RecordPause);
            SoundManager.Instance.PlayerSound(GlobalConst.SOUN_EFFECT_NEWRECORD);
            // ScaleTo does not hold up the routine, so the wait of equal length lets the score
            // vanish before it is switched off.
            Gobj_ScoreTxt.ScaleTo(0, Beat);
            yield return Wait.Seconds(Beat);

            Gobj_ScoreTxt.SetActive(false);
            Img_HintScoreTxt.Node.SetActive(true);
            Img_HintScoreTxt.Node.ScaleTo(1, Beat);
            // Until now this showed the previous best.
            Txt_MaxScoreTxt.Value = Txt_CurrentScoreTxt.Value;
            Txt_MaxScoreTxt.Node.Pulse(2, 0.3f, Beat);
            yield return Wait.Seconds(Beat);
            Gobj_Effect.SetActive(true);
        }
        // Reached with or without a record. A record keeps the buttons locked for 0.9 seconds
        // more: 0.5 + 0.2 + 0.2.
        SetAnimating(false);
    }

    void BtnEvnt_HideBtn()
    {
        isHideMsk = !isHideMsk;
        SetHideObj();
    }

    void BtnEvnt_MskObj() => BtnEvnt_HideBtn();

    void BtnEvnt_RestBtn() => ResetGame();

    void BtnEvnt_CloseBtn() => ExitGame();

    void ResetGame() => LeaveTo(GameState.StateName);

    void ExitGame() => LeaveTo(MenuState.StateName);

    void LeaveTo(string stateName)
    {
        var screens = UIManager.Instance;
        // None closes the live classic screen; a mode such as Time has no live screen, and only
        // its Opener is closed.
        if (LiveMode is { } mode)
            screens.CloseGameUI(GameState.ScreenOf(mode));

        // Left open, the lost game would cover whatever the next state shows.
        screens.CloseGameUI(Opener);
        PlayerData.Instance.GameState = GamePlayState.Ready;
        Main.Instance.ChangeState(stateName);
        screens.DestoryGameUI(NAME);
    }
}
