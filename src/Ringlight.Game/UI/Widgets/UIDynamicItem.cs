namespace Ringlight.Game.UI;

/// <summary>Marks a row of a <see cref="UIDynamic"/> list.</summary>
public sealed class UIDynamicItem : Component
{
    public const int PutAway = -1;

    /// <summary>The data index that the row shows.</summary>
    public int Index { get; set; } = PutAway;
}
