namespace Ringlight.Game.Modes;

/// <summary>The box that slides in about every hundred points and pays for a video. The first of each mode pays without one.</summary>
sealed class TreasureBox
{
    public const int Gold = 50;

    const int MaxCountDownTime = 60;
    const int FirstThreshold = 70, ThresholdStep = 100, LastScore = 1000, MostClaims = 5;
    const float SlideTime = 0.5f, InX = -57, OutX = 136, Y = -402;

    readonly ModeScreenProfile _profile;
    readonly Node _container, TreasureBoxBtn;
    bool isCanWatchAd;

    // The thresholds passed and the taps accepted, in this game.
    int watchCount, watchedAdCount;

    public TreasureBox(Node root, ModeScreenProfile profile)
    {
        _profile = profile;
        _container = root.Child("TreasureBoxCountDown");
        TreasureBoxBtn = _container.Child("TreasureBoxBtn");
        TreasureBoxBtn.Require<UIButton>().Clicked += BtnEvntWatchAD;
        HideTreasureBox();
    }

    static bool IsVideoReady => WK_AdsManager.Instance.IsAvailable(ADType.Incentivized);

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
        if (!(IsVideoReady || FirstBoxFree.IsOn) || watchedAdCount >= MostClaims || score > LastScore)
            return;
        if (score <= watchCount * ThresholdStep + FirstThreshold || (watchCount == 0 && score >= ThresholdStep))
            return;
        watchCount = (score - FirstThreshold) / ThresholdStep + 1;
        EnterTreasureBox();
    }

    public void HideTreasureBox()
    {
        Interrupt(shakes: _profile.BoxShakesAsItLeaves);
        _container.At(OutX, Y).SetActive(false);
    }

    void EnterTreasureBox()
    {
        _container.SetActive(true);
        _container.Child("VideoMark").SetActive(!FirstBoxFree.IsOn);
        Interrupt(shakes: false);
        Slide(InX).Then(() =>
        {
            TreasureBoxBtn.Get<Animator>().PlayAwardTip(shakes: true);
            isCanWatchAd = true;
        });
        Scheduler.Instance.AddTimer(MaxCountDownTime, loop: false, ExitTreasureBox);
    }

    void ExitTreasureBox()
    {
        Interrupt(shakes: _profile.BoxShakesAsItLeaves);
        Slide(OutX).Then(() => _container.SetActive(false));
    }

    /// <summary>Ends the slide and the countdown that may be running, and takes no taps until the box is in again.</summary>
    void Interrupt(bool shakes)
    {
        isCanWatchAd = false;
        _container.KillTweens();
        Scheduler.Instance.RemoveTimer(ExitTreasureBox);
        TreasureBoxBtn.Get<Animator>().PlayAwardTip(shakes);
    }

    Tween Slide(float x) => _container.SlideXTo(x, SlideTime).Eased(Ease.OutCirc);

    void BtnEvntWatchAD()
    {
        if (!isCanWatchAd)
            return;
        if (FirstBoxFree.IsOn)
        {
            watchedAdCount++;
            WatchAdBack(true);
        }
        else if (IsVideoReady)
        {
            watchedAdCount++;
            WK_AdsManager.Instance.IncentivizedAdClose = WatchAdBack;
            WK_AdsManager.Instance.ShowIncentivized("GameWatchAd");
        }
        else
        {
            HintManager.Instance.ShowHint(CommonFunction.GetConstString(TextId.NoVideo));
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
        ExitTreasureBox();
    }
}
