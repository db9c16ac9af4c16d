/*
 * Binds one row of the list to an ItemData and shows the number owned. OnCreate finds the child
 * nodes by the names BagView gives them. InitItem must come before RefreshNum, which reads Data
 * and updates only the count and its colour.
 */
namespace Ringlight.Game.Screens;

/// <summary>A row of the bag: one kind of goods, and how many the player has.</summary>
public sealed class BagItem : Component
{
    Image Img_Icon = null!;
    Text Txt_Name = null!, Txt_Desc = null!, Txt_Num = null!;

    public ItemData Data { get; private set; } = null!;

    public void InitItem(ItemData data)
    {
        Data = data;
        Txt_Name.Value = data.Name;
        Txt_Desc.Value = data.Describe;
        Img_Icon.ShowSprite(data.Icon);
        RefreshNum();
    }

    public void RefreshNum()
    {
        int owned = CommonFunction.GetItemNum(Data.ItemType);
        Txt_Num.SetNumber(owned);
        // Goods the player has run out of stay listed, with a quiet 0.
        Txt_Num.Color = owned > 0 ? Theme.Gold : Theme.Quiet;
    }

    protected override void OnCreate()
    {
        Img_Icon = Node.Child<Image>("Icon");
        Txt_Name = Node.Child<Text>("Name");
        Txt_Desc = Node.Child<Text>("Desc");
        Txt_Num = Node.Child<Text>("Num");
    }
}
