namespace Ringlight.Game.Screens;

/// <summary>The pages of the modes, the neon frame over the one in view, and the two arrows.</summary>
static class MenuPagerView
{
    /// <summary>Of the play button, from the middle of the page and of the screen.</summary>
    public const float PlayY = -282;

    const float Height = 700, BoardY = 76;

    static readonly AnimationClip Beckon = new("beckon",
        Track.Scale("Face", (0, 1), (0.7f, 1.045f), (1.4f, 1)),
        Track.Alpha("Glow", (0, 0.45f), (0.7f, 1), (1.4f, 0.45f)))
    { Loops = true };

    static readonly AnimationClip Ignite = new("ignite",
        Track.Alpha("", (0, 0), (0.16f, 1)),
        Track.Scale("GameModeFG2", (0.1f, 1), (0.8f, 1.2f, Ease.OutCubic)),
        Track.Alpha("GameModeFG2", (0.1f, 1), (0.8f, 0, Ease.OutQuad)));

    static readonly AnimationClip Hum = new("hum", Track.Alpha("", (0, 0.9f), (1.4f, 0.1f), (2.8f, 0.9f))) { Loops = true };

    public static Node Build() => Group("GameModeBg",
        PageStrip("PageView", (Viewport.Width, Height), Array.ConvertAll(ModePage.All, Page)).Paged(sensitivity: 0.5f),
        Group("GameModeFGObj",
            Frame("GameModeFG"),
            Frame("GameModeFG1").Additive().Playing(Hum),
            Frame("GameModeFG2").Additive()).At(0, BoardY).Playing(Ignite),
        IconButton("IncBtn", "icon_back", size: 50).At(-245, BoardY),
        IconButton("DecBtn", "icon_next", size: 50).At(245, BoardY));

    static Node Frame(string name) => Picture(name, ModePage.All[0].Frame);

    // Narrower to the pointer than the strip, so that a click that just misses an arrow starts no game.
    static Node Page(ModePage page)
    {
        var play = PlayButton().At(0, PlayY);
        return Group(page.Name,
                Glow("Light", page.Light.WithAlpha(0.5f), 0).Sized(570, 500).At(0, BoardY),
                HitArea("Area").Sized(410, 520).At(0, BoardY - 50),
                Picture("Plate", page.Frame + "_plate").At(0, BoardY),
                play)
            .Holding(DemoBoardView.Build(page.Mode).Select(part => part.At(0, BoardY)))
            .With<UIButton>(button => button.onHover = isOver => play.ScaleTo(isOver ? 1.05f : 1, 0.12f));
    }

    // Only the look of a button: the page is the button.
    static Node PlayButton() => Group("Play",
        Glow("Glow", Theme.Confirm.WithAlpha(0.4f), 0).Sized(340, 130),
        Picture("Face", "button_primary",
            Row("Caption", 6,
                Picture("Icon", "icon_play").Sized(34).Tint(Theme.ButtonDark.Color),
                Label("Label", Theme.ButtonDark.Sized(34)).Says(TextId.Play)).At(-2, 2)).Sized(204, 74).Blocks()).Playing(Beckon)
        .With<CanvasGroup>().With<FadesOffCentre>();

    /// <summary>Is gone before its page has carried it beneath the buttons on either side.</summary>
    sealed class FadesOffCentre : Component
    {
        const float Reach = 90;

        protected override void LateUpdate() => Node.Require<CanvasGroup>().Alpha = MathF.Max(0, 1 - MathF.Abs(Node.Position.X) / Reach);
    }
}
