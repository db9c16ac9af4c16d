namespace Ringlight.Game.Modes;

/// <summary>The board, the tray and the deal history in the save, under the name of the mode they were played in.</summary>
sealed class StoredGame(ModeScreenProfile profile, Playfield field, Tally tally, Dealer dealer)
{
    // Every move saves, and a long game's history has thousands of keys, of which only the last few are new.
    (List<SpawnRingsData>? History, int Count) _written;

    static PlayerData Player => PlayerData.Instance;

    string CountKey => $"{profile.GameMode}_SpawnBlock_Count";

    public void Save()
    {
        field.Save(profile.GameMode);
        SaveSpawnBlock();
    }

    /// <returns>False when the save holds what no game can. The board is then in no state to be played.</returns>
    public bool Restore()
    {
        if (Player.CurrentScore < 0 || LoadSpawnBlock() is not { } history || !field.Load(profile.GameMode))
            return false;
        Player.SavedTraySize = field.Pieces.Count;
        tally.Restore();
        dealer.blockItemDatas = history;
        dealer.RefreshExistingColor();
        if (field.CheckNeedCreatBlock())
            dealer.SpawnBlock(0);
        return true;
    }

    void SaveSpawnBlock()
    {
        var history = dealer.blockItemDatas;
        Prefs.SetInt(CountKey, history.Count);
        for (int entry = history == _written.History ? _written.Count : 0; entry < history.Count; entry++)
        {
            StoredRings.Write(Prefix(entry), history[entry].mData);
            Prefs.SetInt(SlotKey(entry), history[entry].mIndex);
        }
        _written = (history, history.Count);
    }

    /// <returns>Null for an impossible history. No piece is dealt empty, so an absurd count fails at the first missing entry.</returns>
    List<SpawnRingsData>? LoadSpawnBlock()
    {
        int count = Prefs.GetInt(CountKey);
        List<SpawnRingsData> history = [];
        for (int entry = 0; entry < count; entry++)
        {
            if (StoredRings.ReadPiece(Prefix(entry), profile.Board.RingCount) is not { } rings || rings.IsNull())
                return null;
            history.Add(new SpawnRingsData(rings, Prefs.GetInt(SlotKey(entry))));
        }
        return count < 0 ? null : history;
    }

    string Prefix(int entry) => FormattableString.Invariant($"{profile.GameMode}_SpawnBlock_{entry}_");

    string SlotKey(int entry) => FormattableString.Invariant($"{Prefix(entry)}index{entry}");
}
