namespace Ringlight.Game.Modes;

/// <summary>Fills the tray, and remembers what it has dealt, so that taking a move back does not buy a different piece.</summary>
sealed class Dealer(ModeScreenProfile profile, Playfield field, Tally tally)
{
    // A tutorial lays out more colours than a new game deals.
    const int TutorialScore = 55;

    readonly KnownColors _existingColor = new();

    /// <summary>Every piece dealt in this game, oldest first. A list only ever grows; another history is another list.</summary>
    public List<SpawnRingsData> blockItemDatas { get; set; } = [];

    /// <summary>A move has been taken back, so the next deal repeats the last one.</summary>
    public bool isRollBacking { get; set; }

    /// <summary>Deals the first tray of a new game.</summary>
    public void Reset()
    {
        (blockItemDatas, isRollBacking) = ([], false);
        RefreshExistingColor();
        SpawnBlock(0);
    }

    public void RefreshExistingColor() => _existingColor.Reset(profile.Progress.TutorialPending.IsOn ? TutorialScore : tally.Score);

    /// <param name="desplayTime">How long the cue for a new colour waits; the pieces come at once.</param>
    public void SpawnBlock(float desplayTime)
    {
        bool repeats = isRollBacking && blockItemDatas.Count > 0;
        isRollBacking = false;
        if (repeats)
            ReSpawnBlock();
        else
            Deal(desplayTime);
    }

    /// <summary>Gives each slot of a used-up tray the piece that was last dealt to it.</summary>
    public void ReSpawnBlock()
    {
        var playable = blockItemDatas.TakeWhile(entry => entry.mIndex >= 0 && entry.mIndex < field.Pieces.Count).ToList();
        if (playable.Count < blockItemDatas.Count)
            Log.Error("数据错误");
        foreach (var entry in Enumerable.Reverse(playable).DistinctBy(entry => entry.mIndex))
            field.Pieces[entry.mIndex].SetData(entry.mData.Data);
        if (playable.Count == 0)
            Deal(0);
    }

    /// <summary>The bomb is no deal: once it has been dropped, the piece that it replaced comes back.</summary>
    public void SpawnBomb()
    {
        foreach (var piece in field.Pieces)
            piece.SetData(profile.BombRingData);
    }

    static void OpenNewColorUI(DragBlock piece, byte color, float delay) => Main.Instance.After(delay, () =>
    {
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_NEWCOLOR);
        if (piece.Data.Data.Contains(color))
            BoardEffects.Play(BoardEffects.NewColor, piece.Node, color);
    });

    void Deal(float cueDelay)
    {
        blockItemDatas.AddRange(field.Deal(tally.Score).Select((rings, slot) => new SpawnRingsData(rings, slot)));
        if (_existingColor.Discover(field.Pieces) is var (piece, color))
            OpenNewColorUI(piece, color, cueDelay);
    }
}
