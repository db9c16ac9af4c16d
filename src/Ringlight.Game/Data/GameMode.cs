namespace Ringlight.Game.Data;

/// <summary>Saves hold the numbers, and the keys of a stored board begin with the names.</summary>
public enum GameMode
{
    None = 0,
    Classic = 1,

    /// <summary>The player knows it as Diamond.</summary>
    Double = 2,

    /// <summary>The player knows it as Honeycomb.</summary>
    OneRing = 3,

    /// <summary>The menu does not offer it.</summary>
    Time = 4,
}
