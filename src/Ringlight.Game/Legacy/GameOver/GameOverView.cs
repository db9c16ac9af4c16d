/*
 * Builds the node tree of the game-over screen and the clip that brings it in. Build places the
 * hit area MskObj beside the group HideObj, which holds the veil, the dial, the best score and the
 * buttons, and then attaches the clip. Tracks find their nodes by path, and so does
 * GameOverUIBase, so a node can only be renamed in all three places together.
 */
namespace Ringlight.Game.Legacy;

static class GameOverView
{
    public const string OpenClip = "OpenGameOverUI";

    const float DialY = 70, DialSize = 300, CaptionY = 222, ButtonY = -290;

    /// <summary>
    /// The entries overlap on purpose: the panel is opaque at 0.25, the dial has grown by 0.45, and
    /// the buttons start 0.05 apart. HideBtn starts last, at 0.4, and its rise ends the clip at
    /// 0.7.
    /// </summary>
    static readonly AnimationClip Open = new(OpenClip,
    [
        Track.Alpha("HideObj", (0, 0), (0.25f, 1)),
        Track.Scale("HideObj/MideleObj/Image", (0.05f, 0), (0.45f, 1, Ease.OutBack)),
        Track.Y("HideObj/MideleObj/ScoreTxt", (0, 90), (0.4f, 0, Ease.OutBack)),
        Track.Scale("HideObj/ScoreImgShadow", (0.25f, 0), (0.55f, 1, Ease.OutBack)),
        .. Rise("HideObj/CloseBtn", 0.3f),
        .. Rise("HideObj/RestBtn", 0.35f),
        .. Rise("HideObj/HideBtn", 0.4f),
    ]);

    /// <summary>
    /// ScoreTxt and HintScoreTxt share one spot at CaptionY, so only one of them can be readable at
    /// a time. Effect starts hidden and has to be switched on.
    /// </summary>
    public static Node Build() => Screen(
        HitArea("MskObj", ReturnHint().Anchored(Anchors.Bottom).At(0, 36)).Stretch().With<UIButton>(button => button.ShowsState = false),
        Group("HideObj",
            Veil("Veil").Faded(0.93f),
            Celebration().At(0, DialY).Hidden(),
            Group("MideleObj",
                Dial(),
                Label("ScoreTxt", Theme.Title.Sized(56)).Within(440).Shadowed(4).At(0, CaptionY).Says(TextId.GameOver),
                Picture("HintScoreTxt", "newbest").At(0, CaptionY)).At(0, DialY),
            Group("ScoreImgShadow", Picture("ScoreImg", "pill", ScoreViews.Best("MaxScoreTxt")).Sized(220, 56)).At(0, -142),
            Side("CloseBtn", "icon_home", Theme.Bright, TextId.ToMenu).At(-196, ButtonY),
            PrimaryButton("RestBtn", Label("Caption", Theme.ButtonDark.Sized(34)).Within(200).At(0, 3).Says(TextId.PlayAgain))
                .Sized(240, 80).At(0, ButtonY),
            Side("HideBtn", "icon_eye", Theme.Accent, TextId.ShowBoard).At(196, ButtonY)).Stretch()).WithClips(Open);

    static Node Dial() => Group("Image",
        Glow("Glow", Theme.Accent.WithAlpha(0.3f), DialSize * 1.7f),
        Picture("Face", "score_dial"),
        Label("Caption", Theme.Number.In(Theme.Quiet)).Within(170).At(0, 66).Says(TextId.YourScore),
        Label("CurrentScoreTxt", Theme.Score.Sized(92)).Within(220).Shadowed(4).At(0, -6));

    /// <summary>
    /// Placed at DialY like the dial, so both share a centre. The confetti radius is half of
    /// DialSize, 150, which starts it at the dial's rim.
    /// </summary>
    static Node Celebration() => Group("Effect",
        RewardViews.Radiance("Radiance", Theme.Gold, 700).With<PopIn>(),
        Particles.Emitter("Wave", Particles.Shockwave with { Size = 760, Life = 0.7f }, Theme.Gold),
        Particles.Emitter("Confetti", Particles.Confetti with { Burst = 110, Radius = DialSize / 2, Direction = (0, 180) }));

    static Node Side(string name, string icon, Color tint, uint caption) => IconButton(name, icon, tint, size: 72)
        .Holding(Label("Caption", Theme.Caption).Within(130).At(0, -56).Says(caption));

    static Node ReturnHint() => Picture("Hint", "pill",
        Label("Caption", Theme.Caption.In(Theme.Bright)).Within(290).Says(TextId.TapToReturn)).Sized(330, 44).With<PopIn>();

    /// <summary>
    /// Returns two tracks, which the caller spreads into its clip. With a start of 0.35 the button
    /// climbs from 60 below its place between 0.35 and 0.65, and is opaque at 0.55.
    /// </summary>
    static Track[] Rise(string path, float start) =>
        [Track.Y(path, (start, -60), (start + 0.3f, 0, Ease.OutCubic)), Track.Alpha(path, (start, 0), (start + 0.2f, 1))];
}
