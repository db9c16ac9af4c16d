/*
 * Drives the bag screen: which goods are listed, where the buttons stand and how the player
 * leaves. OnInitialize fixes the list once, and UpdateItem fills a row whenever the list asks for
 * an index. OnShow runs at each opening and renews only what may have changed since, the counts
 * and the buttons.
 */
namespace Ringlight.Game.Screens;

/// <summary>Lists the player's goods, gold excepted.</summary>
public sealed class BagUI : BagUIBase
{
    public new const string NAME = nameof(BagUI);

    List<ItemData> BagItems = [];

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Mask.Clicked += BtnEvnt_Close;
        Btn_Close.Clicked += BtnEvnt_Close;
        Btn_ToStore.Clicked += BtnEvnt_ToStore;
        BagItems = ConfigManager.Instance.ItemData.GetDataList().FindAll(item => item.ItemType != StoreItemType.Gold);
        // Set before Init, so that the callback is in place for the first rows.
        UIDynamic_Content.UpdateItem = UpdateItem;
        UIDynamic_Content.Init(BagItems.Count);
    }

    protected override void OnShow(object?[] paras)
    {
        SetBtn();
        Refresh();
        AnalyticsManager.Instance.GameUIClickEvent(NAME);
    }

    public override bool OnBack()
    {
        BtnEvnt_Close();
        return true;
    }

    static void BtnEvnt_Close() => UIManager.Instance.CloseGameUI(NAME);

    static void BtnEvnt_ToStore()
    {
        UIManager.Instance.ShowGameUI(StoreUI.NAME, StoreType.ITEM);
        UIManager.Instance.CloseGameUI(StoreTypeUI.NAME);

        // These fill a canvas above the store's, and would hide it.
        UIManager.Instance.CloseGameUI(GameRuleUI.NAME);
        UIManager.Instance.CloseGameUI(SettingUI.NAME);
        BtnEvnt_Close();
    }

    void UpdateItem(Node row, int index) => row.Require<BagItem>().InitItem(BagItems[index]);

    void SetBtn()
    {
        bool isInStore = UIManager.Instance.IsTheUIShowing(StoreUI.NAME);
        Btn_ToStore.Node.SetActive(!isInStore);
        // Inside the store the store button is hidden and Close takes the centre, x = 0. Elsewhere
        // it stands at -122, mirroring the store button at 122.
        Btn_Close.Node.LocalPosition = new Vector2(isInStore ? 0 : -BagView.ButtonX, BagView.ButtonY);
    }

    void Refresh()
    {
        // Only rows in use need this; the others get their count from InitItem when they are
        // bound.
        foreach (var row in UIDynamic_Content.useList)
            row.Node.Require<BagItem>().RefreshNum();
    }
}
