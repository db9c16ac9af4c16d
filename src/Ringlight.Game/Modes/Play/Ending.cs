namespace Ringlight.Game.Modes;

/// <summary>From a stuck board to the revive dialog, and from there back into the game or on to the result screen.</summary>
sealed class Ending(ModeScreenProfile profile, Playfield field, Tally tally, Snapshot snapshot, TreasureBox box, PendingSteps pending)
    : EndingBase(profile.ScreenName, field, tally, pending)
{
    /// <summary>Runs the action after a short pause on the final board.</summary>
    public static IEnumerable<Wait> GameOverAnimation(Action action)
    {
        yield return Wait.Seconds(0.734f);
        action();
    }

    public void ListenerAdsCallBack() => WK_AdsManager.Instance.IncentivizedAdClose = PlayIncentivizedAdCallBack;

    protected override void SetGameOverInfo()
    {
        box.HideTreasureBox();
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_OVER);
        if (Player.DieCount >= GlobalConst.MAXREVIVECOUNT)
            ShowResult();
        else
            OfferRevive(PlayAds, PlayGameOver);
    }

    /// <summary>The revive has been accepted.</summary>
    void PlayAds()
    {
        AchieveManager.Instance.TriggerEnter(EAchievementType.RecoverCount);
        ReviveGame(() => snapshot.SetRollBackEnable(false));
    }

    /// <summary>The revive has been declined.</summary>
    void PlayGameOver()
    {
        WK_AdsManager.Instance.ShowInterstitial("GameOver");
        ShowResult();
    }

    void ShowResult()
    {
        var (_, score, maxCombo, multiLine, mergeCount) = Tally.Counters;
        UIManager.Instance.ShowGameUI(GameOverUINewUI.NAME, score, Tally.Best.Value, profile.GameMode, mergeCount, maxCombo, multiLine);
    }

    void PlayIncentivizedAdCallBack(bool state)
    {
        if (IsOver && !state)
            PlayGameOver();
        else if (!IsOver && state)
            snapshot.SetRollBackEnable(true);
    }
}
