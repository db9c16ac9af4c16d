/*
 * Fades the view's canvas group, keeping both tweens so that a show and a close that overlap do
 * not drive the alpha together.
 */
namespace Ringlight.Game.UI;

/// <summary>A screen that fades in and out. Either fade finishes the other at once.</summary>
public class UICommonAnim_Fade : UIBase
{
    const float Duration = 0.3f;

    Tween? openTweener, closeTweener;

    protected CanvasGroup uiCanvas { get; private set; } = null!;
    protected bool isOpenAni => openTweener is { IsPlaying: true };
    protected bool isCloseAni => closeTweener is { IsPlaying: true };

    /// <summary>
    /// An override must call this one, or uiCanvas stays null and the first show fails.
    /// </summary>
    protected override void OnInitialize(Node root) => uiCanvas = root.GetOrAdd<CanvasGroup>();

    protected override void DoShowAnimation()
    {
        // Comes before the alpha is zeroed, since the close fade still writes to it.
        closeTweener?.Complete();
        uiCanvas.Alpha = 0;
        openTweener = uiCanvas.FadeTo(1, Duration).Delayed(0.1f);
    }

    protected override void DoCloseAnimation(Action? callback)
    {
        openTweener?.Complete();
        closeTweener = uiCanvas.FadeTo(0, Duration).Then(callback);
    }
}
