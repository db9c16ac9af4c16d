namespace Ringlight.Game.Data;

/// <summary>A gold pack, sold for money or given for watching a video.</summary>
public sealed class StoreGoldData() : GoodsData("商品 - 道具ID重复", "商品配置错误 ")
{
    /// <summary>The billing service's product; empty or "0" for the free row.</summary>
    public required string StoreID { get; init; }

    /// <summary>In yuan; shown only while the billing service has no price for the product.</summary>
    public required float Price0 { get; init; }
    public required string Icon { get; init; }

    // The publisher's own notes, which the game does not read and a record may leave out.
    public int Num { get; init; }
    public float Price1 { get; init; }
    public string? ProductId { get; init; }
    public string? AttributionId { get; init; }
}

public sealed class StoreGoldDataConfig : ConfigBase<StoreGoldData>
{
    public StoreGoldData? GetDataByStoreId(string storeid) => GetDataList().Find(pack => pack.StoreID == storeid);
}
