/*
 * Builds the node tree of the main menu. Build puts down the backdrop, then FadeObj with all that
 * fades as one, then the two tabs, which stand outside it because they slide instead. The helpers
 * return a node, or an array of nodes that is spread into the parent. Node names and nesting form
 * the paths by which MenuUINewUIBase and MenuUINewUI find their parts, so a change here has to be
 * matched there.
 */
namespace Ringlight.Game.Screens;

static class MenuView
{
    const float TabWidth = 144, TabMargin = 22;
    /// <summary>
    /// Places run from -2 to 2, which puts the buttons between -204 and 204. A pitch of 102 leaves
    /// 38 between buttons 64 wide.
    /// </summary>
    const float ControlPitch = 102, ControlSize = 64;

    public static readonly Color[] RingColors = [Theme.Alert, Theme.Gold, Theme.Confirm, Theme.Accent, Theme.Pink, Color.Hex(0xB04BFF)];

    /// <summary>
    /// The alpha starts and ends at 0 and stays at 0.15 in between, so that a ring neither pops up
    /// nor vanishes abruptly.
    /// </summary>
    static readonly ParticleStyle Bubbles = new("fx_ring")
    {
        Burst = 6,
        Rate = 1.3f,
        Life = (7, 11),
        Area = (Viewport.Width, Viewport.Height),
        Direction = (75, 105),
        Speed = (8, 22),
        Size = (26, 84),
        AlphaOverLife = new((0, 0), (0.3f, 0.15f), (0.7f, 0.15f), (1, 0)),
        Colors = RingColors,
    };

    /// <summary>
    /// Ends at the height where it starts, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip Hover = new("hover", Track.Y("", (0, 0), (1.8f, 6), (3.6f, 0))) { Loops = true };

    /// <summary>
    /// FadeObj carries the CanvasGroup that MenuUINewUI fades on show and close, and the clip that
    /// Opening plays by name.
    /// </summary>
    public static Node Build() => Screen(
        Backdrop("BG"),
        Group("FadeObj",
            Particles.Emitter("Bubbles", Bubbles),
            Group("MiddleObj", MenuPagerView.Build()),
            Label("GameModeText", Theme.Heading.Sized(38)).Within(360).Shadowed().At(0, -170),
            PageDots().At(0, -216),
            Controls().At(0, -384),
            Title().At(0, 362),
            ResBarView.GoldCounter(MoreGold()),
            ResBarView.Bag()).Stretch().With<CanvasGroup>().WithClips(MenuOpening.Clip),
        Tab("AchievementBtn", side: -1, TextId.MenuAwards, "AchievementProgress",
            Picture("jiangbei", "icon_trophy").Tint(Theme.Gold).WithAwardTip(),
            Badge("AchievementTip", Label("Text_num", Theme.Number.Sized(18)).Within(22)).At(TabWidth / 2 - 5, 34)),
        Tab("RankBtn", side: 1, TextId.MenuBest, "MaxScoreTxt", Picture("Icon", "icon_rank").Tint(Theme.Accent)));

    static Node Title() => Group("Title", MenuOpening.Props()).Holding(
        Group("Sign",
            Glow("Glow", Color.Hex(0x4A5BFF).WithAlpha(0.45f), 0).Sized(620, 200),
            Picture("Logo", "logo").Playing(Hover).With<LogoAnimation>(),
            Particles.Emitter("Stars", Particles.Twinkle with { Rate = 2.5f, Radius = 0, Area = (440, 96) })));

    static Node MoreGold() => PictureButton("OpenStoreBtn", "button_primary",
        Picture("Icon", "icon_plus").Sized(28).Tint(Theme.ButtonDark.Color).At(0, 2)).Sized(48);

    /// <summary>
    /// The plain dots stay put, one for each page. PageHanderFG is larger, 15 against 11, and
    /// covers the dot of the current page; SetCurrentPageHander moves it.
    /// </summary>
    static Node PageDots() => Group("PageHander",
    [
        .. ModePage.All.Select(page => Picture("Dot", "dot").Sized(11).Tint(Theme.Border).At(page.IndicatorX, 0)),
        Picture("PageHanderFG", "dot", Glow("Glow", Theme.Accent.WithAlpha(0.55f), 44)).Sized(15).Tint(Theme.Accent),
    ]);

    static Node Controls() => Group("ControlObj",
    [
        .. Control(-2, TextId.MenuSettings, IconButton("Settings", "icon_settings", size: ControlSize)),
        .. Control(-1, TextId.MenuDaily, PictureButton("DailyRewardBtn", "weiqian").WithAwardTip()),
        .. Control(0, TextId.MenuStore, IconButton("StoreBtn", "icon_cart", Theme.Gold, ControlSize)
            .Holding(RewardViews.FreeMark().At(18, 31))),
        .. Gift(1),
        .. Control(2, TextId.MenuNoAds, IconButton("NoAdsBtn", "icon_noads", Theme.Alert, ControlSize)),
    ]);

    // The caption stands beside the button in the tree, so that it keeps still when the button shakes.
    static Node[] Control(int place, uint caption, Node button) =>
    [
        button.At(place * ControlPitch, 0),
        Label(button.Name + "Caption", Theme.Caption.Sized(17)).Within(ControlPitch - 6).Says(caption).At(place * ControlPitch, -47),
    ];

    // The clock takes the caption's place while it runs.
    static Node[] Gift(int place)
    {
        // Relies on the order that Control returns: the button at 0 and its caption at 1. The
        // caption follows the clock text inside the button.
        var parts = Control(place, TextId.MenuGift, OnlineGiftButton.Build(ControlSize));
        parts[1].With(new FollowsLabel { Leader = parts[0].Child<Text>("Text_GiftTime"), StandsIn = true });
        return parts;
    }

    /// <summary>A button beside Play that slides in from the left (-1) or the right (1) edge.</summary>
    static Node Tab(string name, int side, uint caption, string number, Node icon, params Node[] marks)
    {
        // Half the width and the margin, 72 + 22 = 94, are taken off the half screen, which leaves
        // the tab's outer edge 22 from the side of the screen.
        var shown = new Vector2(side * (Viewport.Width / 2 - TabMargin - TabWidth / 2), MenuPagerView.PlayY);
        // Moves the tab outward by 144 + 44 = 188, so its centre lies 94 beyond the side and its
        // inner edge 22 beyond it, fully out of sight.
        var hidden = shown + new Vector2(side * (TabWidth + 2 * TabMargin), 0);
        // Placed at the hidden position from the start, so the tab doesn't show before its tween
        // begins. DoCloseAnimation plays the same tween backwards.
        return PictureButton(name, "button_tile",
                Label("Caption", Theme.Note.Sized(16)).Within(TabWidth - 28).Says(caption).At(0, 19),
                icon.Sized(30).At(-41, -9),
                Label(number, Theme.Number).Within(76).At(17, -9))
            .Holding(marks).Sized(TabWidth, 74).At(hidden)
            .With(new TweenPositionOffset
            {
                Original = hidden,
                End = shown,
                Duration = 0.3f,
                Delay = MenuOpening.Reveal + 0.1f,
                EaseType = Ease.OutCubic,
                TweenWhen = EPlayWhen.Start,
            });
    }
}
