namespace Ringlight.Engine.Rendering;

/// <summary>A picture that the host can draw from: a PNG file, pixels in memory, or a target that a frame draws into.</summary>
public sealed class Texture : IAsset
{
    Texture(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The PNG, which the host loads when the texture is first drawn.</summary>
    public string? File { get; private init; }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>The same picture at half the size. There are no mipmaps, so a small window draws this one instead.</summary>
    public Texture? Half { get; private init; }

    /// <summary>The host keeps a render target as large as the viewport, whatever its nominal size.</summary>
    public bool IsRenderTarget => File is null && Pixels is null;

    public static Texture FromFile(string name, string file, int width, int height, Texture? half = null) =>
        new(name, width, height) { File = file, Half = half };

    public static Texture FromPixels(string name, int width, int height, byte[] rgba) => new(name, width, height) { Pixels = rgba };

    public static Texture RenderTarget(string name) => new(name, Viewport.Width, Viewport.Height);
}
