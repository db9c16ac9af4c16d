namespace Ringlight.Engine.Tweening;

public enum LoopType
{
    Restart,

    /// <summary>Each loop reverses the one before.</summary>
    Yoyo,
}

/// <summary>A value on its way. It runs from the moment it is made, and reads its start value when its delay is over.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly Func<Action<float>> _begin;
    readonly float _duration;
    Action<float>? _apply;
    Action? _completed;
    Ease _ease = Ease.OutQuad;
    LoopType _loopType;
    int _loops = 1;
    float _delay;
    double _elapsed;
    long _loop;

    /// <param name="target">Decides whose clock it runs on, and takes it along when destroyed; null for the game's clock.</param>
    /// <param name="begin">Reads the start value and answers the function that applies a progress from 0 to 1.</param>
    public Tween(SceneObject? target, float duration, Func<Action<float>> begin)
    {
        (Target, _duration, _begin) = (target, duration, begin);
        TweenRunner.Of(target).Add(this);
    }

    public SceneObject? Target { get; }

    /// <summary>Neither completed nor killed; true during the delay too.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal double Length => _loops < 0 ? double.PositiveInfinity : _delay + (double)_duration * _loops;

    public static Tween Number(SceneObject? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => progress => set(float.Lerp(from, to, progress)));

    public static Tween WholeNumber(SceneObject? target, int from, int to, float duration, Action<int> set) =>
        new(target, duration, () => progress => set((int)Math.Round(double.Lerp(from, to, progress))));

    /// <summary>Only passes time: a gap in a sequence, or with <see cref="Then"/> a delayed call.</summary>
    public static Tween Pause(SceneObject? target, float duration) => new(target, duration, () => _ => { });

    /// <summary>Takes over tweens that have just been made and plays them one after the other.</summary>
    public static Tween Sequence(SceneObject? target, params Tween[] steps)
    {
        foreach (var step in steps)
            TweenRunner.Of(step.Target).Remove(step);
        var sequence = new TweenSequence(steps);
        return new Tween(target, (float)sequence.Length, () => sequence.Show).Eased(Ease.Linear);
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="count">How many times it plays in all, or <see cref="Forever"/>.</param>
    public Tween Looped(int count, LoopType type)
    {
        (_loops, _loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Adds what runs on completion. A killed tween runs nothing.</summary>
    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end and is killed.</summary>
    public void Complete()
    {
        if (_loops < 0)
            Kill();
        else
            Seek(Length);
    }

    internal void Advance(float delta) => Seek(_elapsed + delta);

    /// <summary>Back to its start value and ready to play again, unless it was killed.</summary>
    internal void Rewind()
    {
        if (_apply is null || Target is { IsDestroyed: true } || (!IsPlaying && _elapsed + Time.Tolerance < Length))
            return;
        (IsPlaying, _elapsed, _loop) = (true, 0, 0);
        _apply(0);
    }

    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;
        _elapsed = time;
        if (time + Time.Tolerance < _delay)
            return;

        bool finished = time + Time.Tolerance >= Length;
        double played = Math.Max(0, time - _delay) / Math.Max(_duration, Time.Tolerance);
        long loop = finished ? _loops - 1 : (long)played;
        float fraction = finished ? 1 : (float)(played - loop);
        if (_loopType == LoopType.Yoyo && loop % 2 == 1)
            fraction = 1 - fraction;

        _apply ??= _begin();
        if (loop > _loop && _loopType == LoopType.Restart)
        {
            // No frame falls exactly on the seam, yet a sequence must play its last steps and its first in every loop.
            _apply(1);
            _apply(0);
        }
        _loop = loop;
        _apply(_ease.At(fraction));
        if (finished && IsPlaying)
        {
            IsPlaying = false;
            _completed?.Invoke();
        }
    }
}
