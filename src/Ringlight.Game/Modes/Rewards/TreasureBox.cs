/*
 * Offers the player gold for a tap while the score climbs. CheckWatchAd decides from the score
 * whether a box is due; the box then slides in, takes taps once it has arrived, and leaves when
 * its countdown ends or a tap has been settled. Entering and leaving both stop the slide and
 * countdown that came before, so that two never compete. The two counters carry over from box to
 * box until Reset clears them.
 */
namespace Ringlight.Game.Modes;

/// <summary>The box that slides in about every hundred points and pays for a video. The first of each mode pays without one.</summary>
sealed class TreasureBox
{
    public const int Gold = 50;

    const int FirstThreshold = 70, ThresholdStep = 100, LastScore = 1000, MostClaims = 5;
    const float SlideTime = 0.5f, InX = -57, OutX = 136, Y = -402;

    readonly ModeScreenProfile _profile;
    readonly Node Txt_TreasureBoxCountDown, TreasureBoxBtn;
    bool isCanWatchAd;

    // The thresholds passed and the taps accepted, in this game.
    int watchCount, watchedAdCount;

    public TreasureBox(Node root, ModeScreenProfile profile)
    {
        _profile = profile;
        Txt_TreasureBoxCountDown = root.Child("TreasureBoxCountDown");
        TreasureBoxBtn = Txt_TreasureBoxCountDown.Child("TreasureBoxBtn");
        TreasureBoxBtn.Require<UIButton>().Clicked += BtnEvntWatchAD;
        // Comes last, since hiding reads the profile and both nodes.
        HideTreasureBox();
    }

    static bool IsVideoReady => WK_AdsManager.Instance.IsAvailable(ADType.Incentivized);

    Animator? watchedAdBtnAnimator => TreasureBoxBtn.Get<Animator>();

    SavedInt FirstBoxFree => _profile.Progress.FirstBoxFree;

    public void Reset()
    {
        (watchCount, watchedAdCount) = (0, 0);
        HideTreasureBox();
    }

    public void CheckWatchAd(int score)
    {
        // Points may arrive after the screen has closed; the box then waits for the next show.
        if (!UIManager.Instance.IsTheUIShowing(_profile.ScreenName))
            return;
        // With no video ready, only the free box can come. The limit counts accepted taps, so a
        // box that the player lets pass does not use it up.
        if (!(IsVideoReady || FirstBoxFree.IsOn) || watchedAdCount >= MostClaims || score > LastScore)
            return;
        // The first box needs a score from 71 to 99. Later ones need more than 170, 270 and so on.
        if (score <= watchCount * ThresholdStep + FirstThreshold || (watchCount == 0 && score >= ThresholdStep))
            return;
        // A jump over several thresholds brings one box: a score of 385 gives 315 / 100 + 1 = 4,
        // so the next needs more than 470.
        watchCount = (score - FirstThreshold) / ThresholdStep + 1;
        EnterTreasureBox();
    }

    public void HideTreasureBox()
    {
        Shut();
        Txt_TreasureBoxCountDown.At(OutX, Y).SetActive(false);
    }

    void EnterTreasureBox()
    {
        Txt_TreasureBoxCountDown.SetActive(true);
        Txt_TreasureBoxCountDown.Child("VideoMark").SetActive(!FirstBoxFree.IsOn);
        // Otherwise the countdown of a box that is still in would send this one out early.
        StopSlideAndCountdown();
        Slide(InX).Then(() =>
        {
            watchedAdBtnAnimator.PlayAwardTip(shakes: true);
            isCanWatchAd = true;
        });
        // Runs from the start of the slide, so the time for taps is shorter by SlideTime.
        Scheduler.Instance.AddTimer(ModeScreen.MaxCountDownTime, loop: false, ExitTreasureBox);
    }

    void ExitTreasureBox()
    {
        // Must precede the slide, because it kills the tweens of the same node.
        Shut();
        Slide(OutX).Then(() => Txt_TreasureBoxCountDown.SetActive(false));
    }

    /// <summary>Takes no taps until the box is in again.</summary>
    void Shut()
    {
        isCanWatchAd = false;
        watchedAdBtnAnimator.PlayAwardTip(_profile.BoxShakesAsItLeaves);
        StopSlideAndCountdown();
    }

    void StopSlideAndCountdown()
    {
        Txt_TreasureBoxCountDown.KillTweens();
        // Delegates made from the same method and object are equal, so this one equals the one
        // given to AddTimer.
        Scheduler.Instance.RemoveTimer(ExitTreasureBox);
    }

    Tween Slide(float x) => Txt_TreasureBoxCountDown.SlideXTo(x, SlideTime).Eased(Ease.OutCirc);

    void BtnEvntWatchAD()
    {
        if (!isCanWatchAd)
            return;
        if (FirstBoxFree.IsOn)
        {
            watchedAdCount++;
            WatchAdBack(true);
        }
        else if (VideoOffer.Play("GameWatchAd", WatchAdBack))
        {
            // Only an offer that was taken up counts as a claim; the gold waits for WatchAdBack.
            watchedAdCount++;
        }
        else
        {
            ExitTreasureBox();
        }
    }

    void WatchAdBack(bool state)
    {
        if (state)
        {
            PlayerData.Instance.ChangeGold(Gold, needNumAnim: true);
            HintManager.Instance.ShowFlyGold(Gold, TreasureBoxBtn, ResBarUI.GoldIconTrans, ResBarUI.GoldBarTrans, ResBarUI.GoldText);
            FirstBoxFree.Store(0);
        }
        // The box leaves whether or not it has paid.
        ExitTreasureBox();
    }
}
