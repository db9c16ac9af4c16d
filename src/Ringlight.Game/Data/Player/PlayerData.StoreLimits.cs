using System.Globalization;

namespace Ringlight.Game.Data;

// How often each item pack has ever been bought, stored as "1_2,10_1".
public sealed partial class PlayerData
{
    const string key_StoreLimit = "key_StoreLimit";

    /// <summary>Purchases by pack ID, in the order in which the packs were first bought.</summary>
    public OrderedDictionary<string, int> StorelimitDic => field ??= SetData(GetStoreLimit());

    /// <summary>Reads the stored form. A damaged piece is skipped, so that the other limits still hold.</summary>
    public static OrderedDictionary<string, int> SetData(string data)
    {
        OrderedDictionary<string, int> counts = [];
        foreach (string piece in data.Split(','))
        {
            string[] parts = piece.Split('_');
            int count = 0;
            if (parts[0] != "" && (parts.Length == 1 || int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out count)))
                counts.TryAdd(parts[0], count);
        }
        return counts;
    }

    public static string TurnString(IEnumerable<KeyValuePair<string, int>> counts) =>
        string.Join(',', counts.Select(pair => FormattableString.Invariant($"{pair.Key}_{pair.Value}")));

    public string GetStoreLimit() => Prefs.GetString(key_StoreLimit);

    public void SaveStoreLimit() => Prefs.SetString(key_StoreLimit, TurnString(StorelimitDic));

    public int GetStoreBuyTime(string id) => StorelimitDic.GetValueOrDefault(id);

    /// <summary>Counts one purchase. Goods that were not bought with gold have the empty id, which counts nothing.</summary>
    public void SetStoreBuyTimes(string id)
    {
        if (id == "")
            return;
        StorelimitDic[id] = SavedInt.ToCount(GetStoreBuyTime(id) + 1L);
        SaveStoreLimit();
    }
}
