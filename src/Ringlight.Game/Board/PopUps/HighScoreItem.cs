namespace Ringlight.Game.Board;

/// <summary>The banner for passing the mode's best score.</summary>
public sealed class HighScoreItem : PopUpItem
{
    Image Img_ComboImage => field ??= Node.Child<Image>("HighScoreImage");

    public void InitItem() => Rewind();

    public void DoAnimationIn()
    {
        Img_ComboImage.SetNativeSize();
        Pop(shake: true);
    }
}
