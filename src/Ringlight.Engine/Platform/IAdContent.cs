namespace Ringlight.Engine.Platform;

/// <summary>What the player is looking at, so that the advertising services can serve what suits it.</summary>
public interface IAdContent
{
    /// <summary>The game's own words for the screen, such as the name of the board in play; empty when nothing in particular shows.</summary>
    string Keywords { get; set; }
}
