namespace Ringlight.Game.UI;

/// <summary>Sets a label that was laid out for another language in the English size and font.</summary>
public sealed class SetTextFontSize : Component
{
    public UIText? uitext { get; set; }
    public Text? text { get; set; }
    public int ChineseFontSize { get; set; }
    public int EnglishFontSize { get; set; }
    public bool IsSetFont { get; set; }
    public bool IsSetFontSize { get; set; } = true;

    /// <summary>The language that the view was laid out for.</summary>
    public EAppLanguage CurrentLanguage { get; set; } = EAppLanguage.English;

    public void ChangeLanguage()
    {
        if (IsSetFontSize)
            SetFontSize();
        if (IsSetFont)
            SetFont();
    }

    public void SetFontSize() => ForEachLabel(label => label.FontSize = EnglishFontSize);

    public void SetFont() => ForEachLabel(label => label.Font = CommonFunction.GetFontByLanguage(EAppLanguage.English));

    protected override void OnCreate()
    {
        if (CurrentLanguage != PlayerData.Instance.CurrentLanguage)
            ChangeLanguage();
    }

    void ForEachLabel(Action<Text> change) => new[] { uitext, text }.OfType<Text>().ToList().ForEach(change);
}
