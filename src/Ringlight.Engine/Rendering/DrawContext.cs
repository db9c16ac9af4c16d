namespace Ringlight.Engine.Rendering;

/// <summary>What a node inherits from its ancestors while it is drawn.</summary>
public record struct DrawContext
{
    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect { get; set; }

    public Matrix3x2 ToWorld { get; set; }
    public Color Tint { get; set; }

    /// <summary>In world space.</summary>
    public Rect Clip { get; set; }

    public float PixelScale { get; init; }
}

/// <summary>A component that changes how its node and everything below it is drawn.</summary>
public interface IDrawModifier
{
    void Modify(ref DrawContext context);
}

/// <summary>A component that puts something on screen, beneath its node's children.</summary>
public interface IDrawable
{
    void Draw(DrawList list, in DrawContext context);
}
