namespace Ringlight.Game.UI;

/// <summary>The game's label: a text that can be greyed.</summary>
public sealed class UIText : Text
{
    Outline? outLine;

    public Color colorGray { get; set; } = Theme.Quiet;
    public TextColor outlineColor { get; set; }

    public Color colorNormal
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>Leaving the grey restores only the outline: the caller sets the text's colour.</summary>
    public void SetGray(bool isGray)
    {
        if (isGray)
            Color = colorGray;
        outLine?.Color = isGray ? outlineColor.Gray : outlineColor.Normal;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        outLine = Node.Get<Outline>();
        if (outLine is not null)
            outlineColor = new TextColor(outLine.Color, outLine.Color);
    }

    public readonly record struct TextColor(Color Normal, Color Gray);
}
