using System.Globalization;

namespace Ringlight.Game.Screens;

/// <summary>The row of a gold pack: sold for money or, when it has no product, given for watching a video.</summary>
public sealed class StoreGoldItem(Node root) : StoreRow(root)
{
    public const string AdPlacement = "StoreBuy";

    readonly Node obj_nobuy = root.Child("btn_buy/adIcon");
    readonly Image img_gray = root.Child<Image>("btn_buy/Image_gray");
    readonly Node obj_FreeIcon = root.Child("btn_buy/Image_gray/Image");
    StoreGoldData golddata = null!;

    /// <summary>Gets the result of a free row's video.</summary>
    public required Action<bool> OnVideoResult { get; init; }

    bool IsFree => ConfigParse.StringIsNull(golddata.StoreID);

    Product? Product => PurchaserManager.Instance.GetProductsByID(golddata.StoreID);

    /// <summary>The frame waits for the save, since the player has already paid for these goods.</summary>
    public static void Grant(StoreGoldData pack, Node origin)
    {
        var goods = CommonFunction.AccessStoreItem(pack.AllItem, "", 1);
        Prefs.Flush();
        Scheduler.Instance.AddFrame(1, loop: false, () => ResBarUI.FlyIn(goods, origin));
    }

    public void SetValue(StoreGoldData data)
    {
        golddata = data;
        ShowGoods(data, data.Icon);
        Txt_btn_buy_Text_price.Value = IsFree ? "" : Product?.price ?? FormattableString.Invariant($"￥{data.Price0}");
        obj_nobuy.SetActive(IsFree);
        obj_FreeIcon.SetActive(IsFree);
        SetGrayImg();

        // The screen hears messages only once it has been shown.
        if (IsFree)
            Scheduler.Instance.AddFrame(1, loop: false, Register);
    }

    public void SetGrayImg() => img_gray.Enabled = IsFree && !StoreSeeAdRecord.CanSeeAd();

    public override void BtnEvnt_btn_buy()
    {
        if (IsFree)
            AskForVideo();
        else if (Product is { } product)
            PurchaserManager.Instance.BuyProductID(product.skuid, BuyGoldCallBack);
    }

    public void BuyGoldCallBack(Product? product)
    {
        if (product is null || ConfigManager.Instance.StoreGoldData.GetDataByStoreId(product.skuid) is not { } pack)
        {
            Log.Info("商品没有找到");
            return;
        }
        Grant(pack, Img_img_icon.Node);
        StorePieces.Celebrate(Img_img_icon.Node);
        AnalyticsManager.Instance.GameBuyGemStatistics(pack.ID.ToString(CultureInfo.InvariantCulture), 1);
    }

    void Register() => MessageCenter.Instance.SendNotification(MessageID.UI_STORE_REGISTER_SEE_AD_ITEM, this);

    void AskForVideo()
    {
        // Midnight may have passed since the store was shown.
        SetGrayImg();
        if (img_gray.Enabled)
            HintManager.Instance.ShowHint(TextId.NothingLeftToday);
        else
            VideoOffer.Play(AdPlacement, OnVideoResult);
    }
}
