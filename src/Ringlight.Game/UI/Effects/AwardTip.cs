namespace Ringlight.Game.UI;

/// <summary>The two animator states of a button that may have a reward waiting.</summary>
public static class AwardTip
{
    public const string Idle = "awardtip_idle";
    public const string Shake = "awardtip_shake";

    static readonly AnimationClip IdleClip = new(Idle) { Loops = true };

    static readonly AnimationClip ShakeClip = new(Shake,
        Track.Scale("", (0, 1), (0.14f, 1.14f, Ease.OutQuad), (0.5f, 1.14f), (0.72f, 1)),
        Track.Rotation("", (0.08f, 0), (0.17f, 11), (0.28f, -11), (0.39f, 8), (0.5f, -6), (0.62f, 0)))
    {
        Loops = true,
        Length = 1.7f,
    };

    /// <summary>Gives the node an animator with both states, idle at first.</summary>
    public static Node WithAwardTip(this Node node) => node.Playing(IdleClip, ShakeClip);

    /// <summary>An animator that is missing or not running is left alone.</summary>
    public static void PlayAwardTip(this Animator? animator, bool shakes)
    {
        if (animator is { IsRunning: true })
            animator.Play(shakes ? Shake : Idle);
    }
}
