namespace Ringlight.Tests;

/// <summary>Finds the clicks in a sound.</summary>
static class Clicks
{
    /// <summary>What a steep high-pass leaves: next to nothing of a soft sound, but a tenth of the height of a jump. Overwrites the samples.</summary>
    public static double SharpestEdge(double[] samples)
    {
        const int Order = 16;
        for (var pass = 1; pass <= Order; pass++)
        {
            for (var i = 0; i < samples.Length - pass; i++)
                samples[i] = (samples[i + 1] - samples[i]) / 2;
        }
        return samples[..^Order].Max(Math.Abs);
    }
}
