namespace Ringlight.Drive.Gallery;

/// <summary>One picture: a fresh game is started, played, and shot where the play leaves it.</summary>
/// <param name="Name">The file's name without its extension, such as "store-gold".</param>
sealed record GalleryScene(string Name, Action<Driver> Play)
{
    /// <summary>The save, seed and date that the game starts from.</summary>
    public DriverOptions Options { get; init; } = new();
}

/// <summary>The scenes of one area of the game. Every class derived from this is in the gallery.</summary>
abstract class GalleryArea
{
    public abstract GalleryScene[] Scenes { get; }
}
