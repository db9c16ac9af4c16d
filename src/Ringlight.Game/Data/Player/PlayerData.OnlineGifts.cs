namespace Ringlight.Game.Data;

// Gifts for the seconds played on one calendar day. They come in the order of their table, each timed from the one before.
public sealed partial class PlayerData
{
    const string key_GameOnlineTime = "key_GameOnlineTime";
    const int NotLoaded = -1;

    readonly SavedInt _idx_onlinegift = new("key_OnlineGiftIdx") { Value = NotLoaded };
    readonly SavedInt _onlineGiftTime = new("key_OnlineGiftTime") { Value = NotLoaded };
    DateTime? lastgifttime;
    OnlineGiftData? onlinegiftdata;

    /// <summary>When the gift day began, or its latest gift was claimed.</summary>
    public DateTime LastGameTime => lastgifttime ??= StoredDate.Read(Prefs.GetString(key_GameOnlineTime)) ?? SaveGameOnlineTime();

    /// <summary>The position of the day's next gift in the table, from 0.</summary>
    public int idx_OnlineGift
    {
        get
        {
            if (_idx_onlinegift.Value == NotLoaded)
                SelectGift(_idx_onlinegift.Load());
            return _idx_onlinegift.Value;
        }
        set
        {
            _idx_onlinegift.Store(value);
            SelectGift(_idx_onlinegift.Value);
        }
    }

    /// <summary>Seconds played towards the next gift.</summary>
    public int OnlineGiftTime
    {
        get => _onlineGiftTime.Value == NotLoaded ? _onlineGiftTime.Load() : _onlineGiftTime.Value;
        set => _onlineGiftTime.Store(value);
    }

    static List<OnlineGiftData> Gifts => ConfigManager.Instance.OnlineGiftData.GetDataList();

    /// <summary>Whether a gift is left today, due or not.</summary>
    public bool CanGetOnlineGift() => _idx_onlinegift.Value < Gifts.Count;

    /// <summary>Whether a gift is due.</summary>
    public bool IsCanGetOnlineGift() => GetNeedOnlineGiftTime() == 0;

    /// <returns>Seconds of play until the next gift is due, or -1 when none is left today.</returns>
    public int GetNeedOnlineGiftTime()
    {
        if (onlinegiftdata is null && idx_OnlineGift < Gifts.Count)
            UpdateGameTime();
        return CanGetOnlineGift() && onlinegiftdata is not null ? Math.Max(0, onlinegiftdata.Time - OnlineGiftTime) : -1;
    }

    /// <summary>Claims the gift that is due, and says in a toast whether there was one.</summary>
    /// <param name="doubleNum">1, or 2 after a video.</param>
    public bool GetOnlineGift(int doubleNum)
    {
        bool isDue = IsCanGetOnlineGift();
        if (isDue)
        {
            CommonFunction.AccessStoreItem(onlinegiftdata!.AllItem, "", doubleNum);
            StartWaitingFor(idx_OnlineGift + 1);
        }
        HintManager.Instance.ShowHint(isDue ? TextId.GiftCollected : TextId.GiftNotReady);
        return isDue;
    }

    /// <summary>One second of the gift clock.</summary>
    public void UpdateGameTime()
    {
        DateTime giftDay = LastGameTime.Date, today = Time.LocalNow.Date;
        if (today < giftDay)
        {
            Log.Error("时间有问题");
            return;
        }

        if (today > giftDay)
            StartWaitingFor(0);
        if (CanGetOnlineGift())
            OnlineGiftTime++;
    }

    /// <returns>The time that was stamped.</returns>
    public DateTime SaveGameOnlineTime()
    {
        var now = Time.LocalNow;
        lastgifttime = now;
        Prefs.SetString(key_GameOnlineTime, StoredDate.Write(now));
        return now;
    }

    // The index comes last: selecting a gift makes the screens ask for its time, which must not be that of the gift before.
    void StartWaitingFor(int index)
    {
        OnlineGiftTime = 0;
        SaveGameOnlineTime();
        idx_OnlineGift = index;
        MessageCenter.Instance.SendNotification(MessageID.UPDATE_GAMETIME);
    }

    void SelectGift(int index)
    {
        if (index >= Gifts.Count)
            return;
        onlinegiftdata = Gifts[index];
        MessageCenter.Instance.SendNotification(MessageID.UPDATE_GAMETIME);
    }
}
