using System.Text.Json.Serialization;

namespace Ringlight.Game.Data;

/// <summary>An item pack, sold for gold.</summary>
public sealed class StoreItemData() : GoodsData("商品道具 - 道具ID重复", "商品道具配置错误 ")
{
    List<StoreItemType> _allitemtype = [];

    public required string Icon { get; init; }
    public required int Price { get; init; }

    /// <summary>How often a player may ever buy it; 0 or less for no limit.</summary>
    public required int Limit { get; init; }

    [JsonIgnore]
    public StoreItemType[] AllItemType => [.. _allitemtype];

    public bool ContainType(StoreItemType t) => _allitemtype.Contains(t);

    public override void DeserializeMember()
    {
        base.DeserializeMember();
        var items = AllItem.Keys.Select(ConfigManager.Instance.ItemData.GetData).OfType<ItemData>();
        _allitemtype = [.. items.Select(item => item.ItemType).Distinct()];
    }
}

public sealed class StoreItemDataConfig : ConfigBase<StoreItemData>
{
    public List<StoreItemData> GetDataListByType(StoreItemType type) => GetDataList().FindAll(pack => pack.ContainType(type));

    /// <returns>0 when no pack holds that kind.</returns>
    public int GetMinPriceByType(StoreItemType type) => GetDataListByType(type).Select(pack => pack.Price).DefaultIfEmpty().Min();
}
