namespace Ringlight.Bake.Sound;

/// <summary>Plays a recipe's notes as sums of decaying sines and bands of noise.</summary>
static class Synthesiser
{
    // A decay is the time to fall by 60 dB; by 80 dB a tone can stop unheard.
    const double RingOut = 80.0 / 60;

    /// <param name="tail">Seconds of silence to leave at the end.</param>
    public static double[] Play(Recipe recipe, double tail)
    {
        var tones = recipe.Notes.SelectMany(note => note.Instrument.Overtones, (note, overtone) => (note, overtone)).ToList();
        var end = tones.Select(tone => tone.note.Start + Duration(tone.note, tone.overtone)).DefaultIfEmpty().Max();
        var samples = new double[(int)((end + tail) * recipe.Rate) + 2];
        foreach (var (index, (note, overtone)) in tones.Index())
        {
            // Overtones this high are only shrill, and past half the sample rate they would fold back as false notes.
            if (Math.Max(note.From, note.To) * overtone.Ratio < recipe.Rate * 0.35)
                Add(samples.AsSpan((int)Math.Round(note.Start * recipe.Rate)), note, overtone, recipe.Rate, seed: index);
        }
        return samples;
    }

    /// <summary>From 0 to 1 without a corner, which would be heard as a click.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    static double Duration(Note note, Overtone overtone) =>
        Math.Min(overtone.Decay * RingOut ?? double.MaxValue, note.Length + note.Instrument.Release ?? double.MaxValue);

    static void Add(Span<double> samples, Note note, Overtone overtone, int rate, int seed)
    {
        var noise = overtone.NoiseQ is { } q ? new NoiseBand(q, seed) : null;
        var count = (int)(Duration(note, overtone) * rate);
        var fall = overtone.Decay is { } decay ? Math.Pow(0.001, 1 / (decay * rate)) : 1;
        var glide = Math.Pow(note.To / note.From, 1 / (note.Length * rate));
        double level = note.Gain * overtone.Gain, cyclesPerSample = note.From * overtone.Ratio / rate, phase = 0;
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / rate;
            var envelope = level * Ramp(time / note.Instrument.Attack);
            if (time < note.Length)
                cyclesPerSample *= glide;
            else if (note.Instrument.Release is { } release)
                envelope *= 1 - Ramp((time - note.Length) / release);

            samples[i] += envelope * (noise?.Next(cyclesPerSample) ?? Math.Sin(Math.Tau * phase));
            phase += cyclesPerSample;
            level *= fall;
        }
    }
}
