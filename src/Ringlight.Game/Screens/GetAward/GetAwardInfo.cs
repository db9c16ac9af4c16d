namespace Ringlight.Game.Screens;

/// <param name="Icon">A sprite's name.</param>
/// <param name="Num">By how much the allowance has just changed.</param>
public sealed record GetAwardInfo(string Icon, int Num, string Desc);
