namespace Ringlight.Game.Screens;

/// <summary>One statistic of a finished game, and the gold it earns.</summary>
/// <param name="IsRecord">No earlier game reached as much.</param>
readonly record struct Earning(int Count, int Gold, bool IsRecord);
