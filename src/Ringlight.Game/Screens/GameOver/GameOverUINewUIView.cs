/*
 * Builds the node tree of the result screen in code, together with the clips that animate it.
 * Build lays out the score, the results panel, the ad card and the buttons, and Results,
 * Statistic, Balance and Tools each make one piece of it. Node names are a contract:
 * GameOverUINewUIBase finds its nodes by them, and the clips address their targets by path from
 * the node they play on.
 */
namespace Ringlight.Game.Screens;

static class GameOverUINewUIView
{
    /// <summary>Plays on "Balance" when the total is known.</summary>
    public const string TotalClip = "total";

    const float PanelWidth = 460, RowWidth = 428, RowPitch = 54, TotalY = -106, OfferX = 100;

    // From the middle of "TopObj" and of "newRecord", where the fireworks go off.
    const float HeadY = 260, TitleY = 206, ScoreY = 133;

    /// <summary>
    /// Plays on "Root", so its paths start below that node. Each key is a time in seconds and a
    /// value; the buttons come in last and are fully visible at 0.45 seconds.
    /// </summary>
    static readonly AnimationClip Entrance = new("entrance",
        Track.Scale("TopObj/ScoreText", (0, 0.4f), (0.4f, 1, Ease.OutBack)),
        Track.Alpha("TopObj", (0, 0), (0.2f, 1)),
        Track.Y("Center", (0, -40), (0.35f, 0, Ease.OutCubic)),
        Track.Alpha("Center", (0, 0), (0.25f, 1)),
        Track.Alpha("ADFrame", (0.1f, 0), (0.4f, 1)),
        Track.Alpha("ToolsBtn", (0.15f, 0), (0.45f, 1)));

    /// <summary>
    /// The empty path means the node that plays the clip, so ribbon, marks and cards can share it.
    /// The node shrinks from 2.2 to slightly under its size at 0.18 seconds, then settles at 1.
    /// </summary>
    static readonly AnimationClip Stamp = new("stamp",
        Track.Scale("", (0, 2.2f), (0.18f, 0.92f, Ease.InQuad), (0.3f, 1)),
        Track.Alpha("", (0, 0), (0.12f, 1)));

    static readonly AnimationClip Total = new(TotalClip,
        Track.Scale("TotalGlodNum", (0, 1), (0.1f, 1.25f, Ease.OutQuad), (0.4f, 1, Ease.OutBack)));

    /// <summary>
    /// Ends at the scale it starts with, so the loop has no visible jump.
    /// </summary>
    static readonly AnimationClip Beckon = new("beckon", Track.Scale("", (0, 1), (0.6f, 1.045f), (1.2f, 1))) { Loops = true };

    /// <summary>
    /// A changed copy; Particles.Twinkle itself stays as it is.
    /// </summary>
    static readonly ParticleStyle Glitter = Particles.Twinkle with { Rate = 7, Area = (420, 130), Colors = [Color.White, Theme.Gold] };

    /// <summary>
    /// Siblings are drawn in the order given here, later ones on top. Around the middle of "Root",
    /// the results panel at 142 reaches down to -23 and the ad card at -213 reaches up to -33,
    /// which leaves a gap of 10.
    /// </summary>
    public static Node Build() => Screen(
        Backdrop("BG"),
        Group("Root",
            // First, so that its fireworks go off behind the score and the figures.
            Group("newRecord",
                Glow("Glow", Theme.Gold.WithAlpha(0.35f), 560).At(0, ScoreY),
                Picture("Shade", "fx_glow").Sized(560, 300).Tint(Theme.Night).At(0, ScoreY - 12),
                Particles.Emitter("Glitter", Glitter).At(0, ScoreY + 20),
                Picture("Ribbon", "newbest").Scaled(0.48f).At(0, TitleY).Playing(Stamp)).At(0, HeadY),
            Group("TopObj",
                RewardViews.Rays(Theme.Border.WithAlpha(0.4f), 620, secondsATurn: 50).At(0, ScoreY),
                Label("Title", Theme.Number.In(Theme.Quiet)).Within(180).At(0, TitleY).Says(TextId.GameOver),
                Label("ScoreText", Theme.Score).Within(420).Outlined(Theme.Night, 3).At(0, ScoreY),
                ScoreViews.Best("MaxScoreText").Outlined(Theme.Night).At(18, 76)).At(0, HeadY),
            Results().At(0, 142),
            Well("ADFrame", (PanelWidth, 360), Picture("Logo", "logo").Scaled(0.75f).Faded(0.35f)).At(0, -213),
            Tools().Anchored(Anchors.Bottom),
            ResBarView.GoldCounter()).Stretch().Playing(Entrance));

