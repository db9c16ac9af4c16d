namespace Ringlight.Drive.Kills;

/// <summary>What the real mouse does, in xdotool's words. Times are seconds from the start.</summary>
sealed record Gesture(double At, string Button, Vector2 Point);

/// <summary>The save of the game at rest after a deed, and when that deed is begun and done.</summary>
sealed record Checkpoint(double Begun, double Done, string Folder);

/// <summary>Plays an errand in the driver, and notes the gestures and the saves that the real program must repeat.</summary>
sealed class Rehearsal
{
    const double Rest = 0.7;

    readonly Driver _game;
    readonly string _folder;
    readonly DateTime _start;

    Rehearsal(Driver game, string folder)
    {
        (_game, _folder, _start) = (game, folder, game.Now);
        Note(begun: double.NegativeInfinity, done: double.NegativeInfinity);
        game.Wait(Rest);
    }

    public List<Gesture> Gestures { get; } = [];

    /// <summary>The first is the save that the errand starts from.</summary>
    public List<Checkpoint> Checkpoints { get; } = [];

    double Now => (_game.Now - _start).TotalSeconds;

    public static Rehearsal Of(Errand errand, string folder)
    {
        using var game = new Driver(new DriverOptions { Now = DateTime.Now, Prefs = errand.Prefs.ToDictionary() });
        if (errand.Arrange is { } arrange)
        {
            game.StartMode(GameMode.Classic, score: 20);
            arrange(game);
        }
        game.Restart();
        var rehearsal = new Rehearsal(game, folder);
        errand.Play(rehearsal);
        return rehearsal;
    }

    public Rehearsal Wait(double seconds)
    {
        _game.Wait(seconds);
        return this;
    }

    /// <summary>A click that only leads somewhere.</summary>
    public Rehearsal Go(string path)
    {
        Click(path);
        return Wait(Rest);
    }

    /// <summary>A click that changes what the player has.</summary>
    /// <param name="rest">How long the game takes to come to rest after it.</param>
    public Rehearsal Do(string path, double rest = Rest) => Deed(() => Click(path), rest);

    /// <summary>A click that pays once its video has run.</summary>
    public Rehearsal Watch(string path) => Deed(() =>
    {
        Click(path);
        _game.WatchVideo();
    });

    public Rehearsal Drag(string path, string targetPath) => Deed(() =>
    {
        Gestures.Add(new(Now, "mousedown", _game.Get(path).WorldRect.Center));
        _game.Hold(path, targetPath);
        Gestures.Add(new(Now, "mouseup", _game.Pointer));
        _game.Release();
    });

    void Click(string path)
    {
        Gestures.Add(new(Now, "click", _game.Get(path).WorldRect.Center));
        _game.Tap(path);
    }

    Rehearsal Deed(Action deed, double rest = Rest)
    {
        double begun = Now;
        deed();
        double done = Now;
        Wait(rest);
        Note(begun, done);
        return this;
    }

    // What closing the window would leave.
    void Note(double begun, double done)
    {
        PlayerData.Instance.SaveData();
        foreach (var store in new[] { _game.World.Setup.Prefs, Device.Service<PreferenceStore>() })
            store.Flush();
        Checkpoints.Add(new(begun, done, SaveFolder.Copy(_game.DataFolder, Path.Join(_folder, $"{Checkpoints.Count}"))));
    }
}
