namespace Ringlight.Game.Screens;

static class HintView
{
    /// <summary>Between the score and the board, clear of the praise words and of the result screen's tip card.</summary>
    public const float Line = 324;

    // The newest toast stands one row below its holder.
    public static Node Build() => Screen(Group("BG", Group("Content", Toast().Hidden())).At(0, Line + HintUI.RowPitch));

    static Node Toast() => Group("HintItem",
        Picture("BG", "toast").At(0, -2),
        Label("Info", Theme.Body.Sized(24)).With<Text>(text => text.Wraps = true).Holding(
            Picture("ItemIcon", "jinb_2",
                Label("Info2", Theme.Number.In(Theme.Gold)).Anchored(Anchors.Right).Aligned(Anchors.Left).At(HintItem.IconGap, 0))
                .Anchored(Anchors.Right).Pivoted(Anchors.Left).At(HintItem.IconGap, 0))).With<HintItem>();
}
