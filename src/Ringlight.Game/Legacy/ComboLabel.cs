namespace Ringlight.Game.Legacy;

/// <summary>The multiplier beside the score, which shows while it is above one.</summary>
sealed class ComboLabel(Node root)
{
    readonly Text Txt_ComboText = root.Child<Text>("TopObj/ComboText");

    public static Node Build() => Label("ComboText", Theme.Title.Sized(40).In(Theme.Accent)).Within(130).Shadowed().At(198, 326).Hidden();

    /// <summary>Shows a combo on the label, without animation.</summary>
    public void SetComboCunt(int count)
    {
        Txt_ComboText.Node.SetActive(count > 1);
        Txt_ComboText.Value = FormattableString.Invariant($"X{count}");
    }

    /// <summary>Shows a combo that has just grown.</summary>
    public void PlayCombo(int count)
    {
        SetComboCunt(count);
        var label = Txt_ComboText.Node;
        label.ScaleTo(1.3f, 0.1f).Eased(Ease.OutBack).Then(() => label.Scaled(1));
    }
}
