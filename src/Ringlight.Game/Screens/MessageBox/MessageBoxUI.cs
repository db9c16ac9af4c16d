/*
 * Gives the player a few seconds to take or refuse a revive. OnShow fills the state through
 * SetData and registers OnUpdate, which lowers CountDownTime each frame and cancels once it has
 * run out; OnClose removes both registrations. AdOrItem picks the video or the item offer and
 * records it in isAds, which ConfirmRevive follows. Every outcome passes through Answer, which
 * closes the box before it runs the chosen action.
 */
namespace Ringlight.Game.Screens;

/// <summary>
/// The offer to revive, for a video or for revive items. Shown with the revive action, the give-up action, the best score,
/// the score and the revives used. Each showing runs exactly one of the two actions.
/// </summary>
public sealed class MessageBoxUI : MessageBoxUIBase
{
    public new const string NAME = nameof(MessageBoxUI);

    const float MAXCOUNTDOWNTIME = 5;

    Action? Confirm, Cancel;
    float CountDownTime = MAXCOUNTDOWNTIME;
    int _currentScore, _currentNeedItemCount, _reviveCount, _maxScore;
    bool isAds = true;

    // A video's result takes a few frames to arrive. The countdown waits for it, or a late tap would watch for nothing.
    bool _awaitsVideo;

    static WK_AdsManager Ads => WK_AdsManager.Instance;

    /// <summary>
    /// Answer closes the box, so a box that is still showing has had no answer.
    /// </summary>
    bool IsUnanswered => UIManager.Instance.IsTheUIShowing(NAME);

    /// <summary>
    /// ConfirmRevive can send the player to the store for items. The countdown rests meanwhile, so
    /// that the offer doesn't lapse during a purchase.
    /// </summary>
    public static bool IsPause() => UIManager.Instance.IsTheUIShowing(StoreUI.NAME) || UIManager.Instance.IsTheUIShowing(StoreTypeUI.NAME);

    public void SetData(Action? confirm, Action? cancel, int maxScore, int currentScore, int dieCount)
    {
        (Confirm, Cancel, _maxScore, _currentScore, _reviveCount) = (confirm, cancel, maxScore, currentScore, dieCount);
        (CountDownTime, Img_CountDown.FillAmount, _awaitsVideo) = (MAXCOUNTDOWNTIME, 1, false);
        // The price is that of the coming revive, hence the + 1. It has to be set before
        // UpdateReviveItemCount, which compares the player's stock with it.
        _currentNeedItemCount = CommonFunction.GetReviveItmeNeedNum(dieCount + 1, currentScore);
        AdOrItem(dieCount);
        PlayByDieCount(GlobalConst.SOUND_GAME_COMEON, GlobalConst.SOUND_GAME_CHEERUP, GlobalConst.SOUND_GAME_STILLHAVECHANCE);

        Utxt_ConsumeItemCount.SetNumber(_currentNeedItemCount);
        Txt_HighScoreNum.SetNumber(maxScore);
        Txt_CurrentScoreNum.SetNumber(currentScore);
        UpdateReviveItemCount();
        SetNewRecord();
        SetCountDownTxt();
    }

    public void InitBtnState() => AdOrItem(_reviveCount);

    public void AdOrItem(int dieCount)
    {
        // A video is offered only while fewer than MAXREVIVECOUNT revives are used and one is
        // available. In every other case the item button and its two hints appear.
        isAds = dieCount < GlobalConst.MAXREVIVECOUNT && Ads.IsAvailable(ADType.Incentivized);
        Btn_VideoBtn.Node.SetActive(isAds);
        Btn_NextBtn.Node.SetActive(!isAds);
        Txt_HintTxt1.Node.SetActive(!isAds);
        Txt_HintTxt2.Node.SetActive(!isAds);
    }

    /// <summary>
    /// Also runs on ChangeReviveNumEvent, so the hints follow a purchase made while the box is
    /// open.
    /// </summary>
    public void UpdateReviveItemCount()
    {
        int owned = PlayerData.Instance.ReviveItemCount, chances = GlobalConst.MAXREVIVECOUNT - _reviveCount;
        uint stock = owned < _currentNeedItemCount ? TextId.RevivesTooFew : TextId.RevivesOwned;
        Txt_HintTxt1.Value = CommonFunction.FormatConstString(stock, owned);
        Txt_HintTxt2.Value = CommonFunction.FormatConstString(chances > 1 ? TextId.ChancesLeft : TextId.OneChanceLeft, chances);
    }

    public void WatchAD(bool rewarded)
    {
        // Cleared without a reward too, so that the countdown goes on after a video that earned
        // nothing.
        _awaitsVideo = false;
        // This method is handed out both in OnShow and to VideoOffer.Play, so a result may come
        // when the box is already closed. It then must not revive.
        if (rewarded && IsUnanswered)
            Revive();
    }

