namespace Ringlight.Bake.Sound;

/// <summary>White noise through two band-pass filters whose centre may move, about as loud as a sine whatever the band.</summary>
sealed class NoiseBand(double q, int seed)
{
    readonly (double Band, double Low)[] stages = new (double, double)[2];

    // A generator of our own, because the runtime does not promise to keep the sequence of its own.
    uint state = (uint)seed * 2654435761 | 1;

    public double Next(double cyclesPerSample)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        var signal = (int)state / (double)int.MaxValue * Math.Sqrt(q / cyclesPerSample);

        var g = Math.Tan(Math.PI * cyclesPerSample);
        foreach (ref var stage in stages.AsSpan())
        {
            var band = (stage.Band + g * (signal - stage.Low)) / (1 + g * (g + 1 / q));
            stage = (2 * band - stage.Band, stage.Low + 2 * g * band);
            signal = band / q;
        }
        return signal;
    }
}
