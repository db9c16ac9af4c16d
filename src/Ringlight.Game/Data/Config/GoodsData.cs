using System.Globalization;
using System.Text.Json.Serialization;

namespace Ringlight.Game.Data;

/// <summary>A record that grants goods.</summary>
/// <param name="repeatedKeyText">What the log says of an item that is listed twice.</param>
/// <param name="badPairText">What the log says of a piece of the list that is no pair.</param>
public abstract class GoodsData(string repeatedKeyText, string badPairText) : KeyedData
{
    /// <summary>The goods as the file has them, pairs of item key and count: "1:100,2:3".</summary>
    public required string ItemID { get; init; }

    /// <summary>Count by item key, in the order written.</summary>
    [JsonIgnore]
    public Dictionary<uint, int> AllItem { get; } = [];

    public override void DeserializeMember()
    {
        AllItem.Clear();
        foreach (var pair in ConfigParse.ToStringList(ItemID.Replace("\"", ""), ',') ?? [])
        {
            if (pair.Split(':') is not [var keyText, var countText])
                Log.Info(badPairText + ID);
            else if (!uint.TryParse(keyText, CultureInfo.InvariantCulture, out var key)
                || !int.TryParse(countText, CultureInfo.InvariantCulture, out var count))
                throw new FormatException($"\"{pair}\" in the record with ID {ID} is not an item key and a count");
            else if (!AllItem.TryAdd(key, count))
                Log.Error(repeatedKeyText + key);
        }
    }
}
