namespace Ringlight.Game.Screens;

/// <summary>Pieces that the revive offer and the result screen share.</summary>
static class ScoreViews
{
    /// <summary>A number behind a trophy; the pair stays centred whatever its length.</summary>
    public static Node Best(string name) => Label(name, Theme.Number.Sized(30).In(Theme.Gold)).At(18, 0)
        .With<Text>(text => text.AutoSize = AutoSize.Width)
        .Holding(Picture("Icon", "icon_trophy").Sized(32).Tint(Theme.Gold).Anchored(Anchors.Left).At(-21, 0));
}
