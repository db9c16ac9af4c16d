namespace Ringlight.Providers;

/// <summary>The banner: one line of advice, which changes now and then.</summary>
sealed class TipBanner : Component
{
    const float Period = 20, Fade = 0.4f;

    Text _line = null!;
    float _time;

    /// <summary>Puts a banner beneath everything else that the parent holds.</summary>
    public static Node Attach(Node parent, Vector2 anchor, Vector2 size)
    {
        var line = Label("Text", Theme.Caption.Sized(17), TipDeck.All[0].Brief)
            .Within(size.X - 70).At(size.X / 2 + 20, 0).Anchored(Anchors.Left);
        var banner = Group("Banner", Well("Frame", (size.X, size.Y - 8)), AdViews.Tag("TIP", 38).Anchored(Anchors.Left).At(30, 0), line)
            .Sized(size.X, size.Y).Anchored(anchor).Pivoted(anchor)
            .With(new TipBanner { _line = line.Require<Text>() });
        banner.SetParent(parent);
        banner.SendToBack();
        return banner;
    }

    protected override void Update()
    {
        _time = (_time + Time.Delta) % (Period * TipDeck.All.Length);
        _line.Value = TipDeck.All[(int)(_time / Period) % TipDeck.All.Length].Brief;
        _line.Alpha = MathF.Min(1, MathF.Min(_time % Period, Period - _time % Period) / Fade);
    }
}