    /// <summary>
    /// The rows sit at 82, 28 and -26, one RowPitch apart. The last one ends at -51 and the 88 high
    /// balance begins at -62, so a further row would need a taller panel. "DoubleBtn" and "Doubled"
    /// share one place, and the second starts hidden.
    /// </summary>
    static Node Results() => Panel("Center", size: (PanelWidth, 330),
        Label("RatingTitle", Theme.Number.Sized(23).In(Theme.Quiet)).Within(96).Aligned(Anchors.Left).At(-202, 133).Says(TextId.Rating),
        Bar("Rating", (226, 16), Theme.Accent).At(12, 133),
        Label("Des", Theme.Number.In(Theme.Accent)).Aligned(Anchors.Right).At(202, 133),
        Statistic("MergeItem", "ach_situ", TextId.RingsCleared).At(0, 82),
        Statistic("MaxCombo", "ach_combo", TextId.BestCombo).At(0, 82 - RowPitch),
        Statistic("MultiLine", "ach_double", TextId.MultiLines).At(0, 82 - 2 * RowPitch),
        Balance().At(0, TotalY),
        GoldButton("DoubleBtn",
            Label("Caption", Theme.ButtonDark).Within(124).At(21, 3).Says(TextId.DoubleGold),
            Picture("Icon", "icon_video").Sized(34).Tint(Theme.ButtonDark.Color).At(-66, 3))
            .Sized(200, 64).At(OfferX, TotalY - 1).With<PopIn>().Playing(Beckon),
        Card("Doubled", (200, 62), Row("Face", 6,
            Picture("Icon", "icon_check").Sized(32).Tint(Theme.Confirm),
            Label("Caption", Theme.Number.In(Theme.Confirm)).Says(TextId.GoldDoubled)))
            .At(OfferX, TotalY - 1).Playing(Stamp).Hidden());

    static Node Statistic(string name, string icon, uint title)
    {
        // Four less than the pitch, which leaves that much space between two rows.
        var row = Card(name, (RowWidth, RowPitch - 4),
            Picture("Icon", icon).Sized(34).At(-186, 1),
            Label("Title", Theme.Body.Sized(21)).Within(140).Aligned(Anchors.Left).At(-160, 1).Says(title),
            Picture("New", "round_small", Label("Caption", Theme.ButtonLight.Sized(15)).Within(38).Says(TextId.NewMark))
                .Sized(44, 21).Tint(Theme.Alert).At(6, 1).Rotated(6).Playing(Stamp).Hidden(),
            Label("Num", Theme.Number).Within(58).Aligned(Anchors.Right).At(92, 1),
            Label("Gold", Theme.Number.In(Theme.Gold)).Within(66).Aligned(Anchors.Right).At(170, 1),
            Picture("Coin", "jinb_2").Sized(26).At(189, 1));
        // The row must exist first, because the component takes its texts and its mark from the
        // row's own children. Renaming a label above means changing its lookup here too.
        return row.With(new SettlementItem
        {
            titleTxt = row.Child<Text>("Title"),
            numTxt = row.Child<Text>("Num"),
            settlementNumTxt = row.Child<Text>("Gold"),
            newImage = row.Child<Image>("New"),
        });
    }

    /// <summary>
    /// The coin is a child of the number, so it scales along when the Total clip plays. WithClips
    /// only makes that clip available; it does not start with the screen, unlike those given to
    /// Playing.
    /// </summary>
    static Node Balance() => Well("Balance", (RowWidth, 88),
        Label("Caption", Theme.Body.In(Theme.Quiet)).Within(170).At(OfferX, 0).Says(TextId.GoldEarned),
        Label("TotalGlodNum", Theme.Title.Sized(48).In(Theme.Gold)).Within(130).Aligned(Anchors.Left).Shadowed().At(-140, 0)
            .Holding(Picture("GoldIcon", "jinb_2", Group("FlyObj")).Sized(48).Anchored(Anchors.Left).At(-33, 0))).WithClips(Total);

    /// <summary>
    /// Four buttons of 68, one of 100 and four gaps of 22 add up to 460, the width of the panels
    /// above. The height above the bottom edge is set by GameOverUINewUI.RemoveNativeAD.
    /// </summary>
    static Node Tools() => Row("ToolsBtn", 22,
        IconButton("HomeBtn", "icon_home", size: 68),
        IconButton("ShareBtn", "icon_share", Theme.Accent, size: 68),
        PrimaryButton("ReplayBtn", Picture("Icon", "icon_restart").Sized(54).Tint(Theme.ButtonDark.Color).At(0, 3)).Sized(100, 84),
        IconButton("RateUsBtn", "icon_star", Theme.Gold, size: 68),
        IconButton("NoadBtn", "icon_noads", Theme.Alert, size: 68));
}
