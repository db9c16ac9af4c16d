namespace Ringlight.Game.Data;

// The board and the tray of the game in progress. Without a mode they are stored under the selected mode's name.
public sealed partial class PlayerData
{
    public void SaveMapsInfo(IReadOnlyDictionary<int, ChessesItem> maps, GameMode? mode = null)
    {
        foreach (var cell in maps.Values)
            cell.Save(mode);
    }

    /// <returns>False when the stored rings of any cell are impossible.</returns>
    public bool LoadMpasInfo(IReadOnlyDictionary<int, ChessesItem> maps, GameMode? mode = null) =>
        maps.Values.Aggregate(true, (possible, cell) => cell.Load(mode) && possible);

    public void SaveBlockInfo(IEnumerable<DragBlock> pieces, GameMode? mode = null)
    {
        foreach (var piece in pieces)
            piece.Save(mode);
    }

    /// <returns>False when the stored rings of any piece are impossible.</returns>
    public bool LoadBlockInfo(IEnumerable<DragBlock> pieces, GameMode? mode = null) =>
        pieces.Aggregate(true, (possible, piece) => piece.Load(mode) && possible);
}
