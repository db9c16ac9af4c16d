/*
 * Builds the node tree of an older mode's screen from its profile and attaches the clips that open
 * and close it. The clip tracks, and Scenery after them, find nodes by name path, so a name
 * changed in Build has to change there too. Bottom nests the tray under BottomObj when the mode
 * has a refresh button and leaves it at the top level otherwise, and profile.TrayPath has to agree
 * with that. Heights are reckoned from the middle of the screen, upwards positive, and AnchorFor
 * turns them into anchor fractions.
 */
namespace Ringlight.Game.Legacy;

static class OlderModeView
{
    /// <summary>
    /// Heights at which the tray and the side ornaments end up when the screen is as high as
    /// Viewport.Height.
    /// </summary>
    const float TrayLine = -365, OrnamentLine = -226;

    public static Node Build(OlderModeProfile profile)
    {
        // The mode needs an entry in ModePage.All, whose light tints both edge glows and both
        // ornaments.
        var light = ModePage.All[ModePage.IndexOf(profile.GameMode)].Light;
        // For the ornaments, side -1 gives an anchor at 0 across, the left edge, and side 1 one at
        // 1, the right edge; their ring and glow then lie 70 inwards. Their anchor is at -226 + 47
        // = -179, and the offset of -47 brings them down to OrnamentLine.
        return Screen(
                Backdrop("BG1"),
                EdgeGlow("TopGlow", Anchors.Top, light),
                EdgeGlow("BottomGlow", Anchors.Bottom, light),
                Ornament("LeftDecorate", side: -1, Scenery.LeftPosition, light),
                Ornament("RightDecorate", side: 1, Scenery.RightPosition, light),
                TopBar(),
                BoardView.Cells(profile.Board).At(0, 48),
                Bottom(profile),
                Group("NewHighObj").At(0, 100),
                Group("ComboObj").At(0, 215))
            .Holding(BoardView.Edges())
            .WithClips(Opening(profile), Closing(profile));
    }

    // It hangs from the top edge, and is sized so that its middle is the screen's.
    static Node TopBar() => ModeView.TopBar(
            CountedButton.Build(PictureButton("RollBackBtn", "chehuibtn"), "RollBackCount", "VideoImg").InTopBar(1),
            ModeView.RestartButton(),
            ComboLabel.Build())
        .Anchored(Anchors.Top).Pivoted(Anchors.Bottom).Sized(0, -2 * Scenery.TopPosition.Y - Viewport.Height).At(Scenery.TopPosition);

    /// <summary>
    /// The result is either the bare tray or a BottomObj that holds the tray and the counted
    /// refresh button. In both cases the outermost node carries the anchor, so the offsets inside
    /// do not depend on the screen's height.
    /// </summary>
    static Node Bottom(OlderModeProfile profile)
    {
        var tray = BoardView.Tray(profile.Board, OlderModeProfile.TraySize).At(0, profile.TrayY);
        // The tray's own offset is taken out of the anchor, because Scenery sets the tray to TrayY
        // again later. With a TrayY of -300, say, the anchor is at -65 and the tray still lands at
        // -365.
        var anchor = AnchorFor(0.5f, TrayLine - profile.TrayY);
        if (!profile.HasRefreshButton)
            return tray.Anchored(anchor);
        var refresh = PictureButton("RefreshBtn", "button_tile", Picture("Icon", "item_refresh").Sized(48).At(0, 1)).Sized(64);
        // The button's offset comes to TrayY + 133. Added to the anchor at -365 - TrayY this makes
        // -232, six below OrnamentLine, whatever TrayY is.
        return Group("BottomObj",
            CountedButton.Build(refresh, "RefreshCount", "RefreshVideoImg").At(0, OrnamentLine - TrayLine + profile.TrayY - 6),
            tray).Anchored(anchor);
    }

    /// <summary>
    /// The name is what the clips and Scenery use to find the glow, and the edge is its anchor, so
    /// an offset of zero is its place of rest.
    /// </summary>
    static Node EdgeGlow(string name, Vector2 edge, Color light) =>
        Glow(name, light.WithAlpha(0.3f), 0).Sized(1100, 460).Anchored(edge);

    /// <summary>A line from the edge of the screen that ends in a ring.</summary>
    static Node Ornament(string name, int side, Vector2 position, Color light) => Group(name,
            Glow("Glow", light.WithAlpha(0.35f), 110).At(-side * 70, 0),
            Picture("Line", "board_line").Tint(light.WithAlpha(0.55f)).Also(line => line.Sized(150, line.SizeDelta.Y)).At(side * 18, 0),
            Picture("Ring", "fx_ring").Sized(34).Tint(light).At(-side * 70, 0))
        .Anchored(AnchorFor((1 + side) / 2f, OrnamentLine - position.Y)).At(position);

    /// <param name="y">From the middle of the screen.</param>
    static Vector2 AnchorFor(float across, float y) => new(across, 0.5f + y / Viewport.Height);

    // It moves nothing that the screen puts in place as it shows, or the two would fight over the first frame.
    static AnimationClip Opening(OlderModeProfile profile) => new(profile.OpenClip,
        Track.Alpha("TopObj", (0, 0), (0.35f, 1)),
        Track.Alpha("TopGlow", (0, 0), (0.68f, 1)),
        Track.Alpha("BottomGlow", (0, 0), (0.68f, 1)),
        Track.Alpha("Layout", (0, 0), (0.25f, 1)),
        Track.Scale("Layout", (0, 0.6f), (0.45f, 1, Ease.OutBack)),
        Track.Alpha(profile.HasRefreshButton ? "BottomObj" : profile.TrayPath, (0.1f, 0), (0.4f, 1)),
        Track.Scale("LeftDecorate", (0.25f, 0), (0.68f, 1, Ease.OutBack)),
        Track.Scale("RightDecorate", (0.25f, 0), (0.68f, 1, Ease.OutBack)));

    /// <summary>
    /// Bars, glows and ornaments leave towards their own edges while the board shrinks from 0.2 s
    /// until CloseWait, the time that Scenery.GameOverAnimation waits for at least. The refresh
    /// button's track is added only where that button exists. Whatever is moved here has to be put
    /// back by Scenery, in RestoreLayout or, for the top bar, in RefreshObjPos.
    /// </summary>
    static AnimationClip Closing(OlderModeProfile profile) => new(profile.CloseClip,
    [
        .. profile.HasRefreshButton ? [Track.Scale(Scenery.RefreshButton, (0, 1), (0.3f, 0, Ease.InBack))] : Array.Empty<Track>(),
        Track.Y("TopObj", (0, 0), (0.45f, 260, Ease.InBack)),
        Track.Y(profile.TrayPath, (0, 0), (0.45f, -260, Ease.InBack)),
        Track.Y("TopGlow", (0.1f, 0), (0.6f, 240)),
        Track.Y("BottomGlow", (0.1f, 0), (0.6f, -240)),
        Track.X("LeftDecorate", (0.1f, 0), (0.5f, -230, Ease.InBack)),
        Track.X("RightDecorate", (0.1f, 0), (0.5f, 230, Ease.InBack)),
        Track.Scale("Layout", (0.2f, 1), (profile.CloseWait, 0, Ease.InBack)),
    ]);
}
