using System.Collections.Concurrent;

namespace Ringlight.Engine.Runtime;

/// <summary>One run of the application. Whoever owns it, a window or a test, steps it, feeds it input and draws it.</summary>
public sealed class World : IDisposable
{
    /// <summary>A long stall counts as no more game time than this.</summary>
    public const float LongestStep = 1 / 3f;

    static World? _current;

    readonly ConcurrentQueue<Action> _posted = new();
    bool _inBackground;
    bool _covered;
    bool _audioPaused;

    public World(WorldSetup setup)
    {
        if (_current is not null)
            throw new InvalidOperationException("Only one world runs at a time; dispose the previous one first.");
        _current = this;
        Setup = setup;
        Input = new InputRouter(this);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldSetup Setup { get; }
    public InputRouter Input { get; }

    /// <summary>The game's scene.</summary>
    public Stage Game { get; } = new("Scene");

    /// <summary>What the outside services show. It lies over the game and runs on while the game is covered.</summary>
    public Stage Overlay { get; } = new("Platform");

    public long Frame { get; private set; }
    public float Delta { get; private set; }

    /// <summary>Seconds stepped so far, covered or not.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game has asked to end; the owner answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>The window has lost the player's attention: nothing runs.</summary>
    public bool InBackground
    {
        get => _inBackground;
        set => ChangePause(ref _inBackground, value);
    }

    /// <summary>An overlay has the screen: the game is in the background, but the overlay runs.</summary>
    public bool Covered
    {
        get => _covered;
        set => ChangePause(ref _covered, value);
    }

    /// <summary>The game's own switch that holds all sound.</summary>
    public bool AudioPaused
    {
        get => _audioPaused;
        set
        {
            _audioPaused = value;
            Setup.Host.Audio.Paused = _audioPaused || GamePaused;
        }
    }

    public bool GamePaused => _inBackground || _covered;

    internal bool FlushRequested { get; set; }

    /// <summary>Runs the action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Step(float delta)
    {
        if (_inBackground)
            return;
        Frame++;
        Delta = Math.Clamp(delta, 0, LongestStep);
        RealTime += Delta;

        // Counted first, so that what is posted by a posted action waits for the next frame.
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Input.Dispatch();
        if (!_covered)
            Game.Step(Delta);
        Overlay.Step(Delta);
        Setup.Prefs.Commit();
        if (FlushRequested)
            Setup.Prefs.Flush();
        FlushRequested = false;
    }

    public void Draw(DrawList list, float pixelScale)
    {
        list.Begin(pixelScale);
        ScenePainter.Paint(Game, list);
        ScenePainter.Paint(Overlay, list);
    }

    /// <summary>An orderly end: to the background, then the quit callbacks, then everything to disk.</summary>
    public void Quit()
    {
        InBackground = true;
        Game.Broadcast(static component => component.OnQuit());
        Overlay.Broadcast(static component => component.OnQuit());
        Setup.Prefs.Flush();
    }

    /// <summary>Drops the world and all static state without telling the game, as the end of the process would.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        foreach (var service in Setup.Services.OfType<IDisposable>())
            service.Dispose();
        Setup.Prefs.Dispose();
        RunStatics.DropAll();
        _current = null;
    }

    void ChangePause(ref bool cause, bool value)
    {
        if (cause == value)
            return;
        bool wasPaused = GamePaused;
        if (value)
            Input.Interrupt();
        cause = value;
        bool paused = GamePaused;
        if (paused == wasPaused)
            return;
        Setup.Host.Audio.Paused = _audioPaused || paused;
        Game.Broadcast(component => component.OnPause(paused));

        // No frame follows in the background that would hand over what the game has just saved.
        if (_inBackground)
            Setup.Prefs.Commit();
    }
}
