using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringlight.Desktop;

/// <summary>Plays a mixer on the default sound device. Without a device nothing asks for the mix, and the game is silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    readonly bool _started;
    SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer = new(new Mixer());

    public Speakers()
    {
        // ALSA answers a machine without a sound card with a page of errors.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Open();
    }

    public Mixer Mixer => _mixer.Target;

    public void Open()
    {
        if (!_started || _stream is not null)
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Lets go of the device. The mixer keeps its voices, which go on when it is opened again.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    public void Dispose()
    {
        Close();
        if (_started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    // Runs on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockLength = 1024;
        float* block = stackalloc float[BlockLength];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BlockLength)
        {
            int length = Math.Min(left, BlockLength);
            if (!GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, length)))
                return;
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
