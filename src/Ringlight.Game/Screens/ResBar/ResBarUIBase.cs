/*
 * Finds the gold counter's text and the bag button by path for ResBarUI, and puts the bar on the
 * top canvas.
 */
namespace Ringlight.Game.Screens;

public abstract class ResBarUIBase : UIBase
{
    protected UIText Utxt_GoldNum = null!;
    protected UIButton Btn_Bag = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        Utxt_GoldNum = root.Child<UIText>("ResBar/GoldNum");
        Btn_Bag = root.Child<UIButton>("Bag");
    }
}
