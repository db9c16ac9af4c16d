/*
 * Ties playback to the component's life cycle: Start plays once from OnStart, while Enabled plays
 * on enabling and rewinds on disabling. With Manual nothing here plays or rewinds, so the
 * subclass's own methods must be called.
 */
namespace LX.Tweens;

/// <summary>A component that plays at the moment which <see cref="TweenWhen"/> names.</summary>
public abstract class SelfPlaying : Component
{
    public EPlayWhen TweenWhen { get; set; } = EPlayWhen.Manual;

    protected abstract void PlayFromStart();

    protected abstract void Rewind();

    protected override void OnStart()
    {
        if (TweenWhen == EPlayWhen.Start)
            PlayFromStart();
    }

    protected override void OnEnable()
    {
        if (TweenWhen == EPlayWhen.Enabled)
            PlayFromStart();
    }

    protected override void OnDisable()
    {
        if (TweenWhen == EPlayWhen.Enabled)
            Rewind();
    }
}
