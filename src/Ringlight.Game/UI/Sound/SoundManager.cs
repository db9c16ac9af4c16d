namespace Ringlight.Game.UI;

/// <summary>Music and sound effects by clip name. The music volume is the one switch for both.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    public const string LOCAL_KEY_MUSIC = "LOCAL_KEY_MUSIC";
    public const string LOCAL_KEY_SOUND = "LOCAL_KEY_SOUND";
    public const float ConstSoundVolume = 1;
    public const float ConstMusicVolume = 1;

    const float StartFade = 0.01f;
    const float SwitchFade = 0.1f;

    readonly List<string> _bgMusics = [];
    float _soundVolume = ConstSoundVolume;
    float _musicVolume = ConstMusicVolume;
    string currentMusic = "";

    // How many callers want all sound held.
    int index;

    /// <summary>The source of the last one-shot request; null when that came too soon and was skipped.</summary>
    public AudioSource? mMainAudioSource { get; private set; }

    public AudioListener? mListener { get; private set; }

    public static bool GetActive(Component? mb) => mb is { IsDestroyed: false, IsRunning: true };

    public void Initialize()
    {
        index = 0;
        AddPool(_initCount);
        GetVolume();
    }

    public bool IsMute() => _musicVolume <= 0;

    public void PlayerSound(string soundName, float volume = 1, float pitch = 1)
    {
        if (!IsMute())
            PlayNarrator(Request(soundName, volume, pitch));
    }

    /// <summary>Starts a loop beside any other. While the switch is off, it is only remembered.</summary>
    public void PlayerBG(string musicName)
    {
        currentMusic = musicName;
        if (!IsMute())
            StartMusic(StartFade);
    }

    public void PlyaerCurrentBG()
    {
        if (currentMusic.Length > 0)
            StartMusic(SwitchFade);
    }

    public void StopMusic(string musicName)
    {
        if (_bgMusics.Remove(musicName))
            DoStopLoop(musicName, SwitchFade);
    }

    public void StopAllMusic()
    {
        DoStopAllLoopButBGM(SwitchFade);
        _bgMusics.Clear();
    }

    /// <summary>One-shots that are already playing finish.</summary>
    public void SetMusicMute(bool mute)
    {
        _musicVolume = mute ? 0 : ConstMusicVolume;
        if (mute)
            StopAllMusic();
        else
            PlyaerCurrentBG();
        Prefs.SetFloat(LOCAL_KEY_MUSIC, _musicVolume);
    }

    /// <summary>Only stores the choice: effects follow the music switch.</summary>
    public void SetSoundMute(bool mute)
    {
        _soundVolume = mute ? 0 : ConstSoundVolume;
        Prefs.SetFloat(LOCAL_KEY_SOUND, _soundVolume);
    }

    public void PlayNarrator(AudioItem? audioItem)
    {
        if (audioItem?.clip is not null)
            DoPlayNarrator(audioItem);
    }

    public void DoPlayNarrator(AudioItem audioItem) => mMainAudioSource = DoPlayOnce(audioItem);

    public void PlayLoop(AudioItem? audioItem, float fadeTime)
    {
        if (audioItem?.clip is not null)
            DoPlayLoop(audioItem, fadeTime);
    }

    public void StopLoop(AudioItem? audioItem, float fadeTime)
    {
        if (audioItem?.clip is not null)
            DoStopLoop(audioItem, fadeTime);
    }

    /// <summary>Despite its name it fades out the music too.</summary>
    public void StopAllLoopButBGM(float fadeTime) => DoStopAllLoopButBGM(fadeTime);

    /// <summary>One-shots are short and always play to their end, so there is nothing to stop.</summary>
    public void StopSound() { }

    public void IncrementMuteCounter()
    {
        if (++index >= 1)
            AudioListener.Paused = true;
    }

    public void DecrementMuteCounter()
    {
        if (--index < 1)
            AudioListener.Paused = false;
    }

    public void FindAudioListener()
    {
        var scene = World.Current.Game;
        if (!GetActive(mListener))
            mListener = scene.FindRunning<AudioListener>() ?? scene.FindRunning<Camera>()?.Node.Add<AudioListener>();
    }

    static AudioItem Request(string name, float volume, float pitch = 1) =>
        new() { name = name, volume = volume, pitch = pitch, clip = ResourceManager.Instance.LoadAudioClip(name) };

    void GetVolume()
    {
        _musicVolume = Prefs.GetFloat(LOCAL_KEY_MUSIC, ConstMusicVolume);
        _soundVolume = Prefs.GetFloat(LOCAL_KEY_SOUND, ConstSoundVolume);
    }

    void StartMusic(float fadeTime)
    {
        if (_bgMusics.Contains(currentMusic))
            return;
        _bgMusics.Add(currentMusic);
        PlayLoop(Request(currentMusic, _musicVolume), fadeTime);
    }
}
