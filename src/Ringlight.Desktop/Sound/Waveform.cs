namespace Ringlight.Desktop;

/// <summary>A clip's samples as they are baked: one channel of 16 bits, at the clip's own rate.</summary>
sealed record Waveform(short[] Samples, int SampleRate)
{
    public static Waveform Silence { get; } = new([], Mixer.SampleRate);

    /// <returns><see cref="Silence"/> for a file that cannot be played, which is logged.</returns>
    public static unsafe Waveform Load(string file)
    {
        SDL_AudioSpec format;
        byte* data = null;
        uint size;
        try
        {
            if (SDL_LoadWAV(file, &format, &data, &size) && format is { channels: 1, format: SDL_AudioFormat.SDL_AUDIO_S16LE })
                return new Waveform(new ReadOnlySpan<short>(data, (int)size / sizeof(short)).ToArray(), format.freq);
            SpoiltFile.Report(file, "it is played as silence", data is null ? SDL_GetError() ?? "" : "it is not one channel of 16 bits");
            return Silence;
        }
        finally
        {
            SDL_free(data);
        }
    }
}
