/*
 * Adds up time while playing and moves one sprite forwards or backwards whenever a frame's time
 * has passed. A step past either end wraps round when looping; otherwise it stops the animation
 * and reports completion.
 */
namespace Ringlight.Game.UI;

/// <summary>Flips the image on its node through a list of sprites.</summary>
public sealed class UISpriteAnimation : Component
{
    int mCurFrame;
    float mDelta;
    bool _init;

    public float FPS { get; set; } = 15;
    public List<Sprite?> SpriteFrames { get; set; } = [];
    public bool AutoPlay { get; set; }
    public bool Loop { get; set; }
    public bool SetNativeSize { get; set; }

    /// <summary>Runs when an animation that does not loop runs off its end.</summary>
    public Action? onCompleted { get; set; }

    public bool IsPlaying { get; private set; }
    public bool Foward { get; private set; } = true;
    public int FrameCount => SpriteFrames.Count;

    Image ImageSource => Node.Require<Image>();

    /// <summary>
    /// Sets IsPlaying to AutoPlay, so a Play made before both Init and OnStart does not survive the
    /// start when AutoPlay is off.
    /// </summary>
    public void Init() => (IsPlaying, Foward, _init) = (AutoPlay, AutoPlay || Foward, true);

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        // A paused animation keeps its frame.
        if (IsPlaying)
            SetSprite(mCurFrame = 0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        if (!_init)
            return;
        SetSprite(mCurFrame = 0);
        Play();
    }

    public void SetSprite(int idx)
    {
        // A missing or null sprite leaves the picture as it was.
        if (SpriteFrames.ElementAtOrDefault(idx) is not { } sprite)
            return;
        ImageSource.Sprite = sprite;
        if (SetNativeSize)
            ImageSource.SetNativeSize();
    }

    protected override void OnStart()
    {
        if (!_init)
            Init();
    }

    protected override void Update()
    {
        // One step per update at most, since the time left over is dropped. At 15 FPS a step needs
        // just over 0.067 seconds.
        if (!IsPlaying || FrameCount == 0 || (mDelta += Time.Delta) <= 1 / FPS)
            return;
        mDelta = 0;
        int next = mCurFrame + (Foward ? 1 : -1);
        if (Loop || (next >= 0 && next < FrameCount))
        {
            // With four frames, -1 becomes 3 and 4 becomes 0.
            SetSprite(mCurFrame = (next + FrameCount) % FrameCount);
            return;
        }
        IsPlaying = false;
        onCompleted?.Invoke();
    }
}
