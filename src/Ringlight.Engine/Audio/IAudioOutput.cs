namespace Ringlight.Engine.Audio;

/// <summary>The host's mixer. A voice that has ended ignores further calls.</summary>
public interface IAudioOutput
{
    /// <summary>Beyond this many, a new voice takes the place of the oldest that does not loop.</summary>
    const int MostVoices = 32;

    /// <summary>Holds every voice where it is.</summary>
    bool Paused { get; set; }

    /// <returns>The number of the voice; never 0.</returns>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Adjust(int voice, float volume, float pitch);

    void Stop(int voice);
}
