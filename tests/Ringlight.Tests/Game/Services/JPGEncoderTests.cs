/*
 * Encodes small pictures with JPGEncoder and reads them back with StbImageSharp, so that an error
 * shared by an encoder and its own decoder cannot hide. Encode has to run before GetBytes, and the
 * second test pins the null and the log line that come otherwise.
 */
using Ringlight.Tests.Engine;
using StbImageSharp;

namespace Ringlight.Tests.Game.Services;

public sealed class JPGEncoderTests
{
    [Theory]
    [InlineData(1, 1, 90, false, 3)]
    [InlineData(37, 21, 75, false, 3)]
    [InlineData(64, 48, 10, false, 12)]
    [InlineData(64, 48, -5, false, 30)]
    [InlineData(100, 100, 100, true, 1)]    // the longest codes, and bytes that look like markers
    [InlineData(100, 100, 30, true, 50)]    // long runs of zeros
    public void Another_decoder_reads_the_picture_back(int width, int height, float quality, bool isNoise, double meanError)
    {
        byte[] pixels = new byte[4 * width * height];
        // The fixed seed makes the noise, and so the measured error, the same in each run.
        new Random(1).NextBytes(pixels);
        // The gradient overwrites the three colours only; its largest values, 63 * 4 = 252 and 47
        // * 5 = 235, still fit a byte.
        for (int at = 0; at < width * height && !isNoise; at++)
            (pixels[4 * at], pixels[4 * at + 1], pixels[4 * at + 2]) = ((byte)(at % width * 4), (byte)(at / width * 5), 200);

        var encoder = new JPGEncoder(new BitmapData(Texture.FromPixels("picture", width, height, pixels)), quality);
        encoder.Encode();
        var decoded = ImageResult.FromMemory(encoder.GetBytes(), ColorComponents.RedGreenBlueAlpha);

        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        // Every fourth byte is alpha, which JPEG does not store, so it is left out of the mean.
        Assert.InRange(pixels.Zip(decoded.Data, (a, b) => Math.Abs(a - b)).Where((_, at) => at % 4 != 3).Average(), 0, meanError);
    }

    [Fact]
    public void There_are_no_bytes_before_the_encoding()
    {
        using var world = new BareWorld();
        Assert.Null(new JPGEncoder(new BitmapData(Texture.FromPixels("dot", 1, 1, new byte[4])), 50).GetBytes());
        Assert.Equal(["JPEGEncoder not complete, cannot get bytes!"], world.Logged);
    }
}
