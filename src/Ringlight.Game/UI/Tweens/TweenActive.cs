namespace LX.Tweens;

/// <summary>Shows or hides a node, at once or after a delay.</summary>
public sealed class TweenActive : SelfPlaying
{
    public Node target = null!;
    public float delay;

    public bool IsAppear { get; set; } = true;

    public void Play()
    {
        // A tween and not a routine: the target may be this very node, and hidden while it waits.
        if (delay > 0)
            Tween.Pause(this, delay).Then(PlayAnimDelay);
        else
            PlayAnimDelay();
    }

    public void PlayAnimDelay() => target.SetActive(IsAppear);

    public void ResetAni() => target.SetActive(!IsAppear);

    protected override void PlayFromStart() => Play();

    protected override void Rewind() => ResetAni();
}
