namespace Ringlight.Engine.Widgets;

/// <summary>Fades a whole subtree, and can let the pointer pass through it.</summary>
public sealed class CanvasGroup : Component, IDrawModifier, IHitFilter
{
    public float Alpha { get; set; } = 1;
    public bool BlocksRaycasts { get; set; } = true;

    public void Modify(ref DrawContext context) => context.Tint = context.Tint.WithAlpha(context.Tint.A * Math.Clamp(Alpha, 0, 1));

    public bool IsRaycastLocationValid(Vector2 point) => BlocksRaycasts;
}
