namespace Ringlight.Game.Legacy;

static class GameTimeModeView
{
    public static Node Build() => Screen(
        Backdrop("BG"),
        ModeView.TopBar(
            PictureButton("RollBackBtn", "chehuibtn").InTopBar(0).With<UIButton>(button => button.Interactable = false),
            ComboLabel.Build()),
        BoardView.Cells(BoardLayout.Classic).At(0, 48),
        Tray().At(0, -365),
        Group("MoveObj"));

    // The pointer picks the cell here, so a piece is held right beneath it: lifted, it would hover over one cell and land in another.
    static Node Tray()
    {
        var tray = BoardView.Tray(BoardLayout.Classic, OlderModeProfile.TraySize);
        foreach (var piece in tray.GetInChildren<DragBlock>().ToList())
            piece.Node.With<PassesPointerWhileHeld>().Require<DragBlock>().Lift = Vector2.Zero;
        return tray;
    }
}
