/*
 * Fades the view's canvas group between 0 and 1 over half a second, keeping no tween, so a close
 * does not first finish the opening fade.
 */
namespace Ringlight.Game.UI;

/// <summary>A screen that fades slowly.</summary>
public class UICommonAnimation : UIBase
{
    const float Duration = 0.5f;

    CanvasGroup uiCanvas = null!;

    protected override void OnInitialize(Node root) => uiCanvas = root.GetOrAdd<CanvasGroup>();

    protected override void DoShowAnimation()
    {
        uiCanvas.Alpha = 0;
        uiCanvas.FadeTo(1, Duration);
    }

    protected override void DoCloseAnimation(Action? callback) => uiCanvas.FadeTo(0, Duration).Then(callback);
}
