/*
 * Builds the node tree of the earlier main menu together with its opening and closing clips. Build
 * lays out title, best score, pager, buttons and the control row, and gets both clips from Sweep,
 * which moves and fades the entries of Parts. Those entries are paths below the root, so they must
 * keep matching the names used in Build. MenuUIBase looks up its fields by the same names, and
 * MenuUI plays the clips by the two public constants.
 */
namespace Ringlight.Game.Legacy;

static class EarlierMenuView
{
    public const string OpenClip = "OpenMenuUI", CloseClip = "CloseMenuUI";

    const float OpenTime = 0.45f, CloseTime = 0.3f;
    const float BoardY = 30, ButtonY = -272, ControlPitch = 88, ControlSize = 64;

    // The parts that sweep in and out, and how far above their places they start and end.
    static readonly (string Path, float Offset)[] Parts =
        [("Title", 120), ("ScoreImg", 80), ("MiddleObj", -30), ("RestBtn", -30), ("ControlObj", -110)];

    /// <summary>
    /// RestBtn stands in the same row as the two buttons of MiddleObj but outside that group. Its
    /// entry in Parts therefore repeats the offset of -30, which keeps the row together during a
    /// sweep.
    /// </summary>
    public static Node Build() => Screen(
            Backdrop("BG"),
            Group("Title", Glow("Glow", Theme.Border.WithAlpha(0.6f), 0).Sized(600, 190), Picture("Logo", "logo").Scaled(0.9f)).At(0, 388),
            Picture("ScoreImg", "pill", ScoreViews.Best("MaxScoreTxt")).Sized(200, 50).At(0, 298),
            Group("MiddleObj",
                Pager().At(0, 6),
                PictureButton("GameModesBtn", GlobalConst.UI_SPITENAME_GAMEMODE).Scaled(0.78f).At(-190, ButtonY),
                PrimaryButton("StartGameBtn", Label("Caption", Theme.ButtonDark.Sized(38)).Within(160).At(0, 3).Says(TextId.Play))
                    .Sized(196, 78).At(0, ButtonY)),
            QuietButton("RestBtn", Label("Caption").Says(TextId.MenuReset)).Sized(200, 64).Scaled(0.78f).At(190, ButtonY),
            Controls().At(0, -376))
        .WithClips(
            Sweep(OpenClip, shownAt: OpenTime, goneAt: 0, Ease.OutCubic),
            Sweep(CloseClip, shownAt: 0, goneAt: CloseTime, Ease.InQuad));

    /// <summary>
    /// Pages follow the order of ModePage.All. MenuUI turns a page index into a mode by adding it
    /// to GameMode.Classic, so that order must match the enum. The arrows are siblings of the
    /// strip, not part of a page.
    /// </summary>
    static Node Pager() => Group("GameModeBg",
        PageStrip("PageView", (Viewport.Width, 480), Array.ConvertAll(ModePage.All, Page)).Paged(),
        IconButton("DecBtn", "icon_back", size: 54).At(-249, BoardY),
        IconButton("IncBtn", "icon_next", size: 54).At(249, BoardY));

    static Node Page(ModePage page) => Group(page.Name,
        Group("Showcase",
        [
            Glow("Light", page.Light.WithAlpha(0.5f), 0).Sized(570, 460),
            Picture("Plate", page.Frame + "_plate"),
            .. DemoBoardView.Build(page.Mode),
            Picture("Frame", page.Frame),
        ]).Scaled(0.94f).At(0, BoardY),
        Label("Name", Theme.Heading).Within(360).Shadowed().At(0, -202).Says(page.Title));

    /// <summary>
    /// The row takes the gap between buttons, 88 - 64 = 24, not the pitch. Captions may be 84 wide,
    /// 4 less than the pitch, so neighbours do not touch. IAPBtn must carry SettingRecover, because
    /// MenuUI requires that component when the button is clicked.
    /// </summary>
    static Node Controls()
    {
        (Node Button, uint Caption)[] controls =
        [
            (IconButton("HelpBtn", "icon_book", size: ControlSize), TextId.MenuHelp),
            (IconButton("RankingBtn", "icon_rank", Theme.Accent, ControlSize), TextId.MenuRanking),
            (IconButton("IAPBtn", "icon_restart", Theme.Pink, ControlSize).With<SettingRecover>(), TextId.MenuRestore),
            (IconButton("StarBtn", "icon_star", Theme.Gold, ControlSize), TextId.MenuRate),
            (IconButton("NoAdsBtn", "icon_noads", Theme.Alert, ControlSize), TextId.MenuNoAds),
            (PictureButton("SoundBtn", "SoundOpen"), TextId.MenuMusic),
        ];
        return Row("ControlObj", ControlPitch - ControlSize, Array.ConvertAll(controls, control => control.Button.Holding(
            Label("Caption", Theme.Caption.Sized(17)).Within(ControlPitch - 4).At(0, -47).Says(control.Caption))));
    }

    /// <summary>
    /// One method serves both directions, since only the two times differ. For Title, opening runs
    /// from 120 above at 0 to its place at 0.45, and closing from its place at 0 to 120 above at
    /// 0.3. Alpha runs from 0 to 1 and back over the same times.
    /// </summary>
    static AnimationClip Sweep(string name, float shownAt, float goneAt, Ease ease)
    {
        return new(name,
        [
            .. Parts.Select(part => Track.Y(part.Path, Keys(0, part.Offset))),
            .. Parts.Select(part => Track.Alpha(part.Path, Keys(1, 0))),
        ]);

        // Sorting puts the keys in time order: when opening, the gone key comes first, when
        // closing, the shown key. Both carry the ease, so it applies in either order.
        Key[] Keys(float shown, float gone) => [.. new Key[] { (shownAt, shown, ease), (goneAt, gone, ease) }.OrderBy(key => key.Time)];
    }
}
