namespace Ringlight.Game.Legacy;

/// <summary>Binds what the screen itself uses. Each of its parts binds its own children.</summary>
public abstract class OlderModeScreenBase : UIBase
{
    protected UIButton Btn_BackBtn = null!, Btn_RefreshGameBtn = null!;
    protected Node Gobj_Layout = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Middle;

    protected override void OnInitialize(Node root)
    {
        Btn_BackBtn = root.Child<UIButton>("TopObj/BackBtn");
        Btn_RefreshGameBtn = root.Child<UIButton>("TopObj/RefreshGameBtn");
        Gobj_Layout = root.Child("Layout");
    }
}
