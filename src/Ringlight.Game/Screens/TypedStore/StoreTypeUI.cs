/*
 * Shows the packs of one item type and the item itself. OnShow passes the type to UpdateItemView,
 * which reuses the rows of earlier showings, leaves one counter visible and has ShowWanted fill in
 * the item's picture and texts.
 */
namespace Ringlight.Game.Screens;

/// <summary>The packs that hold one <see cref="StoreItemType"/>, for the player who has run out of it during a game.</summary>
public sealed class StoreTypeUI : StoreTypeUIBase
{
    public new const string NAME = nameof(StoreTypeUI);

    readonly List<StoreItemItem> allitem = [];

    public void UpdateItemView(StoreItemType type)
    {
        var packs = ConfigManager.Instance.StoreItemData.GetDataListByType(type);
        // Rows are added but never removed: after five packs, a type with three leaves two rows
        // hidden for later use.
        while (allitem.Count < packs.Count)
            allitem.Add(new StoreItemItem(AddRow(Gobj_StoreItemItem, allitem.Count)));
        foreach (var (index, row) in allitem.Index())
        {
            row.root.SetActive(index < packs.Count);
            if (index >= packs.Count)
                continue;
            row.SetValue(packs[index]);
            row.SetEnd(index == packs.Count - 1);
        }

        // Relies on the counters being named after the enum values: "BombBtn" contains "Bomb". The
        // comparison is case-sensitive.
        foreach (var counter in new[] { Gobj_BombBtn, Gobj_RollBackBtn, Gobj_RefreshBtn, Gobj_ReviveBtn })
            counter.SetActive(counter.Name.Contains(type.ToString(), StringComparison.Ordinal));
        // Find gives null if no item has this type, and ShowWanted then hides the whole block.
        ShowWanted(ConfigManager.Instance.ItemData.GetDataList().Find(item => item.ItemType == type));
    }

    protected override void OnShow(object?[] paras)
    {
        base.OnShow(paras);
        if (paras is [StoreItemType type, ..])
            UpdateItemView(type);
    }

    protected override void BtnEvnt_btn_close() => UIManager.Instance.CloseGameUI(NAME);

    void ShowWanted(ItemData? item)
    {
        Gobj_Wanted.SetActive(item is not null);
        if (item is null)
            return;
        Img_Wanted_Icon.Sprite = ResourceManager.Instance.LoadSprite(item.Icon);
        (Txt_Wanted_Name.Value, Txt_Wanted_Describe.Value) = (item.Name, item.Describe);
    }
}
