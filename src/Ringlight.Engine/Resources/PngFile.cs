using System.Buffers.Binary;

namespace Ringlight.Engine.Resources;

/// <summary>What the ends of a PNG file tell without decoding it: that it is one, its size, and that it has not been cut short.</summary>
static class PngFile
{
    // The signature, then the first chunk's length and type: the header, which holds the width and the height.
    static ReadOnlySpan<byte> Head => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    // The closing chunk: empty, so its length, type and checksum never change.
    static ReadOnlySpan<byte> End => [0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    /// <exception cref="InvalidDataException">The file does not begin as a PNG does, or does not end with its closing chunk.</exception>
    public static (int Width, int Height) ReadSize(string file)
    {
        using var handle = File.OpenHandle(file);
        Span<byte> head = stackalloc byte[Head.Length + 8], end = stackalloc byte[End.Length];
        long length = RandomAccess.GetLength(handle);
        if (length < head.Length + end.Length
            || RandomAccess.Read(handle, head, 0) != head.Length
            || RandomAccess.Read(handle, end, length - end.Length) != end.Length
            || !head[..Head.Length].SequenceEqual(Head)
            || !end.SequenceEqual(End))
            throw new InvalidDataException("This is not a whole PNG file.");
        return (BinaryPrimitives.ReadInt32BigEndian(head[Head.Length..]), BinaryPrimitives.ReadInt32BigEndian(head[(Head.Length + 4)..]));
    }
}
