using System.Diagnostics.CodeAnalysis;

namespace Ringlight.Engine.Scene;

/// <summary>
/// A behaviour of a node. No callback runs until the node is first active in a scene, so a view is complete before it wakes.
/// </summary>
[DynamicallyAccessedMembers(NodeCopier.CopiedMembers)]
public abstract class Component : SceneObject
{
    bool _enabled = true;
    bool _created;

    public Node Node { get; internal set; } = null!;
    public override Stage? Stage => Node.Stage;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Runs the first step now and the rest over later frames, until it ends or this node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs the action after a delay, unless this node is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Stage?.StopRoutinesOf(this);

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Scene.Stage.FixedStep"/> of game time.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Refresh()
    {
        if (Node.ActiveInHierarchy && !_created)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!Node.ActiveInHierarchy && _created)
            StopRoutines();

        bool shouldRun = _enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage!.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void NotifyDestroyed()
    {
        IsDestroyed = true;
        if (_created)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
