/*
 * Collects RGBA bytes through Set and encodes them with ToPng; a pixel that is never set stays
 * transparent.
 */
namespace Ringlight.Bake.Pictures;

/// <summary>The pixels of one PNG, in straight alpha.</summary>
sealed class Page(int width, int height)
{
    readonly byte[] rgba = new byte[width * height * 4];

    public void Set(int x, int y, byte red, byte green, byte blue, byte alpha)
    {
        int at = (y * width + x) * 4;
        (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (red, green, blue, alpha);
    }

    public unsafe byte[] ToPng(SKPngEncoderFilterFlags filters = SKPngEncoderFilterFlags.AllFilters)
    {
        // The pixmap refers to the array by address, so the array must stay pinned until the
        // encoding is done.
        fixed (byte* pixels = rgba)
        {
            using var pixmap = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)pixels);
            using var png = pixmap.Encode(new SKPngEncoderOptions(filters, zLibLevel: 7))!;
            return png.ToArray();
        }
    }
}
