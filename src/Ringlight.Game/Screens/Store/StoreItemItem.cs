using System.Globalization;

namespace Ringlight.Game.Screens;

/// <summary>The row of an item pack, in either store.</summary>
public sealed class StoreItemItem(Node root) : StoreRow(root)
{
    static readonly RunStatic<Action<StoreType>?> _changeStoreToggle = new();

    readonly Image Img_img_line = root.Child<Image>("img_line");
    readonly Node obj_nobuy = root.Child("btn_buy/Image_grey");
    readonly Text Text_limit = root.Child<Text>("Text_limit");
    StoreItemData itemdata = null!;

    /// <summary>Any row asks the two-tab store for another tab.</summary>
    public static event Action<StoreType> ChangeStoreToggleEvent
    {
        add => _changeStoreToggle.Value += value;
        remove => _changeStoreToggle.Value -= value;
    }

    string OfferId => itemdata.ID.ToString(CultureInfo.InvariantCulture);

    int PurchasesLeft => Math.Max(0, itemdata.Limit - PlayerData.Instance.GetStoreBuyTime(OfferId));

    bool IsSoldOut => itemdata.Limit > 0 && PurchasesLeft == 0;

    public void SetValue(StoreItemData data)
    {
        itemdata = data;
        ShowGoods(data, data.Icon);
        Txt_btn_buy_Text_price.SetNumber(data.Price);
        UpdateLimit();
    }

    public void UpdateLimit()
    {
        Text_limit.Value = itemdata.Limit > 0 ? FormattableString.Invariant($"{PurchasesLeft}/{itemdata.Limit}") : "";
        obj_nobuy.SetActive(IsSoldOut);
    }

    /// <summary>The last row of a list has no line below it.</summary>
    public void SetEnd(bool isEnd) => Img_img_line.Enabled = !isEnd;

    public override void BtnEvnt_btn_buy()
    {
        if (IsSoldOut)
        {
            HintManager.Instance.ShowHint(TextId.SoldOut);
        }
        else if (PlayerData.Instance.GoldNum < itemdata.Price)
        {
            HintManager.Instance.ShowHint(TextId.NotEnoughGold);
            CallBackSure();
        }
        else
        {
            Buy();
        }
    }

    /// <summary>Leads a player who is short of gold to the gold tab.</summary>
    public static void CallBackSure()
    {
        if (UIManager.Instance.IsTheUIShowing(StoreUI.NAME))
            _changeStoreToggle.Value?.Invoke(StoreType.GOLD);
        else
            UIManager.Instance.ShowGameUI(StoreUI.NAME, StoreType.GOLD);
    }

    // All within one frame, so that the goods, the count and the price reach the save together.
    void Buy()
    {
        ResBarUI.FlyIn(CommonFunction.AccessStoreItem(itemdata.AllItem, OfferId, 1), Img_img_icon.Node);
        PlayerData.Instance.ChangeGold(-itemdata.Price, true);
        UpdateLimit();
        StorePieces.Celebrate(Img_img_icon.Node);
        AnalyticsManager.Instance.GameBuyItemStatistics(OfferId, UIManager.Instance.IsTheUIShowing(StoreTypeUI.NAME) ? 1 : 0, 1);
    }
}
