namespace Ringlight.Game.Modes;

/// <summary>The game as it was before the last move or item, for the roll-back. There is one, and it is not saved.</summary>
/// <param name="showRollBack">Tells the button whether there is something to take back.</param>
sealed class Snapshot(Playfield field, Tally tally, ScoreLabels labels, Action<bool> showRollBack)
{
    // The cells and pieces keep their own copies.
    (Counters Counters, int Best)? _before;

    public bool CanRollBack { get; private set; }

    public void SaveCurrentData()
    {
        _before = (tally.Counters, tally.Best.Value);
        foreach (var piece in field.Pieces)
            piece.SaveBeforeRingData();
        foreach (var cell in field.Cells)
            cell.SaveBeforeRingData();
    }

    /// <summary>Until a snapshot has been taken in this game, there is nothing to allow.</summary>
    public void SetRollBackEnable(bool isEnable)
    {
        CanRollBack = isEnable && _before is not null;
        showRollBack(CanRollBack);
    }

    public void RollBack()
    {
        UIManager.Instance.PlayScreenEffect();
        LoadBeforeData();
        SetRollBackEnable(false);
    }

    public void Forget()
    {
        _before = null;
        SetRollBackEnable(false);
    }

    void LoadBeforeData()
    {
        if (_before is not { } before)
            return;
        (tally.Counters, tally.Best.Value) = before;
        foreach (var piece in field.Pieces)
            piece.LoadBeforeRingData();
        foreach (var cell in field.Cells)
            cell.LoadBeforeRingData();
        labels.RefreshUIInfo();
    }
}
