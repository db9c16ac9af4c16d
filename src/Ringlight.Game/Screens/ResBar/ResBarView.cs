namespace Ringlight.Game.Screens;

/// <summary>
/// The gold counter and the bag. The bar's are opaque and lie over every screen, so a screen that takes its own from here shows the
/// player one of each. Their parent must fill the screen.
/// </summary>
static class ResBarView
{
    const float CounterWidth = 160;
    const float Margin = 22;
    const float Line = -40;

    public static Node Build() => Screen(GoldCounter(), Bag());

    /// <summary>"ResBar", with "Icon" and "GoldNum" and a <see cref="ResBarCom"/> that knows the gold.</summary>
    /// <param name="beside">Stand to the right of the counter, where the bar does not cover them.</param>
    public static Node GoldCounter(params Node[] beside)
    {
        var number = Counter(Label("GoldNum", Theme.Number).Within(102).At(17, 1));
        return Card("ResBar", (CounterWidth, 48), Picture("Icon", GoldFlyUI.CoinSprite).Sized(38).At(-55, 1), number.Node)
            .Holding(beside.Select(node => node.Anchored(Anchors.Right).At(8 + node.Size.X / 2, 0)))
            .Anchored(Anchors.TopLeft).At(Margin + CounterWidth / 2, Line)
            .With(new ResBarCom { goldItem = number });
    }

    /// <summary>The button "Bag".</summary>
    public static Node Bag() => IconButton("Bag", "icon_bag", size: 56).Anchored(Anchors.TopRight).At(-Margin - 28, Line);

    /// <summary>Makes a label one of the counters of a <see cref="ResBarCom"/>.</summary>
    public static ResItem Counter(Node label) => label.Add(new ResItem { num = label.Require<UIText>() });
}
