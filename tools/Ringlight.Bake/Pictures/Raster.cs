using System.Runtime.InteropServices;

namespace Ringlight.Bake.Pictures;

/// <summary>A picture in premultiplied floating point, so that faint glows keep their hue until they are written out.</summary>
sealed class Raster(int width, int height, Vector4[] pixels)
{
    /// <summary>Ordered dither hides the bands of a dark gradient and, unlike noise, still compresses.</summary>
    static readonly int[] DitherOrder = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Raster Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.RgbaF16, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);

        var halves = MemoryMarshal.Cast<byte, Half>(bitmap.GetPixelSpan());
        var pixels = new Vector4[size.Width * size.Height];
        var channels = MemoryMarshal.Cast<Vector4, float>(pixels.AsSpan());
        for (int i = 0; i < channels.Length; i++)
            channels[i] = (float)halves[i];
        return new Raster(size.Width, size.Height, pixels);
    }

    public bool IsBlank => Array.TrueForAll(pixels, pixel => pixel.W == 0);

    public Raster Halved()
    {
        var half = new Vector4[pixels.Length / 4];
        for (int i = 0; i < half.Length; i++)
        {
            int x = i % (width / 2) * 2, y = i / (width / 2) * 2;
            half[i] = (At(x, y) + At(x + 1, y) + At(x, y + 1) + At(x + 1, y + 1)) / 4;
        }
        return new Raster(width / 2, height / 2, half);
    }

    /// <summary>Writes straight-alpha pixels at <paramref name="place"/>, inside a frame that repeats the edge.</summary>
    public void CopyTo(Page page, SKPointI place, int frame, bool dither)
    {
        for (int y = -frame; y < height + frame; y++)
        {
            for (int x = -frame; x < width + frame; x++)
            {
                float rounding = dither ? (DitherOrder[(y & 3) * 4 + (x & 3)] + 0.5f) / 16 : 0.5f;
                var color = Straight(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)) * 255;
                color = Vector4.Clamp(color + new Vector4(rounding, rounding, rounding, 0.5f), Vector4.Zero, new Vector4(255));
                page.Set(place.X + frame + x, place.Y + frame + y, (byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
            }
        }
    }

    /// <summary>A transparent pixel takes the colour of its neighbours, or filtering would give every edge a dark fringe.</summary>
    Vector4 Straight(int x, int y)
    {
        const float Invisible = 0.5f / 255;
        var sum = At(x, y);
        float alpha = sum.W;
        if (alpha < Invisible)
        {
            for (int i = 0; i < 9; i++)
                sum += At(x + i % 3 - 1, y + i / 3 - 1);
        }
        return sum.W < Invisible ? Vector4.Zero : (sum / sum.W) with { W = alpha };
    }

    Vector4 At(int x, int y) => pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
}
