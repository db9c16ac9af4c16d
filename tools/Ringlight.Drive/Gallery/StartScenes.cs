/*
 * Holds a single scene: the first second of a game started with FirstRun.
 */
namespace Ringlight.Drive.Gallery;

sealed class StartScenes : GalleryArea
{
    public override GalleryScene[] Scenes =>
    [
        new("start-first-run", game => game.Wait(1)) { Options = new() { FirstRun = true } },
    ];
}
