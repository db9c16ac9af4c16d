namespace Ringlight.Game.Modes;

public enum TutorialStepType
{
    /// <summary>Puts rings on the board and a piece into the tray, and waits for the drop.</summary>
    Preset = 1,

    /// <summary>Waits for the drop of the piece that is there.</summary>
    Hand = 2,

    /// <summary>Lays out as a preset does, and waits for an item to be used.</summary>
    Item = 3,

    /// <summary>Shows a toast and goes on.</summary>
    Hint = 4,
}

/// <summary>Rings for the cell with the key <paramref name="index"/>.</summary>
public sealed record NewTutorialRingsData(int index, byte[] data);

/// <summary>One step of a tutorial.</summary>
public sealed record NewTutorialData
{
    /// <summary>The piece for the tray.</summary>
    public byte[] mMoveRingsData { get; init; } = new byte[RingsData.SlotCount];

    /// <summary>The piece that the refresh item gives.</summary>
    public byte[] mRefreshRingData { get; init; } = new byte[RingsData.SlotCount];

    public IReadOnlyList<NewTutorialRingsData> mMapRings { get; init; } = [];

    /// <summary>The key of the only cell that takes a drop.</summary>
    public int mCanPutOnIndex { get; init; }

    /// <summary>1 for the bomb, 2 for the refresh, 3 for the roll-back.</summary>
    public int mItemId { get; init; }

    /// <summary>The <see cref="TextId"/> of a hint's toast, or of the caption that stands over any other step.</summary>
    public uint mHintID { get; init; }

    public TutorialStepType type { get; init; } = TutorialStepType.Preset;
}
