using Ringlight.Desktop;

namespace Ringlight.Drive;

/// <summary>Stands where the window would, and notes what the game sends out.</summary>
public sealed class DriverHost : IHost, IAudioOutput, IDisposable
{
    readonly OffscreenRenderer _renderer = new();

    /// <summary>The name of every clip played so far.</summary>
    public List<string> Sounds { get; } = [];

    public string? Clipboard { get; private set; }
    public List<Uri> OpenedAddresses { get; } = [];

    IAudioOutput IHost.Audio => this;
    public bool Paused { get; set; }

    public void Dispose() => _renderer.Dispose();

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
        return Sounds.Count;
    }

    void IAudioOutput.Adjust(int voice, float volume, float pitch) { }

    void IAudioOutput.Stop(int voice) { }
}
