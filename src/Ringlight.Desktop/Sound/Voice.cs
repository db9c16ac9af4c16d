namespace Ringlight.Desktop;

/// <summary>One clip being played.</summary>
sealed class Voice(int number, Waveform waveform, float volume, float pitch, bool loops)
{
    // A change of loudness is spread over a few milliseconds, since a step would click.
    const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    double _position;
    float _gain = volume;

    public int Number => number;
    public bool Loops => loops;
    public float Volume { get; set; } = volume;
    public float Pitch { get; set; } = pitch;
    public bool Stopped { get; set; }

    public bool HasEnded => _position >= waveform.Samples.Length || (Stopped && _gain == 0);

    /// <param name="held">Fades out, and then stays where it is.</param>
    /// <returns>False when it added nothing.</returns>
    public bool AddTo(Span<float> mix, bool held)
    {
        bool halting = held || Stopped;
        float goal = halting ? 0 : Volume;
        double step = Math.Max(0, (double)Pitch * waveform.SampleRate / Mixer.SampleRate);
        int length = waveform.Samples.Length, done = 0;
        for (; done < mix.Length && _position < length && !(halting && _gain == 0); done++)
        {
            _gain = Math.Clamp(goal, _gain - GainStep, _gain + GainStep);
            mix[done] += _gain * Interpolate();
            _position += step;
            if (loops && _position >= length)
                _position %= length;
        }
        return done > 0;
    }

    // A Catmull-Rom curve through the four nearest samples; straight lines would give the bells a metallic edge.
    float Interpolate()
    {
        int index = (int)_position;
        float t = (float)(_position - index), a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    float At(int index)
    {
        short[] samples = waveform.Samples;
        if ((uint)index >= samples.Length)
        {
            if (!loops)
                return 0;
            index = (index + samples.Length) % samples.Length;
        }
        return samples[index] / 32768f;
    }
}
