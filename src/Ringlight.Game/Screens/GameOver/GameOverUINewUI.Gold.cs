/*
 * Turns three statistics of the finished game into gold, counts them up on screen and pays the
 * total. InitBanlanceCom must run first, since it finds the rows that StartCountUp resets.
 * StartCountUp works out the earnings and starts SetBalanceInfo, which normally pays through
 * CreditGold; a pause or StopCountUp may pay sooner. A watched video pays the same total once
 * more. _isCredited and _isDoubled hold each payment to one per count-up.
 */
namespace Ringlight.Game.Screens;

// The count-up, the gold that the game has earned, and its doubling.
public sealed partial class GameOverUINewUI
{
    const string VideoTag = "GameOverGetReward";
    const int GoldPerCombo = 5, GoldPerMultiLine = 2;
    const float GoldPerRing = 0.2f;
    const float Beat = 0.2f, FlightTime = 1.5f;

    SettlementItem _mergeItem = null!, _maxComboItem = null!, _multilineItem = null!;
    Routine? _countUp;
    int TotalGlodNum;
    bool _isCredited, _isDoubled;

    public void PlayIncentivizedAdCallBack(bool state)
    {
        if (!state || _isDoubled)
            return;
        _isDoubled = true;
        // Paying the total a second time is what doubles it. The video may end after the screen is
        // gone, so the gold is paid first and only the display depends on the node.
        Player.ChangeGold(TotalGlodNum, needNumAnim: Node.Exists(Gobj_FlyObj));
        if (!Node.Exists(Gobj_FlyObj))
            return;
        FlyGold();
        SetDoubleBtnState(false);
        Gobj_Doubled.SetActive(true);
    }

    /// <summary>
    /// Multiplies as long, since 500,000,000 at a rate of 5 is 2,500,000,000, more than an int
    /// holds.
    /// </summary>
    static int GoldFor(int count, int rate) => SavedInt.ToCount((long)count * rate);

    static Routine CountUp(SettlementItem row, Earning earning) =>
        row.StartRoutine(row.SetInfo(earning.Count, earning.Gold, earning.IsRecord));

    void InitBanlanceCom()
    {
        _mergeItem = Gobj_MergeItem.Require<SettlementItem>();
        _maxComboItem = Gobj_MaxCombo.Require<SettlementItem>();
        _multilineItem = Gobj_MultiLine.Require<SettlementItem>();
        _resCom = Gobj_ResBar.Require<ResBarCom>();
        Tran_UIRoot.Add(new PauseWatcher { Paused = () => CreditGold(needNumAnim: true) });
    }

    void StartCountUp()
    {
        foreach (var row in new[] { _mergeItem, _maxComboItem, _multilineItem })
            row.InitCom();
        SetDoubleBtnState(false);
        Gobj_Doubled.SetActive(false);
        ShowTotal(0);

        // The cast drops the fraction: 14 merges at 0.2 give 2.8, so 2 gold. Records are compared
        // here, before the assignment below replaces the player's figures with this game's; an
        // equal count is no record.
        var merges = new Earning(_mergeNum, (int)(_mergeNum * GoldPerRing), Player.MaxMergeCount < _mergeNum);
        var combo = new Earning(_comboNum, GoldFor(_comboNum, GoldPerCombo), Player.MaxCombo < _comboNum);
        var lines = new Earning(_multilineNum, GoldFor(_multilineNum, GoldPerMultiLine), Player.MaxMultiLine < _multilineNum);
        (Player.MaxMergeCount, Player.MaxCombo, Player.MaxMultiLine) = (_mergeNum, _comboNum, _multilineNum);
        (TotalGlodNum, _isCredited, _isDoubled) = (SavedInt.ToCount((long)merges.Gold + combo.Gold + lines.Gold), false, false);
        Player.SaveGoldAhead(TotalGlodNum);
        // Runs on Main rather than on this screen, so _countUp is kept for StopCountUp to end it.
        _countUp = Main.Instance.StartRoutine(SetBalanceInfo(merges, combo, lines));
    }

    void StopCountUp()
    {
        // Stopped first, so the routine cannot go on to show a total; the gold it had yet to pay
        // is then credited without animation.
        _countUp?.Stop();
        CreditGold(needNumAnim: false);
    }

    IEnumerable<Wait> SetBalanceInfo(Earning merges, Earning combo, Earning lines)
    {
        yield return Wait.Seconds(Beat);
        // Started but not awaited, so the rows overlap, each beginning 0.2 s after the one before.
        // Only the last is waited for.
        CountUp(_mergeItem, merges);
        yield return Wait.Seconds(Beat);
        CountUp(_maxComboItem, combo);
        yield return Wait.Seconds(Beat);
        yield return CountUp(_multilineItem, lines);
        yield return Wait.Frame;

        ShowTotal(TotalGlodNum);
        Gobj_Balance.Require<Animator>().Play(GameOverUINewUIView.TotalClip);
        CreditGold(needNumAnim: true);
        yield return Wait.Seconds(Beat);

        FlyGold();
        // The button appears only when a video is ready, and only now, after the total has been
        // shown and paid.
        SetDoubleBtnState(Ads.IsAvailable(ADType.Incentivized));
        yield return Wait.Seconds(FlightTime);
        SetAnimating(false);
    }

    // Whichever comes first pays: the count-up, the screen's close, or the player's leaving the game.
    void CreditGold(bool needNumAnim)
    {
        if (_isCredited)
            return;
        // Set before paying, so that a call arriving during ChangeGold finds the gold already
        // credited.
        _isCredited = true;
        Player.ChangeGold(TotalGlodNum, needNumAnim);
    }

    void ShowTotal(int gold) => Utxt_TotalGlodNum.Value = FormattableString.Invariant($"+{gold}");

    void FlyGold() =>
        HintManager.Instance.ShowFlyGold(TotalGlodNum, Gobj_FlyObj, ResBarUI.GoldIconTrans, ResBarUI.GoldBarTrans, ResBarUI.GoldText);

    void SetDoubleBtnState(bool offered)
    {
        Btn_DoubleBtn.Node.SetActive(offered);
        // Counts only real offers; hiding the button reports nothing.
        if (offered)
            AnalyticsManager.Instance.ShowButtonIncentivizedStatistics(VideoTag);
    }

    void BtnEvnt_DoubleBtn()
    {
        // The gold comes later, through the callback; the result here only tells whether the video
        // could be played.
        if (VideoOffer.Play(VideoTag, PlayIncentivizedAdCallBack))
            AnalyticsManager.Instance.GameUIClickEvent("OpenIncentivizedAD");
        else
            AnalyticsManager.Instance.UnavailableIncentivizedStatistics(VideoTag);
    }
}
