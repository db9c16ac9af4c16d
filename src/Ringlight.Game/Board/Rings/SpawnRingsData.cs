namespace Ringlight.Game.Board;

/// <summary>A piece as it was dealt, and the tray slot that received it.</summary>
public sealed class SpawnRingsData(RingsData data, int index)
{
    public RingsData mData { get; } = new(data.Data);
    public int mIndex { get; } = index;
}
