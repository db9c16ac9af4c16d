namespace Ringlight.Game.Modes;

/// <summary>The parts of a mode's view that <see cref="TutorialGuide"/> shows.</summary>
static class TutorialView
{
    public const string RippleName = "Ripple";

    static readonly Vector2 Fingertip = new(0.31f, 0.93f);

    static readonly AnimationClip Ripple = new("ripple",
        Track.Scale("", (0, 0.85f), (1.1f, 1.25f, Ease.OutQuad)),
        Track.Alpha("", (0, 0), (0.25f, 1), (1.1f, 0)))
    {
        Loops = true,
    };

    static readonly AnimationClip Tap = new("tap", Track.Scale("", (0, 1), (0.25f, 0.84f), (0.55f, 1))) { Loops = true, Length = 1.1f };

    public static Node Caption() => Picture("NewTutorialCaption", "toast",
            Label("Info", Theme.Body.Sized(21)).Wrap(460, 52).Leading(1.18f).At(0, 2))
        .Sized(508, 72).With<PopIn>().With<CanvasGroup>().Hidden();

    /// <summary>The spotlight's shade is light, since the caption speaks of the rings beneath it.</summary>
    public static Node Dimmer() => Spotlight.Overlay("NewTutorialFG").Faded(0.45f);

    /// <summary>Marks the cell to drop on, in white: in any colour it would pass for a ring.</summary>
    public static Node TargetRing(BoardLayout board) => Group("NewTutorialFG",
        Picture("Light", "cell_highlight").Sized(board.Pitch * 1.1f).Tint(Theme.Bright.WithAlpha(0.8f)),
        Rippling(board.Pitch * 1.1f)).Hidden();

    public static Node Hand(BoardLayout board) => Group("NewTutorialObj", Group("Ghost", BoardView.RingImages(board)), Finger())
        .With<CanvasGroup>().With<TutorialHand>().Hidden();

    /// <summary>Marks a button to tap. The hand comes from the left, since these buttons stand at the right edge.</summary>
    public static Node Marker(string name) =>
        Group(name, Rippling(104), Group("Hand", Finger().Playing(Tap)).Rotated(-55).Scaled(0.7f).At(-10, -12)).Hidden();

    static Node Finger() => Picture("Finger", "tutorial_hand").Pivoted(Fingertip);

    static Node Rippling(float diameter) =>
        Picture(RippleName, "fx_ring").Sized(diameter).Tint(Theme.Bright.WithAlpha(0.6f)).Additive().Playing(Ripple);
}
