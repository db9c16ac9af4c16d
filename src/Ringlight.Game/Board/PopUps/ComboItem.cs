namespace Ringlight.Game.Board;

/// <summary>The praise word, with the combo's count.</summary>
public sealed class ComboItem : PopUpItem
{
    public SpriteAtlas? atlas { get; set; }

    UIText Utxt_CombTxt => field ??= Node.Child<UIText>("CombTxt");

    Image Img_ComboImage => field ??= Node.Child<Image>("ComboImage");

    public void InitComboItem() => Rewind();

    public void SetComBo(int num) => Utxt_CombTxt.Value = FormattableString.Invariant($"x{num}");

    /// <param name="info">The word's sprite.</param>
    /// <param name="num">With 0 no count shows, and the word shakes instead.</param>
    public void SetScore(string info, byte num)
    {
        Utxt_CombTxt.Node.SetActive(num != 0);
        Img_ComboImage.Sprite = atlas?.GetSprite(info);
        Img_ComboImage.SetNativeSize();
        SetComBo(num);
        Pop(shake: num == 0);
    }
}
