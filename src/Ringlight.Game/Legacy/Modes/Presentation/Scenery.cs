namespace Ringlight.Game.Legacy;

/// <summary>Plays the clips that open and close the view, and puts back what they have moved.</summary>
sealed class Scenery(Node root, OlderModeProfile profile)
{
    public const string RefreshButton = "BottomObj/RefreshBtn";

    public static readonly Vector2 TopPosition = new(0, -707), LeftPosition = new(91, -47), RightPosition = new(-91, -47);

    static readonly Color Dimmed = new(0.45f, 0.45f, 0.5f);

    readonly Image BG1 = root.Child<Image>("BG1");
    bool _isClosing;

    public Animator UIAnimation { get; } = root.Require<Animator>();

    public void Open() => Play(profile.OpenClip);

    /// <summary>Plays the closing clip, and waits for its end.</summary>
    public IEnumerable<Wait> GameOverAnimation()
    {
        _isClosing = true;
        Play(profile.CloseClip);
        BG1.ColorTo(Dimmed, profile.CloseWait);
        yield return Wait.Seconds(profile.CloseWait);
        while (UIAnimation.IsPlaying)
            yield return Wait.Frame;
    }

    /// <summary>Brings the final board back, for the player to look at from the result screen. The top bar stays away.</summary>
    public void RestoreLayout()
    {
        _isClosing = false;
        BG1.KillTweens();
        BG1.Color = Color.White;
        root.Child("Layout").Scaled(profile.BoardScaleAfterEnd);
        root.Find(RefreshButton)?.Scaled(1);
        Place(profile.TrayYAfterEnd);
    }

    public void CallOffClosing()
    {
        if (!_isClosing)
            return;
        UIAnimation.Enabled = false;
        RestoreLayout();
    }

    public void RefreshObjPos()
    {
        root.Child("TopObj").At(TopPosition);
        Place(profile.TrayY);
        root.Find("BottomObj")?.At(0, 0);
    }

    void Play(string clip)
    {
        UIAnimation.Enabled = true;
        UIAnimation.Play(clip);
    }

    void Place(float trayY)
    {
        root.Child(profile.TrayPath).At(0, trayY);
        root.Child("TopGlow").At(0, 0);
        root.Child("BottomGlow").At(0, 0);
        root.Child("LeftDecorate").At(LeftPosition);
        root.Child("RightDecorate").At(RightPosition);
    }
}
