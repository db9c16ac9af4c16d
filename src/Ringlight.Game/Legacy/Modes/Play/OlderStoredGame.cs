namespace Ringlight.Game.Legacy;

/// <summary>Whose the game in the save is. A mode's older and newer screen store theirs under the same keys.</summary>
sealed class OlderStoredGame(OlderModeProfile profile, Playfield playfield, Tally tally, OlderDealer dealer)
{
    /// <summary>No other screen has started or taken up a game since this one did.</summary>
    public bool IsClaimed => (Player.SavedGameMode, Player.SavedTraySize) == (profile.GameMode, playfield.Pieces.Count);

    static PlayerData Player => PlayerData.Instance;

    /// <summary>A game from the newer screen can go on here if that has the same board.</summary>
    bool FitsBoard => IsClaimed || (Player.SavedGameMode == profile.GameMode
        && ModeScreenProfile.All.Any(newer => newer.GameMode == profile.GameMode && newer.Board == profile.Board));

    public void Claim() => (Player.SavedGameMode, Player.SavedTraySize) = (profile.GameMode, playfield.Pieces.Count);

    /// <returns>False when the save holds no game that can be played here. The board is then in no state to be played.</returns>
    public bool Restore()
    {
        playfield.Reset();
        if (Player.GameState != GamePlayState.Playing || !FitsBoard || Player.CurrentScore < 0 || !playfield.Load(profile.GameMode))
            return false;
        if (Player.SavedTraySize > 0)
            EmptySlotsFrom(Player.SavedTraySize);

        // There are no items here, so a bomb could not be played.
        if (playfield.Pieces.Any(piece => piece.Data.Data.Contains(RingsData.Bomb)))
            return false;
        Claim();
        tally.Restore();
        dealer.RefreshExistingColor();
        if (playfield.CheckNeedCreatBlock())
            dealer.SpawnBlock(0);
        return true;
    }

    // What the save holds beyond a smaller tray is left over from some earlier game.
    void EmptySlotsFrom(int first)
    {
        foreach (var piece in playfield.Pieces.Skip(first))
        {
            piece.Data.Clear();
            piece.ClearCom();
            piece.Used = true;
        }
    }
}
