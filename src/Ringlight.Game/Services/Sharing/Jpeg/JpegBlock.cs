namespace Ringlight.Game.Services;

/// <summary>The arithmetic on 8 × 8 samples, with the example quantisation tables of the JPEG standard (annex K.1).</summary>
static class JpegBlock
{
    public const int Side = 8, Area = Side * Side;

    static readonly byte[] LumaSteps =
    [
        16, 11, 10, 16, 24, 40, 51, 61,
        12, 12, 14, 19, 26, 58, 60, 55,
        14, 13, 16, 24, 40, 57, 69, 56,
        14, 17, 22, 29, 51, 87, 80, 62,
        18, 22, 37, 56, 68, 109, 103, 77,
        24, 35, 55, 64, 81, 104, 113, 92,
        49, 64, 78, 87, 103, 121, 120, 101,
        72, 92, 95, 98, 112, 100, 103, 99,
    ];

    static readonly byte[] ChromaSteps =
    [
        17, 18, 24, 47, 99, 99, 99, 99,
        18, 21, 26, 66, 99, 99, 99, 99,
        24, 26, 56, 99, 99, 99, 99, 99,
        47, 66, 99, 99, 99, 99, 99, 99,
        .. Enumerable.Repeat((byte)99, Area / 2),
    ];

    // The places of a block from the lowest frequency to the highest: diagonal by diagonal, down and up in turn.
    static readonly int[] ZigZag =
    [
        .. Enumerable.Range(0, Area).OrderBy(at => at / Side + at % Side).ThenBy(at => (at / Side + at % Side) % 2 == 1 ? at : -at),
    ];

    // Row: frequency; column: sample.
    static readonly float[] Cosines =
    [
        .. Enumerable.Range(0, Area)
            .Select(at => at < Side ? MathF.Sqrt(0.125f) : float.CosPi((2 * (at % Side) + 1) * (at / Side) / 16f) / 2),
    ];

    /// <summary>The quantiser's steps in zigzag order.</summary>
    /// <param name="quality">From 1 to 100; 50 gives the standard's tables as they stand.</param>
    public static byte[] Steps(bool isLuma, float quality)
    {
        quality = Math.Clamp(quality, 1, 100);
        int percent = (int)(quality < 50 ? 5000 / quality : 200 - 2 * quality);
        return Array.ConvertAll(ZigZag, at => (byte)Math.Clamp(((isLuma ? LumaSteps : ChromaSteps)[at] * percent + 50) / 100, 1, 255));
    }

    /// <summary>Turns samples centred on zero into quantised frequencies in zigzag order. The samples are used up.</summary>
    public static void Transform(Span<float> samples, byte[] steps, Span<int> frequencies)
    {
        Span<float> half = stackalloc float[Area];
        TransformRowsIntoColumns(samples, half);
        TransformRowsIntoColumns(half, samples);
        for (int i = 0; i < Area; i++)
            frequencies[i] = (int)MathF.Round(samples[ZigZag[i]] / steps[i]);
    }

    static void TransformRowsIntoColumns(ReadOnlySpan<float> from, Span<float> to)
    {
        for (int at = 0; at < Area; at++)
        {
            var (frequency, row) = Math.DivRem(at, Side);
            to[at] = 0;
            for (int x = 0; x < Side; x++)
                to[at] += from[row * Side + x] * Cosines[frequency * Side + x];
        }
    }
}
