namespace Ringlight.Game.Modes;

/// <summary>The ring colours that the player has met in this game, so that each further one is announced once.</summary>
sealed class KnownColors
{
    HashSet<int> _known = [];

    /// <summary>Counts the colours that the score already allows as known, and no others.</summary>
    public void Reset(int score) => _known = [.. GlobalConst.COMMONMODE.Take(CommonFunction.GetColorCountByScore(score))];

    /// <summary>The first new colour value in the tray, which is known from now on. A second one is found when it next comes.</summary>
    public (DragBlock Piece, byte Color)? Discover(IEnumerable<DragBlock> pieces)
    {
        foreach (var (piece, color) in pieces.SelectMany(piece => piece.Data.Data, (piece, color) => (piece, color)))
        {
            if (_known.Add(CommonFunction.GetColorByIndex(color)))
                return (piece, color);
        }
        return null;
    }
}
