namespace Ringlight.Game.Services;

/// <summary>A code of <paramref name="len"/> bits, which are the lowest of <paramref name="val"/>.</summary>
public readonly record struct BitString(int len, int val);
