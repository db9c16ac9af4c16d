namespace Ringlight.Engine.Widgets;

/// <summary>Clips its subtree, for the eye and for the pointer, to its node's rectangle.</summary>
public class Mask : Component, IDrawModifier, IHitFilter
{
    public virtual void Modify(ref DrawContext context) => context.Clip = context.Clip.Intersect(context.Rect.Transformed(context.ToWorld));

    public virtual bool IsRaycastLocationValid(Vector2 point) => Node.Contains(point);
}
