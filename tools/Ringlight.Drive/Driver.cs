using System.Globalization;
using Ringlight.Desktop;
using Ringlight.Providers;

namespace Ringlight.Drive;

/// <summary>The real game on a hand-stepped clock. This file holds its life and its time; the others its hands and its eyes.</summary>
public partial class Driver : IDisposable
{
    public const int FramesPerSecond = 60;

    readonly DirectoryInfo? _temporaryFolder;
    readonly Random _random;
    readonly AssetFolder _assets;
    readonly DevicePlatform _platform;
    readonly TextWriter _alarms;
    DateTime _date;
    long _framesSinceDate;

    /// <summary>Starts the game and runs its first frame.</summary>
    public Driver(DriverOptions options) : this(options, options.Window ? new GameWindow(options.Assets) : null) { }

    /// <param name="window">Goes with the driver.</param>
    protected Driver(DriverOptions options, GameWindow? window)
    {
        Host = new DriverHost(window, window is null && options.RecordsSound ? new Mixer() : null);
        DataFolder = options.DataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("ringlight-")).FullName;
        (_random, _date, _platform, _assets, _alarms) = (new Random(options.Seed), options.Now, options.Platform, options.Assets, options.Alarms);
        Services = options.Services with { };
        var seededPrefs = new Dictionary<string, object>(options.Prefs);
        if (!options.FirstRun)
        {
            seededPrefs.TryAdd("_isOpenGDPR", 1);
            seededPrefs.TryAdd("key_DailyReward", StoredDate.Write(options.Now) + "_1");
        }
        World = Launch(seededPrefs);
        Frames();
    }

    public string DataFolder { get; }
    public DriverHost Host { get; }
    public World World { get; private set; }

    /// <summary>The game has quit, at its own wish or through <see cref="Quit"/>. Only a restart brings it back.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The player's clock, which moves with every frame stepped, in the background too.</summary>
    public DateTime Now => _date.AddTicks(_framesSinceDate * TimeSpan.TicksPerSecond / FramesPerSecond);

    public void SetDate(DateTime now) => (_date, _framesSinceDate) = (now, 0);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count && !HasEnded; i++)
        {
            _framesSinceDate++;
            RunFrame();
        }
    }

    /// <summary>Keeps a window alive while no frames are stepped, and ends the game when it or its window asks to.</summary>
    public void Refresh()
    {
        Host.Present(World);
        if (World.QuitRequested || Host.Window is { CloseRequested: true })
            Quit();
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Steps frames until the condition holds, and fails when it does not within the time.</summary>
    public void WaitUntil(Func<bool> condition, double withinSeconds = 10)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= withinSeconds * FramesPerSecond)
                throw new DriverException($"Still waiting after {withinSeconds} seconds.");
            Frames();
        }
    }

    public void Pause() => World.InBackground = true;

    public void Resume() => World.InBackground = false;

    /// <summary>What closing the window does.</summary>
    public void Quit()
    {
        if (!HasEnded)
            World.Quit();
        HasEnded = true;
    }

    /// <summary>Closes the window and starts the game again on the same save.</summary>
    public void Restart()
    {
        Quit();
        KillAndRestart();
    }

    /// <summary>Starts again after the process was killed: only what had been handed to the store survives.</summary>
    public void KillAndRestart()
    {
        World.Dispose();
        Host.Silence();
        (World, HasEnded) = (Launch([]), false);
        Frames();
    }

    /// <summary>Ends the game as a kill would.</summary>
    public virtual void Dispose()
    {
        World.Dispose();
        Host.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }

    protected virtual void RunFrame()
    {
        World.Step(1f / FramesPerSecond);
        Host.Record();
        Refresh();
    }

    World Launch(Dictionary<string, object> seededPrefs)
    {
        var prefs = new PreferenceStore(Path.Join(DataFolder, "prefs.json"), _alarms);
        foreach (var (key, value) in seededPrefs)
            Seed(prefs, key, value);
        prefs.Commit();

        Engine.Runtime.Log.Received += Note;
        var world = GameWorld.Start(new WorldSetup
        {
            Host = Host,
            Assets = _assets,
            Prefs = prefs,
            DataFolder = DataFolder,
            Alarms = _alarms,
            Random = _random,
            Platform = _platform,
            LocalNow = () => Now,
            SystemLanguage = CultureInfo.InvariantCulture,
        }, Services);
        Device.Service<EventJournal>().Recorded += NoteEvent;
        return world;
    }

    static void Seed(PreferenceStore prefs, string key, object value)
    {
        if (value is string text)
            prefs.SetString(key, text);
        else if (value is float number)
            prefs.SetFloat(key, number);
        else
            prefs.SetInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));
    }
}
