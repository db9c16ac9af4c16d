namespace Ringlight.Desktop;

static class Program
{
    static int Main()
    {
        try
        {
            Run(DataFolder.Default);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    static void Run(string dataFolder)
    {
        var assets = ShippedAssets.Find();
        using var saveLock = SaveLock.Take(dataFolder);
        using var window = new GameWindow(assets);
        using var signals = new QuitSignals();
        using var world = GameWorld.Start(new WorldSetup
        {
            Host = window,
            Assets = assets,
            Prefs = new PreferenceStore(Path.Join(dataFolder, "prefs.json")),
            DataFolder = dataFolder,
            SystemLanguage = Sdl.PreferredLanguage(),
        });
        Log.Received += static (message, stackTrace, _) => Console.Error.WriteLine($"{message}\n{stackTrace}".TrimEnd());

        Play(window, world);
        world.Quit();
    }

    static void Play(GameWindow window, World world)
    {
        var pacer = new FramePacer();

        // The game starts before any event is read, so that it is there to be told of the background or the end.
        world.Step(0);
        pacer.Skip();
        while (!window.CloseRequested && !world.QuitRequested)
        {
            if (world.InBackground)
            {
                window.Rest(world);
                pacer.Skip();
                continue;
            }
            window.Present(world);
            float delta = pacer.Wait(Device.TargetFrameRate);
            window.Pump(world);
            world.Step(delta);
        }
    }
}
