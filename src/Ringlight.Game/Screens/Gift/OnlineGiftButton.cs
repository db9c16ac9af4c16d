namespace Ringlight.Game.Screens;

/// <summary>The button that counts down to the next online gift and opens its dialog, on the menu and on the mode screens.</summary>
public sealed class OnlineGiftButton
{
    readonly Node Btn_OnlineGiftBtn;
    readonly Text text_gifttime;
    readonly Animator? OnlineGiftBtnAnimator;
    readonly bool _hidesWhenNoneLeft;

    /// <param name="button">What <see cref="Build"/> made.</param>
    /// <param name="hidesWhenNoneLeft">Otherwise it stays after the day's last gift, and says so when it is tapped.</param>
    public OnlineGiftButton(Node button, bool hidesWhenNoneLeft)
    {
        (Btn_OnlineGiftBtn, _hidesWhenNoneLeft) = (button, hidesWhenNoneLeft);
        text_gifttime = button.Child<Text>("Text_GiftTime");
        OnlineGiftBtnAnimator = button.Get<Animator>();
        button.Require<UIButton>().Clicked += BtnEvnt_OnlineGiftBtn;
    }

    static PlayerData Player => PlayerData.Instance;

    /// <summary>"OnlineGiftBtn": a square tile with the clock beneath it.</summary>
    public static Node Build(float size = 64) => IconButton("OnlineGiftBtn", "icon_gift", Theme.Pink, size)
        .Holding(Label("Text_GiftTime", Theme.Number.Sized(19).In(Theme.Quiet)).Anchored(Anchors.Bottom).At(0, -15))
        .WithAwardTip();

    /// <summary>To be called when its screen is shown, and on <see cref="MessageID.UPDATE_GAMETIME"/>.</summary>
    public void UpdateOnlineGiftTime()
    {
        if (_hidesWhenNoneLeft && !SetOnlineInfo())
            return;
        if (Player.GetNeedOnlineGiftTime() > 0)
            Scheduler.Instance.AddTimer(1, loop: true, UpdateGameTime);
        UpdateGameTime();
    }

    static string GiftDes(int seconds) => seconds switch
    {
        < 0 => CommonFunction.GetConstString(TextId.NothingLeftToday),
        0 => CommonFunction.GetConstString(TextId.GiftReady),
        _ => CommonFunction.FormatConstString(TextId.GiftCountdown, seconds / 60, seconds % 60),
    };

    static bool CallBack_GetOnlineGift() => Player.GetOnlineGift(1);

    static bool DoubleCallBack_GetOnlineGift() => Player.GetOnlineGift(2);

    static void BtnEvnt_OnlineGiftBtn()
    {
        int seconds = Player.GetNeedOnlineGiftTime();
        if (!Player.CanGetOnlineGift())
        {
            HintManager.Instance.ShowHint(TextId.NothingLeftToday);
            return;
        }
        var gift = ConfigManager.Instance.OnlineGiftData.GetDataList()[Player.idx_OnlineGift];
        UIManager.Instance.ShowGameUI(GiftUI.NAME, new GiftInfo(
            gift.ID, CommonFunction.GetConstString(TextId.GiftTitle), GiftDes(seconds), CommonFunction.GetConstString(TextId.Collect),
            seconds == 0, gift.AllItem, CallBack_GetOnlineGift, DoubleCallBack_GetOnlineGift));
        AnalyticsManager.Instance.GameUIClickEvent("OnlineGiftUI");
    }

    /// <returns>Whether the button shows.</returns>
    bool SetOnlineInfo()
    {
        // Asking for the time also loads which gift is next, which CanGetOnlineGift does not.
        bool isLeft = Player.GetNeedOnlineGiftTime() >= 0;
        Btn_OnlineGiftBtn.SetActive(isLeft);
        if (!isLeft)
            Scheduler.Instance.RemoveTimer(UpdateGameTime);
        return isLeft;
    }

    void UpdateGameTime()
    {
        int seconds = Player.GetNeedOnlineGiftTime();
        text_gifttime.Value = seconds > 0 ? CommonFunction.SecondToTimeStr(seconds) : "";
        if (seconds <= 0)
            Scheduler.Instance.RemoveTimer(UpdateGameTime);
        OnlineGiftBtnAnimator.PlayAwardTip(shakes: seconds == 0);
        MessageCenter.Instance.SendNotification(MessageID.UI_GIFT_UPDATE_DESC, GiftDes(seconds));
        MessageCenter.Instance.SendNotification(MessageID.UI_GIFT_UPDATE_SURE, seconds == 0);
    }
}
