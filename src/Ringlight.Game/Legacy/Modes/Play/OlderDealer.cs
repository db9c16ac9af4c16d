namespace Ringlight.Game.Legacy;

/// <summary>Fills the tray, and has a colour that is dealt for the first time announced on a screen of its own.</summary>
sealed class OlderDealer(Playfield field, Tally tally)
{
    readonly KnownColors _existingColor = new();
    readonly List<Routine> _announcements = [];

    public void RefreshExistingColor() => _existingColor.Reset(tally.Score);

    /// <param name="desplayTime">How long the announcement waits; the pieces come at once.</param>
    public void SpawnBlock(float desplayTime)
    {
        field.Deal(tally.Score);
        if (_existingColor.Discover(field.Pieces) is var (_, color))
            OpenNewColorUI(CommonFunction.GetColorByIndex(color), desplayTime);
    }

    /// <summary>Or they would open over the menu or over the next game.</summary>
    public void CallOffAnnouncements()
    {
        _announcements.ForEach(announcement => announcement.Stop());
        _announcements.Clear();
    }

    void OpenNewColorUI(int color, float desplayTime) =>
        _announcements.Add(Main.Instance.After(desplayTime, () => UIManager.Instance.ShowGameUI(NewColorUI.NAME, color)));
}
