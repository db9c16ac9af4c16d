/*
 * Gives goods to the player and shows them in flight. AccessStoreItem looks up each item key,
 * changes the player's stock through Grant and returns what it granted. AccessStoreItemFlyAnim
 * takes such a list and starts one flight per entry, without touching the stock itself. GetItemNum
 * reads the same six kinds that Grant can change, so a new kind needs a case in both.
 */
namespace Ringlight.Game.UI;

/// <summary>One granted good, for its flight.</summary>
public readonly record struct StoreItemFlyInfo(string icon, StoreItemType type, int num);

public static partial class CommonFunction
{
    public static int GetItemNum(StoreItemType type) => type switch
    {
        StoreItemType.Gold => PlayerData.Instance.GoldNum,
        StoreItemType.Bomb => PlayerData.Instance.BombNum,
        StoreItemType.RollBack => PlayerData.Instance.RollBackNum,
        StoreItemType.Refresh => PlayerData.Instance.RefreshNum,
        StoreItemType.Revive => PlayerData.Instance.ReviveItemCount,
        StoreItemType.Magic => PlayerData.Instance.CanUseItemCount,
        _ => 0,
    };

    /// <summary>The one path by which purchases, sign-in rewards and gifts reach the player.</summary>
    /// <param name="allitem">Counts by item key.</param>
    /// <param name="storeitemid">The pack whose purchase is counted; empty for none.</param>
    /// <param name="doubleNum">1, or 2 for a doubled reward.</param>
    public static List<StoreItemFlyInfo> AccessStoreItem(IEnumerable<KeyValuePair<uint, int>> allitem, string storeitemid, int doubleNum)
    {
        List<StoreItemFlyInfo> granted = [];
        foreach (var (key, count) in allitem)
        {
            // A key without item data is skipped: it is neither granted nor listed.
            if (ConfigManager.Instance.ItemData.GetData(key) is not { } item)
                continue;
            // The list and the stock get the same product: a count of 3 with doubleNum 2 gives 6
            // in both. Entries are not merged, so two keys of one type make two flights.
            granted.Add(new StoreItemFlyInfo(item.Icon, item.ItemType, count * doubleNum));
            Grant(item.ItemType, count * doubleNum);
        }
        // Called once per call, however many goods there were, and with an empty id too.
        PlayerData.Instance.SetStoreBuyTimes(storeitemid);
        return granted;
    }

    public static void AccessStoreItemFlyAnim(
        List<StoreItemFlyInfo> list, Node originalTrans, Node bagIcon, Node goldIcon, Node goldBarTrans, Text goldTxt)
    {
        foreach (var good in list)
        {
            // Gold flies to its own icon and takes the bar and text along; other goods fly to the
            // bag.
            if (good.type == StoreItemType.Gold)
                HintManager.Instance.ShowFlyGold(good.num, originalTrans, goldIcon, goldBarTrans, goldTxt);
            else
                HintManager.Instance.ShowFlyItem(good.num, good.icon, originalTrans, bagIcon);
        }
    }

    static void Grant(StoreItemType type, int num)
    {
        var player = PlayerData.Instance;
        // Gold needs a lambda for ChangeGold's second argument. A type with no case gives null,
        // and the call below then does nothing.
        Action<int>? change = type switch
        {
            StoreItemType.Gold => gold => player.ChangeGold(gold, true),
            StoreItemType.Bomb => player.ChangeBombNum,
            StoreItemType.RollBack => player.ChangeRollBackNum,
            StoreItemType.Refresh => player.ChangeRefreshNum,
            StoreItemType.Revive => player.ChangeReviveItemCount,
            StoreItemType.Magic => player.ChangeCanUseItemCount,
            _ => null,
        };
        change?.Invoke(num);
    }
}
