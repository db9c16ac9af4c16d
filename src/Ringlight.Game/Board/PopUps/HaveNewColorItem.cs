namespace Ringlight.Game.Board;

/// <summary>The banner for a colour that comes into play.</summary>
public sealed class HaveNewColorItem : PopUpItem
{
    public void InitItem() => Rewind();

    public void DoAnimationIn() => Pop(shake: true);
}
