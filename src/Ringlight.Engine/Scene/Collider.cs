namespace Ringlight.Engine.Scene;

/// <summary>Makes the node's rectangle, or a circle about its centre, something that <see cref="Casts"/> can find.</summary>
public sealed class Collider : Component
{
    /// <summary>Above 0, the shape is a circle. Circles may overlap: a point belongs to the nearest centre.</summary>
    public float Radius { get; set; }

    internal bool Contains(Vector2 world) =>
        Radius > 0 ? Vector2.Distance(Node.ToLocal(world), Node.Rect.Center) <= Radius : Node.Contains(world);

    /// <summary>How far along the ray it enters the shape's bounds; null when it misses.</summary>
    internal float? Entry(Vector2 origin, Vector2 direction)
    {
        var bounds = (Radius > 0 ? Rect.Around(Node.Rect.Center, new Vector2(2 * Radius)) : Node.Rect).Transformed(Node.WorldMatrix);
        float enter = 0, leave = float.MaxValue;
        for (int axis = 0; axis < 2; axis++)
        {
            float near = (bounds.Min[axis] - origin[axis]) / direction[axis];
            float far = (bounds.Max[axis] - origin[axis]) / direction[axis];
            enter = float.MaxNumber(enter, MathF.Min(near, far));
            leave = float.MinNumber(leave, MathF.Max(near, far));
        }
        return enter <= leave ? enter : null;
    }
}
