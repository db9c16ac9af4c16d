namespace Ringlight.Engine.Audio;

/// <summary>Marks where the scene is heard from. Sound is not positional, so only the global pause has any effect.</summary>
public sealed class AudioListener : Component
{
    public static bool Paused
    {
        get => World.Current.AudioPaused;
        set => World.Current.AudioPaused = value;
    }
}
