namespace Ringlight.Game.Modes;

static class ModeView
{
    public const float ButtonLine = 396, ButtonSize = 64;

    public static Node Build(ModeScreenProfile profile) => Screen(
            Backdrop("BG"),
            ResBarView.GoldCounter(),
            TopBar(PictureButton("EyeBtn", "yanjing_1").At(162, ButtonLine), RestartButton()),
            BoardView.Cells(profile.Board).Holding(TutorialView.TargetRing(profile.Board)).At(0, 48),
            OnlineGiftButton.Build().Anchored(Anchors.Left).At(54, -396),
            Box(),
            ItemBarView.Tab(),
            BoardView.Tray(profile.Board).At(0, -365),
            ItemBarView.CloseArea(),
            ItemBarView.Bar(),
            TutorialView.Dimmer(),
            TutorialView.Caption().At(0, 327),
            TutorialView.Hand(profile.Board),
            Group("BombEffectObj", Group("BombEffectMiddlePos"), Group("BombEffectMiddlePos1")),
            Group("NewHighObj").At(0, 100),
            Group("ComboObj").At(0, 215))
        .Holding(BoardView.Edges())
        .With(new NewTutorialComponet { NewTutorialData = profile.Course.StepsOn(profile.Board) });

    public static Node RestartButton() => IconButton("RefreshGameBtn", "icon_restart", size: ButtonSize).At(234, ButtonLine);

    /// <summary>"TopObj": the way back, the score and the best, and what else a screen has up there.</summary>
    public static Node TopBar(params Node[] more) => Group("TopObj",
        IconButton("BackBtn", "icon_back", size: ButtonSize).At(-234, ButtonLine),
        Label("ScoreText", Theme.Score).Within(230).Shadowed(4).At(0, ButtonLine),
        Label("MaxScoreText", Theme.Number.Sized(28).In(Theme.Gold)).With<Text>(text => text.AutoSize = AutoSize.Width).At(16, 332)
            .Holding(Picture("Trophy", "icon_trophy").Sized(26).Tint(Theme.Gold).Anchored(Anchors.Left).At(-19, 0))).Holding(more);

    static Node Box() => Label("TreasureBoxCountDown", Theme.Number).Anchored(Anchors.Right).Holding(
        Glow("Glow", Theme.Gold.WithAlpha(0.45f), 170),
        PictureButton("TreasureBoxBtn", "treasure_box").Sized(84).WithAwardTip(),
        Badge("VideoMark", Picture("Icon", "icon_play").Sized(18).At(1, 0)).At(-34, 32),
        Label("Reward", Theme.Number.Sized(22).In(Theme.Gold), $"+{TreasureBox.Gold}").Outlined(Theme.Night).At(0, -46));
}
