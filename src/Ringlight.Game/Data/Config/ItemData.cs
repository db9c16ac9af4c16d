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

    /// <summary>In the player's language.</summary>
    [JsonIgnore]
    public string Name => Localized(NameEN, NameCN, NameDE);

    /// <inheritdoc cref="Name"/>
    [JsonIgnore]
    public string Describe => Localized(DescribeEN, DescribeCN, DescribeDE);
}

public sealed class ItemDataConfig : ConfigBase<ItemData>;
