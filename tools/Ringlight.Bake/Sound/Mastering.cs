/*
 * Takes a recipe through synthesis, reverb, offset removal, folding or trimming, and encoding. The
 * gain is worked out last, because folding adds samples together and so changes the peak.
 */
namespace Ringlight.Bake.Sound;

/// <summary>From a recipe to the bytes of a finished WAV file.</summary>
static class Mastering
{
    const double LowestFrequency = 25;

    // Of the clip's peak: where its tail is cut off.
    const double Inaudible = 0.004;

    public static byte[] Render(Recipe recipe)
    {
        var samples = Synthesiser.Play(recipe, tail: recipe.Room * 1.5);
        if (recipe.Reverb > 0)
            Reverb.Apply(samples, recipe.Rate, recipe.Reverb, recipe.Room);
        RemoveOffset(samples, recipe.Rate);
        // Put as a negation so that a peak of NaN is refused as well as zero.
        if (!(PeakOf(samples) > 0))
            throw new InvalidDataException($"The clip {recipe.Name} is silent.");

        samples = recipe.Loop is { } loop ? Fold(samples, (int)Math.Round(loop * recipe.Rate)) : Trim(samples);
        return Encode(samples, recipe.Peak / PeakOf(samples), recipe.Rate);
    }

    static double PeakOf(double[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The offset slowly follows the signal and is subtracted from it, which is a high-pass filter.
    /// At a rate of 32000 it closes about 0.5% of the distance per sample.
    /// </summary>
    static void RemoveOffset(double[] samples, int rate)
    {
        double offset = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            sample -= offset;
            offset += sample * Math.Tau * LowestFrequency / rate;
        }
    }

    /// <summary>Lays what rings on past the end over the start, as if the loop had always been playing. So there is no seam.</summary>
    static double[] Fold(double[] samples, int length)
    {
        // With a length of 64000, sample 64010 is added to sample 10.
        var loop = new double[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    static double[] Trim(double[] samples)
    {
        var floor = PeakOf(samples) * Inaudible;
        var clip = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        // The last sixth fades out, with the final sample at Ramp(0). Under six samples there is
        // no fade, and so no division by zero.
        var fade = clip.Length / 6;
        for (var i = 0; i < fade; i++)
            clip[^(i + 1)] *= Synthesiser.Ramp((double)i / fade);
        return clip;
    }

    static byte[] Encode(double[] samples, double gain, int rate)
    {
        // The writer picks a field's width by its argument's type, so these must stay short.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        var stream = new MemoryStream();
        using var wav = new BinaryWriter(stream);
        wav.Write("RIFF"u8);
        // The bytes that follow this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        wav.Write(36 + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(rate);
        wav.Write(rate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(BytesPerSample * 8));
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
            wav.Write((short)Math.Round(Math.Clamp(sample * gain, -1, 1) * short.MaxValue));
        return stream.ToArray();
    }
}
