namespace Ringlight.Game.Legacy;

/// <summary>From a stuck board through the closing clip to the result screen. A good game is first offered a revive for a video.</summary>
sealed class OlderEnding(OlderModeProfile profile, Playfield field, Tally tally, Scenery scenery, PendingSteps pending)
    : EndingBase(profile.ScreenName, field, tally, pending)
{
    const float ShareOfBest = 0.8f;

    bool EarnsOffer => Player.DieCount < GlobalConst.MAXREVIVECOUNT && WK_AdsManager.Instance.IsAvailable(ADType.Incentivized)
        && (Tally.Best.Value * ShareOfBest <= Tally.Score || Tally.Score >= profile.ReviveScore);

    protected override void SetGameOverInfo()
    {
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_OVER);
        if (EarnsOffer)
            OfferRevive(PlayAds, PlayGameOver);
        else
            PlayGameOver();
    }

    // The dialog shows the video itself and answers only when it has been watched, so there is nothing more to ask for here.
    void PlayAds() => ReviveGame();

    void PlayGameOver() => WaitGameOver(scenery.GameOverAnimation(), ShowGameOverUI);

    void ShowGameOverUI()
    {
        UIManager.Instance.ShowGameUI(GameOverUI.NAME, Tally.Score, Tally.Best.Value, profile.GameMode);
        scenery.RestoreLayout();
    }
}
