namespace Ringlight.Game.UI;

/// <summary>One request to play a clip.</summary>
public sealed class AudioItem
{
    public AudioClip? clip;

    /// <summary>The clip is not played again within this many seconds.</summary>
    public float minInterval = 0.1f;

    public float volume = 0.3f;
    public float pitch = 1;
    public string name = "";
}
