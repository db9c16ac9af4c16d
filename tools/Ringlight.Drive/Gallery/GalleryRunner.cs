namespace Ringlight.Drive.Gallery;

static class GalleryRunner
{
    static IEnumerable<GalleryScene> Scenes => typeof(GalleryArea).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GalleryArea)) && !type.IsAbstract)
        .SelectMany(type => ((GalleryArea)Activator.CreateInstance(type)!).Scenes)
        .OrderBy(scene => scene.Name, StringComparer.Ordinal);

    /// <summary>Shoots the scenes whose names contain the filter, and prints each file's path.</summary>
    /// <returns>The exit code: 1 when a scene could not be played or the game logged an error in it.</returns>
    public static int Run(string folder, string filter)
    {
        var scenes = Scenes.Where(scene => scene.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (scenes.Count == 0)
            throw new DriverException($"No scene's name contains \"{filter}\".");
        return scenes.Count(scene => !Shoot(scene, Path.Join(folder, scene.Name + ".png"))) == 0 ? 0 : 1;
    }

    static bool Shoot(GalleryScene scene, string file)
    {
        using var game = new Driver(scene.Options);
        try
        {
            scene.Play(game);
        }
        catch (DriverException refusal)
        {
            game.Errors.Add(refusal.Message);
        }

        // A scene that went wrong is shot all the same: the picture usually says why.
        game.Shot(file);
        Console.WriteLine(file);
        foreach (string error in game.Errors)
            Console.Error.WriteLine($"{scene.Name}: {error}");
        return game.Errors.Count == 0;
    }
}
