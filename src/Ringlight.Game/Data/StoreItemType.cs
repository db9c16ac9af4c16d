namespace Ringlight.Game.Data;

/// <summary>The kinds of goods that a player can own. The numbers are those of the item table's Type column.</summary>
public enum StoreItemType
{
    Gold = 0,
    Bomb = 1,
    RollBack = 2,
    Refresh = 3,
    Revive = 4,

    /// <summary>Not a stock but an allowance: how many items may be used in one game.</summary>
    Magic = 5,
}
