namespace Ringlight.Game.Board;

/// <summary>A word over the board that pops in, holds and pops out. Between plays it waits at scale 0.</summary>
public abstract class PopUpItem : Component
{
    const float PopTime = 0.4f, HoldTime = 0.8f;

    /// <summary>Breaks off a play that is still running, also in the middle of its shake.</summary>
    protected void Rewind()
    {
        Node.KillTweens();
        Node.Scaled(0).Rotated(0);
    }

    protected void Pop(bool shake)
    {
        if (shake)
            Node.ShakeRotation(PopTime, strength: 90, vibrato: 10, randomness: 90);
        Node.ScaleTo(1, PopTime).Eased(Ease.OutBack).Then(() => Node.ScaleTo(0, PopTime).Eased(Ease.InBack).Delayed(HoldTime));
        foreach (var sparkle in Node.GetInChildren<ParticleSystem>())
        {
            sparkle.Clear();
            sparkle.Play();
        }
    }
}
