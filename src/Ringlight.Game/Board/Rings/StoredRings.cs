namespace Ringlight.Game.Board;

/// <summary>Rings in the preference store: one integer for each slot, under a prefix + "Rings" + the slot.</summary>
public static class StoredRings
{
    public static void Write(string prefix, RingsData rings)
    {
        for (int slot = 0; slot < rings.Data.Length; slot++)
            Prefs.SetInt(Key(prefix, slot), rings.Data[slot]);
    }

    /// <param name="ringCount">How many ring sizes the board shows.</param>
    /// <returns>Null when the store holds what no cell can: a value that is no colour, or a ring too large for the board.</returns>
    public static RingsData? ReadCell(string prefix, int ringCount)
    {
        int[] values = ReadSlots(prefix);
        bool possible = values.Index().All(slot => slot.Item == 0 || (slot.Index < ringCount && IsColor(slot.Item)));
        return possible ? ToRings(values) : null;
    }

    /// <summary>As <see cref="ReadCell"/>, but a piece may also be the bomb, alone in the board's largest slot.</summary>
    public static RingsData? ReadPiece(string prefix, int ringCount)
    {
        int[] values = ReadSlots(prefix);
        bool isBomb = values.Index().All(slot => slot.Item == (slot.Index == ringCount - 1 ? RingsData.Bomb : 0));
        return isBomb ? ToRings(values) : ReadCell(prefix, ringCount);
    }

    static bool IsColor(int value) => value > 0 && value < GlobalConst.COMMONMODE.Count;

    static int[] ReadSlots(string prefix) => [.. Enumerable.Range(0, RingsData.SlotCount).Select(slot => Prefs.GetInt(Key(prefix, slot)))];

    static RingsData ToRings(int[] values) => new(Array.ConvertAll(values, value => (byte)value));

    static string Key(string prefix, int slot) => FormattableString.Invariant($"{prefix}Rings{slot}");
}
