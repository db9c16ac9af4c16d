/*
 * Builds the node tree of the revive pop-up: a veil, and a panel with the title, the scores, a
 * countdown dial and the buttons to pay, to watch a video or to give up. Build joins the pieces
 * made by the helpers below it, and Dial plays the looping Heartbeat on its own group.
 * MessageBoxUIBase looks nodes up by the names given here, so the two must agree.
 */
namespace Ringlight.Game.Screens;

static class MessageBoxView
{
    /// <summary>
    /// HintRise lifts a hint above the button at ButtonY: -232 + 64 = -168. HintTxt1 uses that sum,
    /// while Promise is a child of the video button and uses just the 64, so both lie at the same
    /// height.
    /// </summary>
    const float DialSize = 230, ButtonWidth = 340, ButtonY = -232, HintRise = 64;

    static readonly Color Heart = Color.Hex(0xFF5C8A);

    /// <summary>
    /// The track paths start from the PlayAds group that plays the clip. The heart beats twice, to
    /// 1.12 at 0.12 and to 1.07 at 0.38, then rests from 0.6 while the ripple goes on growing and
    /// fading until 1.
    /// </summary>
    static readonly AnimationClip Heartbeat = new("beat",
        Track.Scale("PlayAdsBtn/Heart", (0, 1), (0.12f, 1.12f, Ease.OutQuad), (0.26f, 1), (0.38f, 1.07f), (0.6f, 1)),
        Track.Scale("Ripple", (0, 1), (1, 1.2f, Ease.OutCubic)),
        Track.Alpha("Ripple", (0, 0), (0.1f, 1), (1, 0, Ease.OutQuad)))
    { Loops = true };

    public static Node Build() => Screen(
        Veil("BG"),
        Panel("Root", size: (470, 820),
            Header("NewRecord", Label("NewRecordTxt", Theme.Heading).Within(410).Says(TextId.ReviveTitle)),
            Group("HighScoreObj",
                Label("CurrentScoreNum", Theme.Score.Sized(68)).Within(400).Shadowed().At(0, 56),
                ScoreViews.Best("HighScoreNum")).At(0, 230),
            Group("PlayAdsObj", Dial()).At(0, -8),
            Group("NewRecordObj", Picture("Ribbon", "newbest").Scaled(0.54f)).At(0, 168),
            Row("CatchRecordObj", 8,
                Label("CatchRecordProgress", Theme.Number.In(Theme.Accent)),
                Label("Caption", Theme.Body.In(Theme.Quiet)).Says(TextId.ShortOfBest)).At(0, 172),
            Hint("HintTxt1").At(0, ButtonY + HintRise),
            PayButton().At(0, ButtonY),
            VideoButton().At(0, ButtonY),
            QuietButton("NextBtn1", Label("Caption", Theme.ButtonLight.Sized(22)).Within(170).At(0, 2).Says(TextId.GiveUp))
                .Sized(200, 52).At(0, -314),
            Label("HintTxt2", Theme.Caption).Within(420).At(0, -369)).With<PopIn>());

    static Node Hint(string name) => Label(name, Theme.Body.Sized(21)).Within(420);

    /// <summary>
    /// The caption may take 160 around -58 and so ends at 22, short of the pill, which is 112 wide
    /// around 100 and starts at 44.
    /// </summary>
    static Node PayButton() => PrimaryButton("NextBtn").Sized(ButtonWidth, 72).Holding(
        Label("Caption", Theme.ButtonDark.Sized(32)).Within(160).At(-58, 3).Says(TextId.Revive),
        Picture("Tag", "pill").Sized(112, 46).At(100, 3),
        Picture("Icon", "item_revive").Sized(46).At(76, 4),
        Label("ConsumeItemCount", Theme.Number.Sized(28)).Within(44).At(124, 3));

    static Node VideoButton() => GoldButton("VideoBtn").Sized(ButtonWidth, 72).Holding(
        Label("VideoBtnTxt", Theme.ButtonDark.Sized(30)).Within(230).At(26, 3).Says(TextId.ReviveFree),
        Picture("Icon", "icon_video").Tint(Theme.ButtonDark.Color).At(-118, 3),
        Hint("Promise").At(0, HintRise).Says(TextId.ReviveByVideo));

    static Node Dial() => Group("PlayAds",
        Glow("Glow", Heart.WithAlpha(0.4f), 400),
        Picture("Ripple", "fx_ring").Sized(DialSize).Tint(Heart.WithAlpha(0.5f)).Additive(),
        Picture("Track", "ring_thick").Sized(DialSize).Tint(Theme.Sunken),
        Picture("CountDown", "revive_dial").Sized(DialSize).Filled(Fill.Clockwise),
        PictureButton("PlayAdsBtn", "revive_button", Picture("Heart", "revive_heart").At(0, 22)),
        Label("CountDownTxt", Theme.Title).Shadowed().At(0, -54)).Playing(Heartbeat);
}
