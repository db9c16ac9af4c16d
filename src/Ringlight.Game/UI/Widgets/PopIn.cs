namespace Ringlight.Game.UI;

/// <summary>Lets a panel swell into place whenever it appears. Only the drawing changes, so clicks and tweens are undisturbed.</summary>
public sealed class PopIn : Component, IDrawModifier
{
    const float Duration = 0.22f;
    const float StartScale = 0.86f;

    double _shownAt;

    public void Modify(ref DrawContext context)
    {
        float progress = (float)(Time.Now - _shownAt) / Duration;
        if (progress >= 1)
            return;
        float scale = float.Lerp(StartScale, 1, Ease.OutBack.At(progress));
        context.ToWorld = Matrix3x2.CreateScale(scale, context.Rect.Center) * context.ToWorld;
        context.Tint = context.Tint.WithAlpha(context.Tint.A * Math.Min(1, 0.3f + 2 * progress));
    }

    protected override void OnEnable() => _shownAt = Time.Now;
}
