namespace Ringlight.Game.Board;

/// <summary>What dropping a piece on a cell does.</summary>
public enum EliminationType
{
    None,
    Ring,
    Bomb,
}
