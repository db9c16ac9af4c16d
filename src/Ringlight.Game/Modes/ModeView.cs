/*
 * Builds the node tree of a mode screen from its profile. Build puts the parts together, while the
 * helpers for the top bar take their nodes as arguments and return them placed. Nothing is kept
 * here: code that needs a node later finds it by name, as ModeScreenBase does with
 * "TopObj/BackBtn".
 */
namespace Ringlight.Game.Modes;

static class ModeView
{
    /// <summary>
    /// Place 0 lies at PageFrame.ButtonX and each further place 70 to the left, so place 1 is at
    /// ButtonX - 70.
    /// </summary>
    const float ButtonLine = PageFrame.HeadingY, ButtonSize = PageFrame.ButtonSize, ButtonPitch = 70;

    // From where the box comes to rest, so that it keeps the margin and the line of the gift across from it.
    static readonly Vector2 Chest = new(-4, 14);

    /// <summary>
    /// The cells, target ring, tray, hand and tutorial steps all take the same profile.Board, so
    /// they agree on one layout.
    /// </summary>
    public static Node Build(ModeScreenProfile profile) => Screen(
            Backdrop("BG"),
            ResBarView.GoldCounter(),
            TopBar(PictureButton("EyeBtn", "yanjing_1").InTopBar(1), RestartButton()),
            BoardView.Cells(profile.Board).Holding(TutorialView.TargetRing(profile.Board)).At(0, 48),
            OnlineGiftButton.Build().Anchored(Anchors.Left).At(54, -396),
            Box(),
            ItemBarView.Tab(),
            BoardView.Tray(profile.Board).At(0, -374),
            ItemBarView.CloseArea(),
            ItemBarView.Bar(),
            TutorialView.Dimmer(),
            TutorialView.Hand(profile.Board),
            Group("BombEffectObj", Group("BombEffectMiddlePos"), Group("BombEffectMiddlePos1")),
            Group("NewHighObj").At(0, 100),
            Group("ComboObj").At(0, 215),
            TutorialView.Caption().At(0, HintView.Line))
        .Holding(BoardView.Edges())
        .With(new NewTutorialComponet { NewTutorialData = profile.Course.StepsOn(profile.Board) });

    /// <summary>
    /// Takes place 0, which leaves place 1 for the eye button in Build.
    /// </summary>
    public static Node RestartButton() => IconButton("RefreshGameBtn", "icon_restart").InTopBar(0);

    /// <param name="place">Counted from the right edge.</param>
    public static Node InTopBar(this Node button, int place) =>
        button.Sized(ButtonSize).At(PageFrame.ButtonX - place * ButtonPitch, ButtonLine);

    /// <summary>"TopObj": the way back, the score and the best, and what else a screen has up there.</summary>
    public static Node TopBar(params Node[] more) => Group("TopObj",
        IconButton("BackBtn", "icon_back", size: ButtonSize).At(-PageFrame.ButtonX, ButtonLine),
        Label("ScoreText", Theme.Score).Within(230).Shadowed(4).At(0, ButtonLine),
        Label("MaxScoreText", Theme.Number.Sized(28).In(Theme.Gold)).With<Text>(text => text.AutoSize = AutoSize.Width).At(16, 336)
            .Holding(Picture("Trophy", "icon_trophy").Sized(26).Tint(Theme.Gold).Anchored(Anchors.Left).At(-19, 0))).Holding(more);

    /// <summary>
    /// The countdown label is the parent, so the offsets count from it. The badge lands at (-4 -
    /// 33, 14 + 30) = (-37, 44). The reward takes only its X from Chest, so a change of Chest's Y
    /// leaves it behind.
    /// </summary>
    static Node Box() => Label("TreasureBoxCountDown", Theme.Number).Anchored(Anchors.Right).Holding(
        Glow("Glow", Theme.Gold.WithAlpha(0.45f), 160).At(Chest),
        PictureButton("TreasureBoxBtn", "treasure_box").Sized(78).At(Chest).WithAwardTip(),
        Badge("VideoMark", Picture("Icon", "icon_play").Sized(18).At(1, 0)).At(Chest + new Vector2(-33, 30)),
        Label("Reward", Theme.Number.Sized(22).In(Theme.Gold), $"+{TreasureBox.Gold}").At(Chest.X, -42));
}
