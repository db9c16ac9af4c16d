namespace Ringlight.Engine.Audio;

/// <summary>A playback channel. It falls silent when its node is deactivated.</summary>
public sealed class AudioSource : Component
{
    readonly List<int> _voices = [];

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            AdjustVoices();
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            AdjustVoices();
        }
    } = 1;

    static IAudioOutput Output => Device.Host.Audio;

    /// <summary>Plays <see cref="Clip"/> in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Begin(Clip, Loop);
    }

    /// <summary>Plays the clip once, beside whatever is playing.</summary>
    public void PlayOnce(AudioClip clip) => Begin(clip, loop: false);

    public void Stop()
    {
        _voices.ForEach(Output.Stop);
        _voices.Clear();
    }

    protected override void OnDisable() => Stop();

    void Begin(AudioClip clip, bool loop)
    {
        if (!IsRunning)
            return;

        // The first voice may be a loop; the one after it has by now ended or been replaced.
        if (_voices.Count > IAudioOutput.MostVoices)
            _voices.RemoveAt(1);
        _voices.Add(Output.Play(clip, Volume, Pitch, loop));
    }

    void AdjustVoices()
    {
        foreach (int voice in _voices)
            Output.Adjust(voice, Volume, Pitch);
    }
}
