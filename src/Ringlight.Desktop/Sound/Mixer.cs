namespace Ringlight.Desktop;

/// <summary>Sums the playing clips into one channel. The game's thread plays and stops them while the device's thread mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 48000;

    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.3f * SampleRate);

    readonly Lock _gate = new();
    readonly List<Voice> _voices = [];
    readonly Dictionary<string, Waveform> _loaded = [];
    int _lastNumber;
    float _limiter = 1;

    public bool Paused { get; set; }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var waveform = Waveform.Silence;
        if (clip.File is { } file && !_loaded.TryGetValue(file, out waveform))
            _loaded[file] = waveform = Waveform.Load(file);

        lock (_gate)
        {
            // This also keeps the list short when there is no device to play the voices out.
            if (_voices.Count >= IAudioOutput.MostVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static voice => voice.Stopped || !voice.Loops)));
            _voices.Add(new Voice(++_lastNumber, waveform, volume, pitch, loop));
            return _lastNumber;
        }
    }

    public void Adjust(int voice, float volume, float pitch)
    {
        lock (_gate)
        {
            if (Find(voice) is { } playing)
                (playing.Volume, playing.Pitch) = (volume, pitch);
        }
    }

    public void Stop(int voice)
    {
        lock (_gate)
            Find(voice)?.Stopped = true;
    }

    /// <summary>Fills the block with the next samples.</summary>
    /// <returns>False when nothing is playing.</returns>
    public bool Mix(Span<float> block)
    {
        block.Clear();
        bool sounding = false;
        lock (_gate)
        {
            foreach (var voice in _voices)
                sounding |= voice.AddTo(block, Paused);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        if (sounding)
            Limit(block);
        else
            _limiter = 1;
        return sounding;
    }

    // A big clear sets off many clips at once. The whole mix is turned down for a moment, where it would otherwise clip.
    void Limit(Span<float> block)
    {
        foreach (ref float sample in block)
        {
            _limiter = MathF.Min(MathF.Min(1, _limiter + LimiterRecovery), Ceiling / MathF.Abs(sample));
            sample *= _limiter;
        }
    }

    Voice? Find(int number)
    {
        foreach (var voice in _voices)
        {
            if (voice.Number == number)
                return voice;
        }
        return null;
    }
}
