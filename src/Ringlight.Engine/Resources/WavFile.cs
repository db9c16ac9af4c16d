/*
 * Walks a WAV file from chunk to chunk, keeping the byte rate found in "fmt " until a later "data"
 * chunk gives the size to divide by it.
 */
namespace Ringlight.Engine.Resources;

static class WavFile
{
    /// <summary>The length in seconds, from the chunk headers alone.</summary>
    public static float ReadLength(string file)
    {
        const int RiffHeaderSize = 12, ByteRateOffset = 8;
        using var stream = File.OpenRead(file);
        using var reader = new BinaryReader(stream);
        uint bytesPerSecond = 0;
        for (long chunk = RiffHeaderSize; chunk + 8 <= stream.Length;)
        {
            stream.Position = chunk;
            ReadOnlySpan<byte> tag = reader.ReadBytes(4);
            uint size = reader.ReadUInt32();
            // Chunks are padded to an even length, so a size of 5 skips 6 bytes.
            chunk = stream.Position + size + size % 2;
            if (tag.SequenceEqual("fmt "u8))
            {
                stream.Position += ByteRateOffset;
                bytesPerSecond = reader.ReadUInt32();
            }
            else if (tag.SequenceEqual("data"u8) && bytesPerSecond > 0)
            {
                // For example, 88200 bytes at 44100 per second last 2 seconds.
                return (float)size / bytesPerSecond;
            }
        }
        throw new InvalidDataException($"{file} is not a WAV file.");
    }
}
