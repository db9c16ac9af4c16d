namespace Ringlight.Game.Screens;

/// <summary>A tab of the store.</summary>
public enum StoreType
{
    ITEM = 1,
    GOLD = 2,
}
