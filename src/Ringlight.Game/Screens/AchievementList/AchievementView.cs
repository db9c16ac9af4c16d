/*
 * Builds the node tree of the achievement screen; the state and the texts that change are filled
 * in by other classes. The node names are the link to them: AchievementUIBase finds the page's
 * parts by name, AchUI_RewardItem those of a marker, and AchievementItem those of a row. Marker
 * and ListRow each build a single pattern, which AchievementUI copies for further milestones and
 * the scroller reuses for its rows.
 */
using static Ringlight.Game.Screens.RewardViews;

namespace Ringlight.Game.Screens;

static class AchievementView
{
    /// <summary>
    /// AchievementUI spreads the markers over this same width, so the bar and its milestones stay
    /// in step.
    /// </summary>
    public const int BarWidth = 450;

    /// <summary>
    /// Shared by the bar and the group of markers, which puts the markers on the bar's line.
    /// </summary>
    const float BarY = 250;
    /// <summary>
    /// StateX is the common place of the button, the progress and the tick, of which RefreshState
    /// shows one at a time. The gold also flies from there.
    /// </summary>
    const float RowWidth = 516, StateX = 180;

    /// <summary>
    /// Where the rim, the disc and the number of the reward's badge lie on top of each other.
    /// </summary>
    static readonly Vector2 Corner = new(26, 21);

    /// <summary>
    /// Starts and ends at 0.85, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip Pulse =
        new("pulse", Track.Scale("", (0, 0.85f), (0.6f, 1.1f, Ease.InOutSine), (1.2f, 0.85f, Ease.InOutSine))) { Loops = true };

    public static Node Build() => PageFrame.Build(TextId.AchievementsTitle, "Close",
        ResBarView.GoldCounter(),
        Panel("Milestones", size: (532, 172),
            Label("Hint", Theme.Caption.Sized(18)).Says(TextId.MilestoneHint).Aligned(Anchors.Right).Within(330).At(240, 54)).At(0, 268),
        Group("Cup",
            Picture("Icon", "icon_trophy").Tint(Theme.Gold),
            Label("ProgressTip", Theme.Number.Sized(30).In(Theme.Gold)).Aligned(Anchors.Left).Within(100).At(24, 0)).At(-224, 322),
        Bar("AchieveProgress", (BarWidth, 16), Theme.Gold).At(0, BarY),
        Group("ProgressReward", Marker()).At(0, BarY),
        Filter().At(0, 150),
        Scroller("Scroll View", (RowWidth, 574), Group("Content")).Recycling(ListRow(), gap: 8).At(-8, -168),
        AllDone().At(0, -130),
        IconButton("ToTop", "icon_up", Theme.Accent, size: 44).At(244, 150).Hidden());

    /// <summary>
    /// Starts with an empty tick; AchUI_RewardItem darkens the glow and the lit socket when it is
    /// created.
    /// </summary>
    static Node Marker() => Group("RewardItem",
        Picture("BG", "circle").Sized(64).Tint(Theme.Surface),
        Picture("Notice", "milestone_glow").Additive().Playing(Pulse),
        Picture("IconBG", "milestone_socket"),
        Picture("IconFG", "milestone_socket_lit"),
        PictureButton("Icon", "milestone"),
        Tick("Got", 40).Filled(Fill.Clockwise, 0),
        Badge("NumRim").Sized(32).Tint(Theme.Surface).At(Corner),
        Badge("NumBG").Tint(Theme.Gold).At(Corner),
        Label("Num", Theme.ButtonDark.Sized(17)).Within(22).At(Corner),
        Label("Progress", Theme.Number.Sized(20).In(Theme.Quiet)).At(0, -47)).With<AchUI_RewardItem>();

    static Node Filter()
    {
        // Held in a variable because the same node is drawn in the box and handed to the toggle as
        // its mark.
        var mark = Picture("Mark", "icon_check").Sized(26).Tint(Theme.Confirm);
        return HitArea("Toggle",
                Picture("Box", "round", Picture("Floor", "round").Sized(36).Scaled(0.84f).Tint(Theme.Sunken), mark)
                    .Sized(35).Tint(Theme.Quiet).At(-100, 0),
                Label("Label", Theme.Body.Sized(21)).Says(TextId.OnlyUncompleted).Aligned(Anchors.Left).Within(186).At(-71, 1))
            .Sized(240, 48).Pivoted(Anchors.Left).Anchored(new Vector2(22f / Viewport.Width, 0.5f))
            .With<Toggle>(toggle => toggle.Mark = mark);
    }

    /// <summary>
    /// The words start at -152 and have to end before the button, whose left edge is at 180 - 62 =
    /// 118. The name may reach 104 and the description 110.
    /// </summary>
    static Node ListRow() => Card("AchievementItem", (RowWidth, 100),
        Picture("Lit", "card_lit").Stretch(),
        Picture("BG", "AchieveBg_1").Sized(78).At(-206, 4),
        Picture("Icon", "ach_all").At(-206, 5),
        Picture("IconLv", "CJLV_1").At(-206, -31),
        Label("Name", Theme.Number.Sized(25)).Aligned(Anchors.Left).Within(256).At(-152, 23),
        Label("Desc", Theme.Note.Sized(17)).Aligned(Anchors.Left).Wrap(262, 44).Leading(1.15f).At(-152, -15),
        PrimaryButton("GetReward",
            Picture("Coin", GoldFlyUI.CoinSprite).Sized(30).At(-35, 2),
            Label("RewardNum", Theme.ButtonDark).Within(66).At(17, 2)).Sized(124, 58).At(StateX, 0),
        Progress().At(StateX, 0),
        Tick("Completed", 52).At(StateX, 1),
        Group("GoldPos").At(StateX, 0)).With<AchievementItem>();

    // The lock hides the bar's share that is still to be earned, so it fills from the right.
    static Node Progress() => Group("Uncompleted",
        Label("Progress", Theme.Number.Sized(22)).Within(120).At(0, 14),
        Picture("Track", "round").Sized(120, 18).Tint(Theme.Sunken).At(0, -15),
        Picture("Earned", "round").Sized(114, 12).Tint(Theme.Accent).At(0, -15),
        Flat("Lock", Theme.Sunken).With<Image>(image => image.Sprite = AssetStore.Sprite("round")).Filled(Fill.FromLeft)
            .Sized(116, 16).Rotated(180).At(0, -15));

    /// <summary>
    /// Shown when the filtered list is empty, as when only uncompleted achievements are asked for
    /// and none is left.
    /// </summary>
    static Node AllDone() => Group("AllDone",
        Radiance("Radiance", Theme.Gold, 320).At(0, 50),
        Picture("BG", "AchieveBg_4", Picture("Icon", "ach_all").Tint(Theme.Gold)).Scaled(1.3f).At(0, 50).Bobbing(),
        Label("Text", Theme.Heading).Says(TextId.AllAchieved).Wrap(440).At(0, -110));
}
