using Ringlight.Game.App;
using Ringlight.Providers;

namespace Ringlight.Desktop;

/// <summary>Where the engine, the game and the outside services are put together, for the window and the driver alike.</summary>
public static class GameWorld
{
    /// <summary>The game starts in the world's first step.</summary>
    public static World Start(WorldSetup setup, ServiceConditions? conditions = null)
    {
        var world = new World(setup);
        LocalServices.Install(world, conditions ?? ServiceConditions.ForPlayer, Pictures.SavePng);
        GameScene.Build();
        return world;
    }
}
