using Ringlight.Game.App;

namespace Ringlight.Desktop;

/// <summary>Where the engine, the game and the outside services are put together, for the window and the driver alike.</summary>
public static class GameWorld
{
    /// <summary>The game starts in the world's first step.</summary>
    public static World Start(WorldSetup setup)
    {
        var world = new World(setup);
        GameScene.Build();
        return world;
    }
}
