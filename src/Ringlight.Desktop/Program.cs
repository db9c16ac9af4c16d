namespace Ringlight.Desktop;

public static class Program
{
    static int Main()
    {
        if (SdlLibrary.Refusal() is { } missing)
        {
            Refusal.ShowWithoutSdl(missing);
            return 1;
        }
        return Run(ShippedAssets.Find, DataFolder.Default, Refusal.Show, Console.Error);
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    /// <param name="refuse">Tells the player why the game cannot run.</param>
    /// <param name="alarms">Standard error, where trouble with the save and what the game logs are told.</param>
    /// <returns>
    /// The exit code: 1 when the game cannot run, once the player has been told why, or when its last progress could not be saved,
    /// which one sentence in the alarms explains.
    /// </returns>
    public static int Run(Func<AssetFolder> findAssets, string dataFolder, Action<StartupException> refuse, TextWriter alarms)
    {
        try
        {
            return Run(findAssets(), dataFolder, alarms) ? 0 : 1;
        }
        catch (StartupException refusal)
        {
            refuse(refusal);
            return 1;
        }
    }

    /// <returns>Whether everything is saved.</returns>
    static bool Run(AssetFolder assets, string dataFolder, TextWriter alarms)
    {
        // Any shipped file that is missing or damaged is named before a window opens, rather than found as a blank or a silence.
        InstalledAssets.Check(assets);
        using var saveLock = SaveLock.Take(dataFolder, alarms);
        using var window = new GameWindow(assets);
        using var signals = new QuitSignals();
        var prefs = new PreferenceStore(Path.Join(dataFolder, "prefs.json"), alarms);
        using (var world = GameWorld.Start(new WorldSetup
        {
            Host = window,
            Assets = assets,
            Prefs = prefs,
            DataFolder = dataFolder,
            Alarms = alarms,
            SystemLanguage = Sdl.PreferredLanguage(),
        }))
        {
            Log.Received += (message, stackTrace, _) => alarms.WriteLine($"{message}\n{stackTrace}".TrimEnd());
            Play(window, world);
            world.Quit();
        }

        // Letting the world go tries to save once more, and the store knows whether that failed too.
        return !prefs.SaveFailing;
    }

    static void Play(GameWindow window, World world)
    {
        var pacer = new FramePacer();

        // The game starts before any event is read, so that it is there to be told of the background or the end.
        world.Step(0);
        pacer.Skip();
        while (!window.CloseRequested && !world.QuitRequested)
        {
            // Drawn before any rest, since the events that sent the game to the background may also have asked for a repaint, or
            // changed how it looks: a button let go as the focus went. A picture that changes nothing is not presented.
            window.Present(world);
            if (world.InBackground)
            {
                window.Rest(world);
                pacer.Skip();
                continue;
            }
            float delta = pacer.Wait(Device.TargetFrameRate);
            window.Pump(world);
            world.Step(delta);
        }
    }
}
