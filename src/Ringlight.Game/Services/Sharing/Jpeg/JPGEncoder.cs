namespace Ringlight.Game.Services;

/// <summary>Writes a picture as a baseline JPEG with a JFIF header, its colour at full resolution.</summary>
/// <param name="quality">From 1 to 100.</param>
public sealed class JPGEncoder(BitmapData image, float quality)
{
    const byte Marker = 0xFF;
    const byte StartOfImage = 0xD8, EndOfImage = 0xD9;
    const byte Jfif = 0xE0, Quantisation = 0xDB, BaselineFrame = 0xC0, Huffman = 0xC4, Scan = 0xDA;
    const int EndOfBlock = 0x00, SixteenZeros = 0xF0;

    readonly ByteArrayTool _output = new();
    int _pendingBits, _pendingCount;

    public bool isDone { get; private set; }

    /// <returns>Null before <see cref="Encode"/> has finished.</returns>
    public byte[]? GetBytes()
    {
        if (isDone)
            return _output.GetAllBytes();
        Log.Error("JPEGEncoder not complete, cannot get bytes!");
        return null;
    }

    /// <exception cref="OverflowException">A side is longer than the 65,535 pixels that the format can state.</exception>
    public void Encode()
    {
        if (isDone)
            return;
        byte[] lumaSteps = JpegBlock.Steps(isLuma: true, quality), chromaSteps = JpegBlock.Steps(isLuma: false, quality);
        Channel[] channels =
        [
            new(new Vector3(0.299f, 0.587f, 0.114f), -128, lumaSteps, HuffmanTable.LumaDc, HuffmanTable.LumaAc),
            new(new Vector3(-0.168736f, -0.331264f, 0.5f), 0, chromaSteps, HuffmanTable.ChromaDc, HuffmanTable.ChromaAc),
            new(new Vector3(0.5f, -0.418688f, -0.081312f), 0, chromaSteps, HuffmanTable.ChromaDc, HuffmanTable.ChromaAc),
        ];
        WriteHeaders(luma: channels[0], chroma: channels[1]);
        for (int top = 0; top < image.Height; top += JpegBlock.Side)
        {
            for (int left = 0; left < image.Width; left += JpegBlock.Side)
            {
                foreach (var channel in channels)
                    WriteBlock(channel, left, top);
            }
        }

        // Ones fill up the last byte; those beyond it are never written.
        WriteBits(new BitString(7, 0x7F));
        Write([Marker, EndOfImage]);
        isDone = true;
    }

    static byte[] Word(int value) => [checked((byte)(value >> 8)), (byte)value];

    void WriteHeaders(Channel luma, Channel chroma)
    {
        Write([Marker, StartOfImage]);

        // Version 1.1, square pixels without a unit, no thumbnail.
        WriteSegment(Jfif, [.. "JFIF\0"u8, 1, 1, 0, .. Word(1), .. Word(1), 0, 0]);
        WriteSegment(Quantisation, [0, .. luma.Steps, 1, .. chroma.Steps]);

        // Eight bits a sample and three channels, each with its number, its sampling and its quantisation table.
        WriteSegment(BaselineFrame, [8, .. Word(image.Height), .. Word(image.Width), 3, 1, 0x11, 0, 2, 0x11, 1, 3, 0x11, 1]);
        WriteSegment(Huffman, [0x00, .. luma.Dc.Definition, 0x10, .. luma.Ac.Definition]);
        WriteSegment(Huffman, [0x01, .. chroma.Dc.Definition, 0x11, .. chroma.Ac.Definition]);

        // Three channels, each with its two Huffman tables; all frequencies in one pass.
        WriteSegment(Scan, [3, 1, 0x00, 2, 0x11, 3, 0x11, 0, JpegBlock.Area - 1, 0]);
    }

    void WriteBlock(Channel channel, int left, int top)
    {
        Span<float> samples = stackalloc float[JpegBlock.Area];
        Span<int> frequencies = stackalloc int[JpegBlock.Area];
        for (int at = 0; at < samples.Length; at++)
        {
            var color = image.GetPixelColor(left + at % JpegBlock.Side, top + at / JpegBlock.Side);
            samples[at] = Vector3.Dot(color, channel.Weights) + channel.Offset;
        }
        JpegBlock.Transform(samples, channel.Steps, frequencies);

        WriteValue(channel.Dc, zeros: 0, frequencies[0] - channel.PreviousDc);
        channel.PreviousDc = frequencies[0];

        int zeros = 0;
        foreach (int value in frequencies[1..])
        {
            if (value == 0)
            {
                zeros++;
                continue;
            }
            for (; zeros >= 16; zeros -= 16)
                WriteBits(channel.Ac[SixteenZeros]);
            WriteValue(channel.Ac, zeros, value);
            zeros = 0;
        }
        if (zeros > 0)
            WriteBits(channel.Ac[EndOfBlock]);
    }

    // The code for the run and the value's size, then the value itself, a negative one in ones' complement.
    void WriteValue(HuffmanTable table, int zeros, int value)
    {
        int size = 32 - int.LeadingZeroCount(Math.Abs(value));
        WriteBits(table[zeros * 16 + size]);
        WriteBits(new BitString(size, value < 0 ? value + (1 << size) - 1 : value));
    }

    void WriteBits(BitString bits)
    {
        (_pendingBits, _pendingCount) = ((_pendingBits << bits.len) | bits.val, _pendingCount + bits.len);
        for (; _pendingCount >= 8; _pendingCount -= 8)
        {
            byte full = (byte)(_pendingBits >> (_pendingCount - 8));
            _output.writeByte(full);

            // A zero tells the decoder that this is data and no marker.
            if (full == Marker)
                _output.writeByte(0);
        }
    }

    void WriteSegment(byte kind, byte[] content) => Write([Marker, kind, .. Word(content.Length + 2), .. content]);

    void Write(byte[] bytes) => Array.ForEach(bytes, _output.writeByte);

    /// <summary>Y, U or V: its share of red, green and blue, what centres it on zero, and its tables.</summary>
    sealed record Channel(Vector3 Weights, float Offset, byte[] Steps, HuffmanTable Dc, HuffmanTable Ac)
    {
        public int PreviousDc { get; set; }
    }
}
