namespace Ringlight.Game.UI;

// The pool of sources: handing them out, fading them and taking them back. All of it runs on real time.
public sealed partial class SoundManager
{
    const int _initCount = 3;
    const int PoolGrowth = 4;

    // A one-shot keeps its source this much longer than its clip, which leaves room for a lowered pitch.
    const float OneShotTail = 1;

    readonly Stack<AudioSource> _soundSource = [];
    readonly List<AudioKey> _audioKey = [];
    readonly List<AudioState> _audioState = [];

    protected override void Update()
    {
        for (int i = 0; i < _audioState.Count;)
        {
            var state = _audioState[i];
            if (state.Advance())
            {
                i++;
                continue;
            }
            _audioState.RemoveAt(i);
            state.audio.Clip = null;
            state.audio.Node.SetActive(false);
            _soundSource.Push(state.audio);
        }
    }

    void AddPool(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var node = new Node($"audio{_soundSource.Count}").Hidden();
            node.SetParent(Node);
            _soundSource.Push(node.Add<AudioSource>());
        }
    }

    AudioSource RequireFromPool(AudioItem audioItem, bool isLoop, float fadeTime)
    {
        if (_soundSource.Count == 0)
            AddPool(PoolGrowth);
        var source = _soundSource.Pop();
        source.Node.SetActive(true);

        // The pitch as well, or a loop would inherit that of the source's last one-shot.
        (source.Loop, source.Pitch) = (isLoop, audioItem.pitch);
        _audioState.Add(new AudioState(source, audioItem, isLoop, fadeTime));
        return source;
    }

    AudioSource? DoPlayOnce(AudioItem audioItem)
    {
        var clip = audioItem.clip!;
        int key = FindKey(audioItem);
        if (Time.Real - _audioKey[key].lastTime <= audioItem.minInterval + Time.Tolerance)
            return null;
        _audioKey[key] = new AudioKey(clip, Time.Real);

        var source = RequireFromPool(audioItem, isLoop: false, fadeTime: 0);
        source.Volume = audioItem.volume;
        source.PlayOnce(clip);
        if (source.Pitch == 0)
            Log.Warning("Pitch is zero:" + clip.Name);
        return source;
    }

    void DoPlayLoop(AudioItem audioItem, float fadeTime)
    {
        var source = RequireFromPool(audioItem, isLoop: true, fadeTime);
        (source.Clip, source.Volume) = (audioItem.clip, _musicVolume);
        source.Play();
    }

    int FindKey(AudioItem audioItem)
    {
        int found = _audioKey.FindIndex(record => record.key == audioItem.clip);
        if (found >= 0)
            return found;
        _audioKey.Add(new AudioKey(audioItem.clip!, lastTime: -1000));
        return _audioKey.Count - 1;
    }

    void DoStopLoop(AudioItem audioItem, float fadeTime) => _audioState.Find(state => state.item == audioItem)?.FadeOut(fadeTime);

    // A loop of that name which is already on its way out must not stand in for the one that has replaced it.
    void DoStopLoop(string name, float fadeTime) =>
        _audioState.Find(state => state.item.name == name && !state.isFadingOut)?.FadeOut(fadeTime);

    void DoStopAllLoopButBGM(float fadeTime) => _audioState.ForEach(state => state.FadeOut(fadeTime));

    /// <summary>When a clip was last accepted as a one-shot.</summary>
    readonly record struct AudioKey(AudioClip key, double lastTime);

    /// <summary>A source in use.</summary>
    sealed class AudioState(AudioSource source, AudioItem request, bool isFadingIn, float fadeTime)
    {
        public readonly AudioSource audio = source;
        public readonly AudioItem item = request;
        public bool isFadingOut;

        readonly float length = request.clip!.Length;
        double stateTime = Time.Real;
        float fadeOutStartVolume;

        public void FadeOut(float seconds) =>
            (stateTime, isFadingIn, isFadingOut, fadeTime, fadeOutStartVolume) = (Time.Real, false, true, seconds, audio.Volume);

        /// <returns>False once the source is free again.</returns>
        public bool Advance()
        {
            float elapsed = (float)(Time.Real - stateTime);
            if (!audio.Loop)
                return elapsed <= length + OneShotTail;

            float faded = elapsed + Time.Tolerance >= fadeTime ? 1 : elapsed / fadeTime;
            if (isFadingIn)
                (audio.Volume, isFadingIn) = (item.volume * faded, faded < 1);
            else if (isFadingOut)
                audio.Volume = fadeOutStartVolume * (1 - faded);
            return !isFadingOut || faded < 1;
        }
    }
}
