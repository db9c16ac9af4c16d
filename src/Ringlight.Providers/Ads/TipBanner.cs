namespace Ringlight.Providers;

/// <summary>The banner: one line of advice, which changes now and then, and at once when the board beneath changes.</summary>
sealed class TipBanner : Component
{
    const float Period = 20, Fade = 0.4f;

    // A whole number of rounds of any deck of up to six tips.
    const float Cycle = Period * 60;

    TipDeck _tips = null!;
    Text _line = null!;
    float _time;

    /// <summary>Puts a banner beneath everything else that the parent holds.</summary>
    public static Node Attach(Node parent, Vector2 anchor, Vector2 size, TipDeck tips)
    {
        var line = Label("Text", Theme.Caption.Sized(17), tips.Fitting[0].Brief)
            .Within(size.X - 70).At(size.X / 2 + 20, 0).Anchored(Anchors.Left);
        var banner = Group("Banner", Well("Frame", (size.X, size.Y - 8)), AdViews.Tag("TIP", 38).Anchored(Anchors.Left).At(30, 0), line)
            .Sized(size.X, size.Y).Anchored(anchor).Pivoted(anchor)
            .With(new TipBanner { _tips = tips, _line = line.Require<Text>() });
        banner.SetParent(parent);
        banner.SendToBack();
        return banner;
    }

    protected override void Update()
    {
        _time = (_time + Time.Delta) % Cycle;
        var fitting = _tips.Fitting;
        _line.Value = fitting[(int)(_time / Period) % fitting.Length].Brief;
        _line.Alpha = MathF.Min(1, MathF.Min(_time % Period, Period - _time % Period) / Fade);
    }
}
