namespace Ringlight.Game.Modes;

/// <summary>From a stuck board to the revive dialog, and from there back into the game or on to the result screen.</summary>
sealed class Ending(ModeScreenProfile profile, Playfield field, Tally tally, Snapshot snapshot, TreasureBox box, PendingSteps pending)
{
    const int FewestRevivedCells = 2, MostRevivedCells = 5;

    Routine? _gameOverStep;
    bool _isOver;

    static PlayerData Player => PlayerData.Instance;

    /// <summary>Runs the action after a short pause on the final board.</summary>
    public static IEnumerable<Wait> GameOverAnimation(Action action)
    {
        yield return Wait.Seconds(0.734f);
        action();
    }

    /// <param name="wait">The seconds that the last move still needs to show.</param>
    /// <returns>Whether the game is over.</returns>
    public bool EndIfStuck(float wait)
    {
        if (!field.CheckGameOver())
            return false;
        (Player.GameState, _isOver) = (GamePlayState.GameOver, true);
        _gameOverStep = Main.Instance.StartRoutine(WaitGameOver(wait));
        return true;
    }

    /// <summary>The screen closes or a new game starts. If this one is over, nothing more opens for it, but its score counts.</summary>
    public void Leave()
    {
        _gameOverStep?.Stop();
        if (_isOver)
            tally.Best.Store(Math.Max(tally.Best.Value, tally.Score));
        _isOver = false;
    }

    /// <summary>
    /// Lets a finished game's score count even if the application ends here. Only the save gets it: in memory the result screen
    /// still needs the best from before the game.
    /// </summary>
    public void StoreBest()
    {
        int before = tally.Best.Value;
        if (_isOver && tally.Score > before)
            tally.Best.Store(tally.Score);
        tally.Best.Value = before;
    }

    public void ListenerAdsCallBack() => WK_AdsManager.Instance.IncentivizedAdClose = PlayIncentivizedAdCallBack;

    IEnumerable<Wait> WaitGameOver(float waitTime)
    {
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);

        // The player may be answering the question whether to restart, and then the offer would outlive its game.
        while (UIManager.Instance.IsTheUIShowing(HintMessageBoxUI.NAME))
            yield return Wait.Frame;
        if (UIManager.Instance.IsTheUIShowing(profile.ScreenName))
            SetGameOverInfo();
    }

    void SetGameOverInfo()
    {
        box.HideTreasureBox();
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_OVER);
        Action revive = PlayAds, giveUp = PlayGameOver;
        if (Player.DieCount >= GlobalConst.MAXREVIVECOUNT)
            ShowResult();
        else
            UIManager.Instance.ShowGameUI(MessageBoxUI.NAME, revive, giveUp, tally.Best.Value, tally.Score, Player.DieCount);
    }

    /// <summary>The revive has been accepted.</summary>
    void PlayAds()
    {
        _isOver = false;
        Player.DieCount++;
        AchieveManager.Instance.TriggerEnter(EAchievementType.RecoverCount);
        ReviveGame(pending.Add(() =>
        {
            snapshot.SetRollBackEnable(false);
            Player.GameState = GamePlayState.Playing;
            Player.SaveData();
        }));
    }

    void ReviveGame(Action callBack) =>
        ClearShow.Explode(CommonFunction.GetRandomIndexs(field.Cells, FewestRevivedCells, MostRevivedCells + 1) ?? [], callBack);

    /// <summary>The revive has been declined.</summary>
    void PlayGameOver()
    {
        WK_AdsManager.Instance.ShowInterstitial("GameOver");
        ShowResult();
    }

    void ShowResult()
    {
        var (_, score, maxCombo, multiLine, mergeCount) = tally.Counters;
        UIManager.Instance.ShowGameUI(GameOverUINewUI.NAME, score, tally.Best.Value, profile.GameMode, mergeCount, maxCombo, multiLine);
    }

    void PlayIncentivizedAdCallBack(bool state)
    {
        if (_isOver && !state)
            PlayGameOver();
        else if (!_isOver && state)
            snapshot.SetRollBackEnable(true);
    }
}
