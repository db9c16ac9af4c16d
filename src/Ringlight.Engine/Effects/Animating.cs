namespace Ringlight.Engine.Effects;

public static class Animating
{
    /// <summary>Gives the node an animator that waits to be told which of the clips to play.</summary>
    public static Node WithClips(this Node node, params AnimationClip[] clips) => node.With(new Animator { Clips = clips });

    /// <summary>Gives the node an animator that plays the first clip whenever the node is shown.</summary>
    public static Node Playing(this Node node, params AnimationClip[] clips) =>
        node.With(new Animator { Clips = clips, DefaultState = clips[0].Name });
}
