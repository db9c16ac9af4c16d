using static Ringlight.Game.Screens.RewardViews;

namespace Ringlight.Game.Screens;

static class AchievementView
{
    public const int BarWidth = 450;

    const float BarY = 252;
    const float StateX = 190;

    static readonly AnimationClip Pulse =
        new("pulse", Track.Scale("", (0, 0.85f), (0.6f, 1.1f, Ease.InOutSine), (1.2f, 0.85f, Ease.InOutSine))) { Loops = true };

    public static Node Build() => Screen(
        Backdrop("BG"),
        ResBarView.GoldCounter(),
        IconButton("Close", "icon_back").At(-236, 398),
        Label("Title", Theme.Title).Says(TextId.AchievementsTitle).Within(380).Shadowed().At(0, 398),
        Panel("Milestones", size: (532, 172),
            Label("Hint", Theme.Caption.Sized(18)).Says(TextId.MilestoneHint).Aligned(Anchors.Right).Within(330).At(240, 54)).At(0, 268),
        Group("Cup",
            Picture("Icon", "icon_trophy").Tint(Theme.Gold),
            Label("ProgressTip", Theme.Number.Sized(30).In(Theme.Gold)).Aligned(Anchors.Left).Within(100).At(24, 0)).At(-224, 322),
        Bar("AchieveProgress", (BarWidth, 16), Theme.Gold).At(0, BarY),
        Group("ProgressReward", Marker()).At(0, BarY),
        Filter().At(0, 152),
        Scroller("Scroll View", (532, 578), Group("Content")).Recycling(ListRow(), gap: 8).At(0, -166),
        AllDone().At(0, -130),
        IconButton("ToTop", "icon_up", Theme.Accent, size: 48).At(242, 152).Hidden());

    static Node Marker() => Group("RewardItem",
        Picture("BG", "circle").Sized(64).Tint(Theme.Surface),
        Picture("Notice", "milestone_glow").Additive().Playing(Pulse),
        Picture("IconBG", "milestone_socket"),
        Picture("IconFG", "milestone_socket_lit"),
        PictureButton("Icon", "milestone"),
        Tick("Got", 40).Filled(Fill.Clockwise, 0),
        Label("Num", Theme.Number.Sized(20).In(Theme.Gold)).Outlined(Theme.Night).At(25, 25),
        Label("Progress", Theme.Number.Sized(20).In(Theme.Quiet)).At(0, -47)).With<AchUI_RewardItem>();

    static Node Filter()
    {
        var mark = Picture("Mark", "icon_check").Sized(28).Tint(Theme.Confirm);
        return HitArea("Toggle",
                Well("Box", (42, 42), Picture("Rim", "round_line").Stretch().Tint(Theme.Border), mark).At(-99, 0),
                Label("Label", Theme.Body.Sized(21)).Says(TextId.OnlyUncompleted).Aligned(Anchors.Left).Within(186).At(-66, 1))
            .Sized(240, 48).Pivoted(Anchors.Left).Anchored(new Vector2(22f / Viewport.Width, 0.5f))
            .With<Toggle>(toggle => toggle.Mark = mark);
    }

    static Node ListRow() => Card("AchievementItem", (532, 100),
        Picture("Lit", "card_lit").Stretch(),
        Picture("BG", "AchieveBg_1").Sized(78).At(-212, 4),
        Picture("Icon", "ach_all").At(-212, 5),
        Picture("IconLv", "CJLV_1").At(-212, -31),
        Label("Name", Theme.Number.Sized(25)).Aligned(Anchors.Left).Within(270).At(-156, 23),
        Label("Desc", Theme.Caption.Sized(17)).Aligned(Anchors.Left).Wrap(274, 46).At(-156, -15),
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

    static Node AllDone() => Group("AllDone",
        Radiance("Radiance", Theme.Gold, 320).At(0, 50),
        Picture("BG", "AchieveBg_4", Picture("Icon", "ach_all").Tint(Theme.Gold)).Scaled(1.3f).At(0, 50).Bobbing(),
        Label("Text", Theme.Heading).Says(TextId.AllAchieved).Wrap(440).At(0, -110));
}
