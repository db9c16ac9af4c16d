namespace Ringlight.Engine.Scene;

public sealed partial class Node
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that this one hangs on: (0, 0) is bottom left.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and scaled and turned about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The size beyond the span of the anchors; simply the size when the two anchors are one point.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => SizeWithin(ParentRect);
        set => SizeDelta += value - Size;
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectWithin(ParentRect);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot in world space.</summary>
    public Vector2 Position
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix => MatrixWithin(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no space of its own, and answers its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    internal Rect RectWithin(Rect parent)
    {
        var size = SizeWithin(parent);
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 MatrixWithin(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    Vector2 SizeWithin(Rect parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;

    Vector2 AnchorPoint(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
