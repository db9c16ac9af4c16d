using Ringlight.Desktop;

namespace Ringlight.Drive;

/// <summary>Stands between the game and its window, if it has one, and notes what the game sends out.</summary>
public sealed class DriverHost(GameWindow? window) : IHost, IAudioOutput, IDisposable
{
    readonly OffscreenRenderer _renderer = new();
    readonly List<int> _voices = [];
    FramePacer? _pacer;

    public GameWindow? Window => window;

    /// <summary>The name of every clip played so far.</summary>
    public List<string> Sounds { get; } = [];

    public string? Clipboard { get; private set; }
    public List<Uri> OpenedAddresses { get; } = [];

    IAudioOutput IHost.Audio => this;

    public bool Paused
    {
        get;
        set
        {
            field = value;
            window?.Audio.Paused = value;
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

    /// <summary>What the end of a process does to its sound.</summary>
    internal void Silence()
    {
        _voices.ForEach(voice => window?.Audio.Stop(voice));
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
        if (window is null)
            return Sounds.Count;
        _voices.Add(window.Audio.Play(clip, volume, pitch, loop));
        return _voices[^1];
    }

    void IAudioOutput.Adjust(int voice, float volume, float pitch) => window?.Audio.Adjust(voice, volume, pitch);

    void IAudioOutput.Stop(int voice) => window?.Audio.Stop(voice);
}
