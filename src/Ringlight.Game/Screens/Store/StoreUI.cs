/*
 * Runs the store with two tabs. OnInitialize makes one row per configured pack, and OnShow only
 * refreshes what may have changed since: limits, free videos and the open tab. A free gold row
 * registers itself by message, and its video reports to PlayIncentivizedAdCallBack, which counts
 * the view and grants the goods. Item rows ask for another tab through a static event, which is
 * heard only while the store is open.
 */
namespace Ringlight.Game.Screens;

/// <summary>Item packs for gold on one tab; gold for money or for a video on the other. Shown with a <see cref="StoreType"/>.</summary>
public sealed class StoreUI : StoreUIBase
{
    public new const string NAME = nameof(StoreUI);

    readonly List<StoreItemItem> allstoreitem = [];
    readonly List<StoreGoldItem> allstoregold = [];
    /// <summary>
    /// Null until a free row's message arrives, a frame after its SetValue; if several rows
    /// register, the last one stays.
    /// </summary>
    StoreGoldItem? seeAdRewardGoldItem;

    /// <summary>
    /// The base's ids must stay in the list, or the particles could no longer register.
    /// </summary>
    public override List<uint> NotificationRegister() => [.. base.NotificationRegister(), MessageID.UI_STORE_REGISTER_SEE_AD_ITEM];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        base.NotificationHandle(msgID, content);
        if (msgID == MessageID.UI_STORE_REGISTER_SEE_AD_ITEM && content is [StoreGoldItem row, ..])
            seeAdRewardGoldItem = row;
    }

    public void ChangeStoreToggle(StoreType type)
    {
        if (type == StoreType.GOLD)
            Tog_Toggle_Gold.IsOn = true;
        else if (type == StoreType.ITEM)
            Tog_Toggle_Item.IsOn = true;
    }

    public void PlayIncentivizedAdCallBack(bool rewarded)
    {
        if (!rewarded || ConfigManager.Instance.StoreGoldData.GetData(GlobalConst.UI_STORE_ADITEMID) is not { } reward)
            return;
        // Counting comes first because the row's grey face and the tab's mark both ask CanSeeAd:
        // the tenth view of a day turns the one on and the other off.
        StoreSeeAdRecord.AddSeeAdCount();
        seeAdRewardGoldItem?.SetGrayImg();
        StoreGoldItem.Grant(reward, seeAdRewardGoldTran);
        UpdateStoreFreeIcon();
    }

    public void UpdateStoreFreeIcon() => obj_FreeIcon.SetActive(StoreSeeAdRecord.CanSeeAd());

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Tog_Toggle_Gold.Changed += OnValueChangeToggle_Gold;
        Tog_Toggle_Item.Changed += OnValueChangeToggle_Item;

        foreach (var (index, pack) in ConfigManager.Instance.StoreItemData.GetDataList().Index())
        {
            // The index is both the row's place in the list and the number in its name.
            allstoreitem.Add(new StoreItemItem(AddRow(obj_itemitem, index)));
            allstoreitem[index].SetValue(pack);
        }
        foreach (var (index, pack) in ConfigManager.Instance.StoreGoldData.GetDataList().Index())
        {
            allstoregold.Add(new StoreGoldItem(AddRow(obj_golditem, index)) { OnVideoResult = PlayIncentivizedAdCallBack });
            allstoregold[index].SetValue(pack);
        }
    }

    protected override void OnShow(object?[] paras)
    {
        base.OnShow(paras);
        StoreItemItem.ChangeStoreToggleEvent += ChangeStoreToggle;
        // Without a tab in the arguments, the toggles stay as they were.
        if (paras is [StoreType tab, ..])
            ChangeStoreToggle(tab);
        WK_AdsManager.Instance.IncentivizedAdClose = PlayIncentivizedAdCallBack;
        // Packs can also be bought in the other store, and the day may have changed since the last
        // showing.
        allstoreitem.ForEach(row => row.UpdateLimit());
        allstoregold.ForEach(row => row.SetGrayImg());
        UpdateStoreFreeIcon();
        // Called directly so that the lists match the toggles even if no toggle has changed.
        OnValueChangeToggle_Gold(Tog_Toggle_Gold.IsOn);
        OnValueChangeToggle_Item(Tog_Toggle_Item.IsOn);
    }

    protected override void OnClose()
    {
        base.OnClose();
        StoreItemItem.ChangeStoreToggleEvent -= ChangeStoreToggle;
    }

    // The menu closes itself when it opens the store; a game stays open beneath.
    protected override void BtnEvnt_btn_close()
    {
        UIManager.Instance.CloseGameUI(NAME);
        if (Main.Instance.StateMachine.CurrentState is MenuState)
            UIManager.Instance.ShowGameUI(MenuUINewUI.NAME);
    }

    void OnValueChangeToggle_Item(bool isOn) => obj_ViewItem.SetActive(isOn);

    void OnValueChangeToggle_Gold(bool isOn)
    {
        obj_ViewGold.SetActive(isOn);
        if (isOn)
            AnalyticsManager.Instance.ShowButtonIncentivizedStatistics(StoreGoldItem.AdPlacement);
    }
}
