using System.Text.Json.Serialization;

namespace Ringlight.Game.Data;

/// <summary>One kind of goods. The item lists of the other tables name it by its key.</summary>
public sealed class ItemData : KeyedData
{
    public required string NameCN { get; init; }
    public required string DescribeCN { get; init; }
    public required string NameEN { get; init; }
    public required string DescribeEN { get; init; }
    public required string NameDE { get; init; }
    public required string DescribeDE { get; init; }
    public required string Icon { get; init; }
    public required int Type { get; init; }

    [JsonIgnore]
    public StoreItemType ItemType => (StoreItemType)Type;
}

public sealed class ItemDataConfig : ConfigBase<ItemData>;
