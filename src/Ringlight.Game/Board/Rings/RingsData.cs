namespace Ringlight.Game.Board;

/// <summary>The rings of a cell or a piece, one slot for each size. A slot holds 0, a colour value or <see cref="Bomb"/>.</summary>
public sealed class RingsData
{
    public const int Small = 0, Middle = 1, Big = 2;
    public const int SlotCount = 3;
    public const byte Bomb = GlobalConst.GAMELOGIC_ITEM_MINID;

    public RingsData(byte[] data) => Data = [.. data];

    public RingsData(int count = SlotCount) => Data = new byte[count];

    /// <summary>The slots themselves, not a copy.</summary>
    public byte[] Data { get; }

    /// <summary>-1 when there is no ring.</summary>
    public int LargestSlot => Data.AsSpan().LastIndexOfAnyExcept((byte)0);

    public void Clear() => Array.Clear(Data);

    public bool IsNull() => LargestSlot < 0;

    public bool IsEqual(RingsData data) => Data.AsSpan().SequenceEqual(data.Data);

    /// <summary>Copies the slots that both have.</summary>
    public void SetRingsData(byte[] data) => Array.Copy(data, Data, Math.Min(data.Length, Data.Length));

    public void InsertData(int index, byte value)
    {
        if (index >= 0 && index < Data.Length)
            Data[index] = value;
        else
            Log.Error(FormattableString.Invariant($"InsertData index error index =  {index}"));
    }

    /// <summary>Takes over the other's rings and keeps its own where the other has none.</summary>
    public void Overlay(RingsData other)
    {
        for (int slot = 0; slot < other.Data.Length; slot++)
        {
            if (other.Data[slot] != 0)
                InsertData(slot, other.Data[slot]);
        }
    }

    /// <returns>How many rings went.</returns>
    public int Remove(byte color)
    {
        int count = Data.AsSpan().Count(color);
        Data.AsSpan().Replace(color, (byte)0);
        return count;
    }
}
