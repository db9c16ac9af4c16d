/*
 * Finds a mode screen's shared buttons and nodes by their path under the root, so a path must
 * change together with the node names in the built tree.
 */
namespace Ringlight.Game.Modes;

/// <summary>Binds what the screen itself uses. Each of its parts binds its own children.</summary>
public abstract class ModeScreenBase : UICommonAnim_Fade
{
    /// <summary>
    /// Null until OnInitialize has run, so an override must call the base method before it touches
    /// them.
    /// </summary>
    protected UIButton Btn_BackBtn = null!, Btn_EyeBtn = null!, Btn_RefreshGameBtn = null!;
    protected Node Gobj_ResBar = null!, Gobj_OnlineGiftBtn = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Bottom;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_BackBtn = root.Child<UIButton>("TopObj/BackBtn");
        Btn_EyeBtn = root.Child<UIButton>("TopObj/EyeBtn");
        Btn_RefreshGameBtn = root.Child<UIButton>("TopObj/RefreshGameBtn");
        Gobj_ResBar = root.Child("ResBar");
        Gobj_OnlineGiftBtn = root.Child("OnlineGiftBtn");
    }
}
