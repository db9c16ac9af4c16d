/*
 * Drives one tree's components, routines, tweens and delayed destruction from a single clock, in
 * the fixed order that Step sets out. Components enter through Enlist when they begin to run, and
 * OnStart comes before their first tick. Callbacks may start, stop or destroy things in mid-frame,
 * so the component and routine lists only grow until Sweep, at the end of the frame, removes what
 * has stopped.
 */
namespace Ringlight.Engine.Scene;

/// <summary>A tree of nodes with its own clock, and everything that runs on that clock.</summary>
public sealed class Stage
{
    public const float FixedStep = 0.02f;

    readonly List<Component> _components = [];
    readonly List<Component> _unstarted = [];
    readonly List<Routine> _routines = [];
    readonly List<(Node Node, double Time)> _doomed = [];
    float _fixedBacklog;

    internal Stage(string name) => Root = new Node(name, this);

    /// <summary>As large as the viewport. A node comes to life when it is attached below this.</summary>
    public Node Root { get; }

    public TweenRunner Tweens { get; } = new();
    public double Now { get; private set; }
    public int RoutineCount => _routines.Count;

    /// <summary>The one enabled last, running still or not.</summary>
    internal ScreenEffect? ScreenEffect { get; set; }

    /// <summary>The first of <see cref="Running"/>, without allocating.</summary>
    public T? FindRunning<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted && component.IsRunning)
                return wanted;
        }
        return null;
    }

    /// <summary>The running components of a kind, in the order in which they began to run.</summary>
    public IEnumerable<T> Running<T>() => _components.Where(component => component.IsRunning).OfType<T>();

    internal void Step(float delta)
    {
        Now += delta;
        StartNewcomers();
        // The remainder carries over to later frames: a delta of 0.05 gives two fixed updates and
        // leaves about 0.01.
        for (_fixedBacklog += delta; _fixedBacklog >= FixedStep; _fixedBacklog -= FixedStep)
            Tick(static component => component.FixedUpdate());
        Tick(static component => component.Update());
        ResumeRoutines(endOfFrame: false);
        Tweens.Step(delta);
        // What woke during the updates, routines or tweens starts here, so that it takes part in
        // this frame's LateUpdate.
        StartNewcomers();
        Tick(static component => component.LateUpdate());
        ResumeRoutines(endOfFrame: true);
        Sweep();
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            _unstarted.Add(component);
        // A component switched off and on again within a frame is still listed; adding it twice
        // would tick it twice.
        if (!component.IsListed)
            _components.Add(component);
        component.IsListed = true;
    }

    internal void Broadcast(Action<Component> callback)
    {
        // FindAll takes a snapshot, so a callback may enlist components without disturbing the
        // loop.
        foreach (var component in _components.FindAll(component => component.IsRunning))
            Log.Guard(component, callback);
    }

    internal void Add(Routine routine) => _routines.Add(routine);

    internal void StopRoutinesOf(Component host)
    {
        // Only marks them as stopped, since this may be called while ResumeRoutines is walking the
        // list.
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    internal void DestroyLater(Node node, float delay) => _doomed.Add((node, Now + delay));

    void StartNewcomers()
    {
        // The count is read anew each time, so components that an OnStart brings to life start in
        // the same pass.
        for (int i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is { IsRunning: true, HasStarted: false } newcomer)
            {
                newcomer.HasStarted = true;
                Log.Guard(newcomer, static component => component.OnStart());
            }
        }
        _unstarted.Clear();
    }

    void Tick(Action<Component> callback)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, HasStarted: true } component)
                Log.Guard(component, callback);
        }
    }

    void ResumeRoutines(bool endOfFrame)
    {
        // The count is fixed beforehand: a routine added during the pass has already run its first
        // step.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(Now, endOfFrame);
    }

    void Sweep()
    {
        // An OnDestroy may add further nodes, and those without a delay still go in this sweep.
        for (int i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].Time <= Now + Time.Tolerance)
                _doomed[i].Node.DestroyNow();
        }
        // Tests the node and not the time, which also drops entries whose node went with an
        // ancestor.
        _doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
        _routines.RemoveAll(static routine => !routine.IsRunning);
        // The assignment inside the test clears IsListed on what is removed, so that Enlist can
        // list it again later.
        _components.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }
}
