/*
 * Binds the nodes of a row to properties, passes clicks on its button to the subclass and writes
 * out the goods of a pack.
 */
namespace Ringlight.Game.Screens;

/// <summary>One offer in a store's list: its picture, its goods and the button that buys it.</summary>
public abstract class StoreRow
{
    protected StoreRow(Node root)
    {
        this.root = root;
        Txt_Text_des = root.Child<Text>("Text_des");
        Img_img_icon = root.Child<Image>("img_icon");
        Txt_btn_buy_Text_price = root.Child<Text>("btn_buy/Text_price");
        Btn_btn_buy = root.Child<UIButton>("btn_buy");
        // The subclass's override runs here and reads the data given to its SetValue, so that call
        // must come before any click.
        Btn_btn_buy.Clicked += BtnEvnt_btn_buy;
    }

    public Node root { get; }

    protected Text Txt_Text_des { get; }
    protected Image Img_img_icon { get; }
    protected Text Txt_btn_buy_Text_price { get; }
    protected UIButton Btn_btn_buy { get; }

    public abstract void BtnEvnt_btn_buy();

    protected void ShowGoods(GoodsData pack, string icon)
    {
        var items = ConfigManager.Instance.ItemData;
        // One line per good, such as "Bomb +3"; without item data for the id, the name is empty.
        Txt_Text_des.Value = string.Join('\n',
            pack.AllItem.Select(good => FormattableString.Invariant($"{items.GetData(good.Key)?.Name} +{good.Value}")));
        Img_img_icon.ShowSprite(icon);
    }
}
