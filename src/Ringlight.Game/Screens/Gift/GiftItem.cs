namespace Ringlight.Game.Screens;

/// <summary>One good of a gift.</summary>
public sealed class GiftItem(Node root)
{
    readonly Image _icon = root.Child<Image>("Icon");
    readonly Text _num = root.Child<Text>("Num");

    public Node root { get; } = root;

    /// <summary>Null for a key that the item table lacks.</summary>
    public ItemData? Data { get; private set; }
    public int Num { get; private set; }

    public void SetValue(uint id, int num)
    {
        (Data, Num) = (ConfigManager.Instance.ItemData.GetData(id), num);
        _num.SetNumber(num);
        if (Data is not null)
            _icon.ShowSprite(Data.Icon);
    }
}
