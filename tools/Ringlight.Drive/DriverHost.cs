using Ringlight.Desktop;

namespace Ringlight.Drive;

/// <summary>Stands between the game and its window, if it has one, and notes what the game sends out.</summary>
/// <param name="recorder">Without a window, mixes the sound as the speakers would, a frame at a time, into <see cref="Recording"/>.</param>
public sealed class DriverHost(GameWindow? window, Mixer? recorder = null) : IHost, IAudioOutput, IDisposable
{
    readonly OffscreenRenderer _renderer = new();
    readonly List<int> _voices = [];
    readonly float[] _frameOfSound = new float[Mixer.SampleRate / Driver.FramesPerSecond];
    FramePacer? _pacer;

    IAudioOutput? Speakers => window?.Audio ?? recorder;

    public GameWindow? Window => window;

    /// <summary>The name of every clip played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Where the host records: the clips as they were asked for, with the first sample of the recording that they start in.</summary>
    public List<(AudioClip Clip, float Volume, bool Loops, int Start)> Played { get; } = [];

    /// <summary>The mix at <see cref="Mixer.SampleRate"/>, where the host records it.</summary>
    public List<float> Recording { get; } = [];

    public string? Clipboard { get; private set; }
    public List<Uri> OpenedAddresses { get; } = [];

    IAudioOutput IHost.Audio => this;

    public bool Paused
    {
        get;
        set
        {
            field = value;
            Speakers?.Paused = value;
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        window?.Dispose();
    }

    internal void Present(World world)
    {
        if (window is null)
            return;
        window.Pump(null);
        window.Present(world);
        (_pacer ??= new FramePacer()).Wait(Driver.FramesPerSecond);
    }

    /// <summary>Mixes the sound of one frame into the recording.</summary>
    internal void Record()
    {
        if (recorder is null)
            return;
        recorder.Mix(_frameOfSound);
        Recording.AddRange(_frameOfSound);
    }

    /// <summary>What the end of a process does to its sound.</summary>
    internal void Silence()
    {
        _voices.ForEach(voice => Speakers?.Stop(voice));
        _voices.Clear();
        Paused = false;
    }

    internal void SavePng(string file, int pixelHeight) => _renderer.SavePng(World.Current, file, pixelHeight);

    Texture IHost.Capture(Texture? renderTarget) => _renderer.Capture(World.Current, renderTarget: renderTarget);

    bool IHost.CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    bool IHost.OpenInBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    int IAudioOutput.Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Sounds.Add(clip.Name);
        // Only a recording needs them; a long run without one would pile them up.
        if (recorder is not null)
            Played.Add((clip, volume, loop, Recording.Count));
        if (Speakers is null)
            return Sounds.Count;
        _voices.Add(Speakers.Play(clip, volume, pitch, loop));
        return _voices[^1];
    }

    void IAudioOutput.Adjust(int voice, float volume, float pitch) => Speakers?.Adjust(voice, volume, pitch);

    void IAudioOutput.Stop(int voice) => Speakers?.Stop(voice);
}
