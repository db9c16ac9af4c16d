/*
 * Holds gold, the item stocks, the allowance and the count of items used, each in a SavedInt. The
 * setters force a number into 0 to 999,999,999, change memory only and raise no event. The Change
 * methods share one path that adds, saves and then calls the handlers, which therefore find the
 * new count in place.
 */
namespace Ringlight.Game.Data;

// Gold and items. Whoever spends checks the stock first.
public sealed partial class PlayerData
{
    /// <summary>
    /// A key of the item table, not a StoreItemType: there Magic is 5.
    /// </summary>
    const uint MagicItemKey = 6;

    readonly SavedInt _goldNum = new("GoldNum", 200);
    readonly SavedInt _bombNum = new("BombNum", 3);
    readonly SavedInt _rollBackNum = new("RollBackNum", 3);
    readonly SavedInt _refreshNum = new("RefreshNum", 3);
    readonly SavedInt _reviveItemCount = new("ReviveItemCount", 5);
    /// <summary>
    /// Value starts at 3 so that the allowance holds even before LoadData; the other stocks read 0
    /// until then.
    /// </summary>
    readonly SavedInt _canUseItemCount = new("CanUseItemCount", 3) { Value = 3 };
    readonly SavedInt _usedItemCount = new("CurrentUsedItemCount");

    public event Action? ChangeGoldNumEvent;
    public event Action? ChangeBombNumEvent;
    public event Action? ChangeRollBackNumEvent;
    public event Action? ChangeRefreshNumEvent;
    public event Action? ChangeReviveNumEvent;
    public event Action? ChangeCanUseItemCountEvent;

    /// <summary>
    /// A plain property, unlike the events above: assigning with = replaces the handlers already
    /// there.
    /// </summary>
    public Action? ChangeCurrentUsedItemCountEvent { get; set; }

    public int GoldNum { get => _goldNum.Value; set => _goldNum.Value = SavedInt.ToCount(value); }
    public int BombNum { get => _bombNum.Value; set => _bombNum.Value = SavedInt.ToCount(value); }
    public int RollBackNum { get => _rollBackNum.Value; set => _rollBackNum.Value = SavedInt.ToCount(value); }
    public int RefreshNum { get => _refreshNum.Value; set => _refreshNum.Value = SavedInt.ToCount(value); }
    public int ReviveItemCount { get => _reviveItemCount.Value; set => _reviveItemCount.Value = SavedInt.ToCount(value); }

    /// <summary>The allowance: how many items may be used in one game.</summary>
    public int CanUseItemCount { get => _canUseItemCount.Value; set => _canUseItemCount.Value = SavedInt.ToCount(value); }
    public int CurrentUsedItemCount { get => _usedItemCount.Value; set => _usedItemCount.Value = SavedInt.ToCount(value); }

    /// <param name="needNumAnim">The resource bar waits for flying coins and then counts up. Spending always shows at once.</param>
    public void ChangeGold(int num, bool needNumAnim)
    {
        if (num < 0)
            SoundManager.Instance.PlayerSound("buy");
        Change(_goldNum, num, ChangeGoldNumEvent);
        // Sent after the change, so a listener that reads GoldNum finds num already included.
        MessageCenter.Instance.SendNotification(MessageID.UI_RESBAR_CHANGE_GOLD, num, needNumAnim && num >= 0);
    }

    /// <summary>Lets gold that is earned, but is credited only after its count-up, outlast a crash.</summary>
    public void SaveGoldAhead(int num) => _goldNum.SaveAhead((long)GoldNum + num);

    public void ChangeBombNum(int num) => Change(_bombNum, num, ChangeBombNumEvent);

    public void ChangeRollBackNum(int num) => Change(_rollBackNum, num, ChangeRollBackNumEvent);

    public void ChangeRefreshNum(int num) => Change(_refreshNum, num, ChangeRefreshNumEvent);

    public void ChangeReviveItemCount(int num) => Change(_reviveItemCount, num, ChangeReviveNumEvent);

    public void ChangeUsedItemCount(int num) => Change(_usedItemCount, num, ChangeCurrentUsedItemCountEvent);

    /// <summary>Also announces the change in a pop-up.</summary>
    public void ChangeCanUseItemCount(int num)
    {
        // Changed and saved before the item table is asked, so a missing row costs only the
        // pop-up.
        Change(_canUseItemCount, num, ChangeCanUseItemCountEvent);
        if (ConfigManager.Instance.ItemData.GetData(MagicItemKey) is { } magic)
            UIManager.Instance.ShowGameUI(GetAwardUI.NAME, new GetAwardInfo(magic.Icon, num, magic.DescribeEN));
    }

    /// <summary>
    /// Unlike the setters, this can leave a count below zero: 2 bombs and a change of -3 save -1,
    /// which the next Load turns into 0.
    /// </summary>
    static void Change(SavedInt stock, int num, Action? changed)
    {
        stock.Add(num);
        changed?.Invoke();
    }
}
