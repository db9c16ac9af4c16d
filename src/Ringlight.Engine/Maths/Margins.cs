namespace Ringlight.Engine.Maths;

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>What the margins add to a width and a height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
