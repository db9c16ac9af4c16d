namespace LX.Tweens;

/// <summary>Animates one property of its own node with the settings that the view gives it.</summary>
public abstract class TweenBase : SelfPlaying
{
    public Action? OnCompleted { get; set; }
    public Ease EaseType { get; set; } = Ease.Linear;
    public float Delay { get; set; }
    public float Duration { get; set; } = 1;
    public bool IsLoop { get; set; }
    public int LoopTime { get; set; } = Tween.Forever;
    public LoopType LoopType { get; set; } = LoopType.Yoyo;

    /// <summary>The last tween built, and the only one that <see cref="Stop"/> reaches.</summary>
    public Tween? Tweener { get; protected set; }

    public virtual void ResetToPlay()
    {
        ResetTween();
        Play();
    }

    public virtual void ResetTween() => Stop();

    public virtual Tween? Play()
    {
        Tweener = Build();
        ControlPlay();
        return Tweener;
    }

    /// <summary>Only the kinds that can play backwards answer this.</summary>
    public virtual void PlayInverse() { }

    public virtual void ControlPlay()
    {
        if (Tweener is null)
            return;
        Tweener.Eased(EaseType);
        if (Delay > 0)
            Tweener.Delayed(Delay);
        if (IsLoop)
            Tweener.Looped(LoopTime, LoopType);
        if (OnCompleted is not null)
            Tweener.Then(() => OnCompleted?.Invoke());
    }

    public virtual void Stop() => Tweener?.Kill();

    /// <summary>A tween from where the property stands to its end value; null when the node lacks what is animated.</summary>
    protected abstract Tween? Build();

    protected sealed override void PlayFromStart() => ResetToPlay();

    protected sealed override void Rewind() => ResetTween();
}

/// <summary>A tween component with a start and an end value.</summary>
/// <param name="resetStops">Whether a reset kills the running tween; otherwise that plays on beside the next one.</param>
public abstract class TweenBase<T>(T original, T end, bool resetStops) : TweenBase
{
    public T Original { get; set; } = original;
    public T End { get; set; } = end;

    public override void ResetTween()
    {
        if (resetStops)
            Stop();
        ApplyOriginal();
    }

    protected abstract void ApplyOriginal();
}
