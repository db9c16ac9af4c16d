/*
 * Builds the node tree of the mode chooser: a title, one row per mode and the colour-blind switch.
 * Build pairs each entry of Choices with the page of the same index in ModePage.All and lets
 * ModeRow make a button and a best score from the two. GameModeUIBase later finds these nodes by
 * name, so the names in Choices and the page names are part of that agreement.
 */
namespace Ringlight.Game.Legacy;

static class GameModeView
{
    const float RowWidth = 500, RowHeight = 164, RowPitch = 180, FirstRowY = 226, TextLeft = -74, KnobX = 29;

    // In the order of the menu's pages.
    static readonly Choice[] Choices =
    [
        new(BoardLayout.Classic, TextId.ClassicSummary, "ClassicModeSocre", "ClassicSocreTxt"),
        new(BoardLayout.Double, TextId.DiamondSummary, "DoubleModeSocre", "DoubleModeSocreTxt"),
        new(BoardLayout.OneRing, TextId.HoneycombSummary, "OneRingModeSocre", "OneRingTxt"),
    ];

    /// <summary>
    /// X counts from the knob's own place at 29. Starting at -58 puts it at -29, exactly where the
    /// knob of the off state sits, so it seems to slide across.
    /// </summary>
    static readonly AnimationClip Slide = new("slide", Track.X("Knob", (0, -2 * KnobX), (0.14f, 0, Ease.OutCubic)));

    /// <summary>
    /// Rows lie 180 apart from 226 down, at 226, 46 and -134, which leaves 16 between rows 164
    /// high. Choices must not be longer than ModePage.All, or the index runs past its end.
    /// </summary>
    public static Node Build() => Screen(
    [
        Backdrop("BG"),
        Picture("Title", "pill", Label("Caption", Theme.Heading).Within(300).Shadowed().Says(TextId.ChooseMode)).Sized(344, 68).At(0, 396),
        IconButton("CloseUI", "icon_close", size: 56).At(222, 396),
        .. Choices.SelectMany((choice, i) => ModeRow(choice, ModePage.All[i], FirstRowY - i * RowPitch)),
        Label("Info", Theme.Caption).Within(RowWidth).At(0, -246).Says(TextId.BestsAreSeparate),
        Group("ToggleGroup", ColorSwitch()).At(0, -340),
    ]);

    /// <summary>
    /// Returns two siblings, not one node: the best score lies over the button but outside it,
    /// because GameModeUIBase looks for its holder directly below the root. It therefore repeats
    /// the row's y, 40 lower.
    /// </summary>
    static Node[] ModeRow(Choice choice, ModePage page, float y)
    {
        string button = page.Name + "Btn";
        return
        [
            PictureButton(button, "card",
                Miniature(choice.Board, page.Light).At(-166, 1),
                Label(button + "Txt", Theme.Heading).Within(250).Aligned(Anchors.Left).At(TextLeft, 42).Says(page.Title),
                Label(button + "Info", Theme.Caption).Within(270).Aligned(Anchors.Left).At(TextLeft, 4).Says(choice.Summary),
                Picture("Arrow", "icon_next").Sized(32).Tint(Theme.Quiet).At(220, 1)).Sized(RowWidth, RowHeight).At(0, y).With<PopIn>(),
            Group(choice.BestHolder, ScoreViews.Best(choice.BestLabel).Pivoted(Anchors.Left).At(35, 0))
                .At(TextLeft, y - 40).With<PopIn>(),
        ];
    }

    // Dots, since rings this small would blur. Five colours, since six would stripe the square board.
    static Node Miniature(BoardLayout board, Color light)
    {
        // Brings the farthest cell centre to 48 from the middle, inside a well whose half width is
        // 68. If that cell were 240 away, the scale would be 0.2. The board needs at least one
        // cell off its middle, as Max throws on an empty sequence.
        float scale = 48 / board.Cells.Max(cell => board.PositionOf(cell).Length());
        // Drops the last ring colour; the modulo below then starts over when the cells outnumber
        // the colours.
        var colors = MenuView.RingColors[..^1];
        return Well("Board", (136, 136), Glow("Light", light.WithAlpha(0.55f), 150)).Holding(board.Cells.Select((cell, i) =>
            Picture("Cell", "dot").Sized(0.72f * board.Pitch * scale).At(board.PositionOf(cell) * scale)
                .Tint(colors[i % colors.Length])));
    }

    /// <summary>
    /// The off state is always drawn, with its knob at -29. The picture in on is stretched over it,
    /// with its own knob at 29, and is given to the toggle as its mark. Slide belongs to that
    /// picture, so its path Knob means the upper knob.
    /// </summary>
    static Node ColorSwitch()
    {
        var on = Picture("On", "switch_on", Picture("Knob", "switch_knob").At(KnobX, -1)).Stretch().Playing(Slide);
        return Card("Colorblind", (RowWidth, 88),
                Picture("Icon", "icon_eye").Sized(38).Tint(Theme.Pink).At(-204, 1),
                Label("Caption", Theme.Number.Sized(28)).Within(270).Aligned(Anchors.Left).At(-166, 1).Says(TextId.ColorBlindMode),
                Picture("Switch", "pill", Picture("Knob", "switch_knob").At(-KnobX, -1), on).Sized(104, 44).At(178, 1))
            .Blocks().With<Toggle>(toggle => toggle.Mark = on);
    }

    /// <param name="Summary">A <see cref="TextId"/>.</param>
    sealed record Choice(BoardLayout Board, uint Summary, string BestHolder, string BestLabel);
}