    public void BtnEvnt_BG() { }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        BindingBtnEvent();
    }

    protected override void OnShow(object?[] paras)
    {
        PlayerData.Instance.ChangeReviveNumEvent += UpdateReviveItemCount;
        Ads.IncentivizedAdClose = WatchAD;
        // The order is confirm, cancel, best score, score, revives used. Either action may be
        // null, but the three numbers must be boxed ints or the cast throws.
        SetData(paras[0] as Action, paras[1] as Action, (int)paras[2]!, (int)paras[3]!, (int)paras[4]!);
        Scheduler.Instance.AddUpdator(OnUpdate);
    }

    protected override void OnClose()
    {
        PlayerData.Instance.ChangeReviveNumEvent -= UpdateReviveItemCount;
        Scheduler.Instance.RemoveUpdator(OnUpdate);
    }

    void BindingBtnEvent()
    {
        Btn_PlayAdsBtn.Clicked += BtnEvnt_PlayAdsBtn;
        Btn_NextBtn.Clicked += BtnEvnt_NextBtn;
        Btn_NextBtn1.Clicked += BtnEvnt_NextBtn1;
        Btn_VideoBtn.Clicked += BtnEvnt_WatchAd;
    }

    void BtnEvnt_PlayAdsBtn() => ConfirmRevive();

    void BtnEvnt_NextBtn() => ConfirmRevive();

    void BtnEvnt_NextBtn1() => CancelRevive();

    /// <summary>
    /// With |= a second tap that starts nothing can't end the wait for a video already under way;
    /// WatchAD ends it.
    /// </summary>
    void BtnEvnt_WatchAd() => _awaitsVideo |= VideoOffer.Play("Revive", WatchAD);

    void OnUpdate()
    {
        if (_awaitsVideo || IsPause())
            return;
        // The frame that crosses zero only lowers the time, and the next one cancels. From 0.01 a
        // step of 0.016 leaves -0.006, which still shows as 0.
        if (CountDownTime > 0)
        {
            CountDownTime -= Time.Delta;
            Img_CountDown.FillAmount = CountDownTime / MAXCOUNTDOWNTIME;
        }
        else
        {
            CountDownTime = 0;
            CancelRevive();
        }
        SetCountDownTxt();
    }

    void ConfirmRevive()
    {
        var player = PlayerData.Instance;
        if (isAds)
        {
            BtnEvnt_WatchAd();
        }
        else if (player.ReviveItemCount < _currentNeedItemCount)
        {
            // Gives no answer: the box stays open, and the player can confirm again after buying.
            CallNoStaticFun.Instance.OpenStoreUI(StoreItemType.Revive);
        }
        else
        {
            // The price is paid before the revive is carried out, and only here; a revive by video
            // costs no items.
            player.ChangeReviveItemCount(-_currentNeedItemCount);
            Revive();
        }
    }

    void CancelRevive() => Answer(Cancel);

    void Revive()
    {
        var analytics = AnalyticsManager.Instance;
        analytics.GameUseItemStatistics("ReviveCount", 1);
        analytics.GameReviveScene(_reviveCount + 1);
        analytics.GameUIClickEvent("ReviveUI");
        // _reviveCount still holds the revives before this one, so 0 picks the first sound, 1 the
        // second, and higher counts the third.
        PlayByDieCount(GlobalConst.SOUND_GAME_COMEONBACK, GlobalConst.SOUND_GAME_BACKAGAIN, GlobalConst.SOUND_GAME_LASTCHANCE);
        Answer(Confirm);
    }

    // Closed first, so that nothing the action sets off can be answered a second time.
    static void Answer(Action? action)
    {
        UIManager.Instance.CloseGameUI(NAME);
        action?.Invoke();
    }

    void SetNewRecord()
    {
        // Equalling the best score counts as reaching it.
        bool reached = _currentScore >= _maxScore;
        Gobj_NewRecordObj.SetActive(reached);
        Gobj_CatchRecordObj.SetActive(!reached);
        // Shows the share still missing, cut down to whole percent: 750 of 1000 leaves 0.25, then
        // 250, and 250 / 10 gives 25%. The branch implies a best score above the current one, so
        // scores from 0 up never divide by zero.
        if (!reached)
            Txt_CatchRecordProgress.Value = FormattableString.Invariant($"{(int)((1 - (float)_currentScore / _maxScore) * 1000) / 10}%");
    }

    /// <summary>
    /// The cast drops the fraction, so 4.9 seconds left shows as 4.
    /// </summary>
    void SetCountDownTxt() => Txt_CountDownTxt.SetNumber((int)CountDownTime);

    void PlayByDieCount(string first, string second, string later) =>
        SoundManager.Instance.PlayerSound(_reviveCount switch { 0 => first, 1 => second, _ => later });
}
