namespace Ringlight.Engine.Rendering;

/// <summary>A rectangle of whole pixels from its left and top edges to its right and bottom ones, in the viewport's pixels.</summary>
public readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public long Area => IsEmpty ? 0 : (long)Width * Height;
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public static PixelRect Sized(int width, int height) => new(0, 0, width, height);

    /// <summary>The pixels that a clip rectangle lets through: its edges are rounded to the nearest pixel.</summary>
    public static PixelRect Round(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        return new PixelRect(Whole(min.X), Whole(min.Y), Whole(max.X), Whole(max.Y));
    }

    /// <summary>The pixels that a shape within these bounds may touch, and as many again on each side.</summary>
    public static PixelRect Covering(Vector2 min, Vector2 max, int margin) => !float.IsFinite(min.X + min.Y + max.X + max.Y)
        ? new(-Farthest, -Farthest, Farthest, Farthest)
        : new(Whole(MathF.Floor(min.X)) - margin, Whole(MathF.Floor(min.Y)) - margin,
            Whole(MathF.Ceiling(max.X)) + margin, Whole(MathF.Ceiling(max.Y)) + margin);

    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public PixelRect Union(PixelRect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>They share a pixel; rectangles that only meet at an edge do not.</summary>
    public bool Overlaps(PixelRect other) => !Intersect(other).IsEmpty;

    public bool Contains(PixelRect other) => other.Left >= Left && other.Top >= Top && other.Right <= Right && other.Bottom <= Bottom;

    // Far beyond any window, and far from the ends of an integer, so that margins and areas cannot overflow.
    const int Farthest = 1 << 24;

    static int Whole(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(value, -Farthest, Farthest);
}
