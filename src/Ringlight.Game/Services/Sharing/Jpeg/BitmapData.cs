namespace Ringlight.Game.Services;

/// <summary>The pixels of a captured texture, top row first.</summary>
public sealed class BitmapData(Texture texture)
{
    readonly byte[] _pixels = texture.Pixels ?? throw new ArgumentException("The texture's pixels are not in memory.", nameof(texture));

    public int Width => texture.Width;
    public int Height => texture.Height;

    /// <summary>Red, green and blue from 0 to 255. Beyond an edge the nearest pixel repeats.</summary>
    public Vector3 GetPixelColor(int x, int y)
    {
        int at = 4 * (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1));
        return new Vector3(_pixels[at], _pixels[at + 1], _pixels[at + 2]);
    }
}
