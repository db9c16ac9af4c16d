/*
 * Builds the pop-up with seven sign cards: six equal cells in a grid and one wide card beneath.
 * Build lays out the panel, while PlainDay and LastDay each pass their own pieces to Day, which
 * puts them between the shared background and the ticked cover. No state is kept here.
 */
using static Ringlight.Game.Screens.RewardViews;

namespace Ringlight.Game.Screens;

static class SignView
{
    const int Columns = 3;
    const int PlainDays = 6;
    const float CellWidth = 140, CellHeight = 152, Gap = 12;

    public static Node Build() => PopUp(
        VeilButton("bg"),
        Panel("boxbg", size: (500, 700),
            Header("TitleBG"),
            Label("Title", Theme.Heading).Within(340).At(0, 314),
            CloseButton().At(212, 314),
            Label("Hint", Theme.Caption).Says(TextId.SignHint).Within(440).At(0, 252),
            Group("parent_signitem", [.. Enumerable.Range(0, PlainDays).Select(PlainDay), LastDay()]).At(0, 150),
            QuietButton("Cancel", Label("CancelTxt")).At(0, -288),
            PrimaryButton("OK", Label("CancelTxt")).Sized(214, 64).At(-115, -288),
            DoubleButton("CancelTxt").Sized(214, 64).At(115, -288)));

    /// <summary>
    /// Columns count -1, 0, 1 from the centre and rows go down: index 5 is column 2 of row 1, so x
    /// is 152 and y is -164.
    /// </summary>
    static Node PlainDay(int index) => Day(index, (CellWidth, CellHeight),
            Picture("icon", "sign_1"),
            Label("Text_day", Theme.Number.Sized(20)).Outlined(Theme.Surface).Within(120).At(0, 55),
            Label("Text_num", Theme.Number.In(Theme.Gold)).Outlined(Theme.Surface).Within(120).At(0, -52))
        .At((index % Columns - 1) * (CellWidth + Gap), -(index / Columns) * (CellHeight + Gap));

    /// <summary>
    /// The width is three cells and two gaps, 3 * 152 - 12 = 444. The card is 24 lower than a cell,
    /// so 12 is added to y to keep its top one gap below the second row.
    /// </summary>
    static Node LastDay() => Day(PlainDays, (Columns * (CellWidth + Gap) - Gap, 128),
            Picture("icon", "sign_7").Scaled(1.25f).At(0, 2),
            Label("Text_day", Theme.Heading).Within(130).At(-140, 2),
            Label("Text_num", Theme.Heading.In(Theme.Gold)).Within(130).At(140, 14),
            Label("More", Theme.Note).Says(TextId.SignAndMore).Within(130).At(140, -18))
        .At(0, -2 * (CellHeight + Gap) + 12);

    /// <summary>
    /// The first name has no number: 0 gives SignItem, 1 gives SignItem2.
    /// </summary>
    static string CellName(int index) => index == 0 ? "SignItem" : $"SignItem{index + 1}";

    static Node Day(int index, (float Width, float Height) size, params Node[] face) => Group(CellName(index),
    [
        Card("bg_disable", size),
        Picture("bg_enable", "card_lit").Sized(size.Width, size.Height),
        Radiance("bg_light", Theme.Gold, 190),
        .. face,
        Picture("fg", "round", Tick("Tick", 52)).Tint(Theme.Sunken.WithAlpha(0.66f)).Sized(size.Width, size.Height),
    ]).Sized(size.Width, size.Height);
}
