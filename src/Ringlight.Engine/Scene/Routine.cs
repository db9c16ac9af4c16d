namespace Ringlight.Engine.Scene;

/// <summary>A timed sequence: an iterator that a stage resumes whenever its last <see cref="Wait"/> is over.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> _steps;
    Wait _wait;
    double _dueTime;
    long _waitingSinceFrame;

    Routine(Component host, IEnumerable<Wait> steps) => (Host, _steps) = (host, steps.GetEnumerator());

    public bool IsRunning { get; private set; }

    internal Component Host { get; }

    public void Stop() => IsRunning = false;

    /// <summary>A host that is not active in a scene runs nothing.</summary>
    internal static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps) { IsRunning = host.Node.ActiveInHierarchy };
        if (routine.IsRunning)
        {
            var stage = host.Stage!;
            routine.Resume(stage.Now);

            // Listed after whatever its first step started, so it sees an awaited routine end in the same frame.
            stage.Add(routine);
        }
        return routine;
    }

    internal void ResumeIfDue(double now, bool endOfFrame)
    {
        // A host that was taken out of the scene no longer knows the stage on which to stop its routines.
        if (!Host.Node.ActiveInHierarchy)
            Stop();
        if (IsRunning && IsDue(now, endOfFrame))
            Resume(now);
    }

    bool IsDue(double now, bool endOfFrame) => _wait switch
    {
        { Other: { } other } => !other.IsRunning,
        { IsEndOfFrame: true } => endOfFrame,
        _ => !endOfFrame && World.Current.Frame > _waitingSinceFrame && now + Time.Tolerance >= _dueTime,
    };

    void Resume(double now)
    {
        if (!Log.Guard(this, static routine => routine.Advance()) || !Host.Node.ActiveInHierarchy)
            Stop();
        _dueTime = now + _wait.Duration;
        _waitingSinceFrame = World.Current.Frame;
    }

    void Advance()
    {
        if (_steps.MoveNext())
            _wait = _steps.Current;
        else
            Stop();
    }
}
