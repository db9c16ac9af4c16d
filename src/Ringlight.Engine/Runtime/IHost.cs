namespace Ringlight.Engine.Runtime;

/// <summary>What only the window, or the driver in its place, can do.</summary>
public interface IHost
{
    IAudioOutput Audio { get; }

    /// <summary>The pixels of a render target, or with null of the frame as it stands now.</summary>
    Texture Capture(Texture? renderTarget);

    /// <returns>False when the clipboard refused it.</returns>
    bool CopyToClipboard(string text);

    /// <returns>False when no browser took it.</returns>
    bool OpenInBrowser(Uri address);
}
