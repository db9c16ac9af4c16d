namespace Ringlight.Engine.Widgets;

/// <summary>A window onto a whole texture, which repeats beyond its edges.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>In texture widths and heights from the top left corner.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    protected override void Build(Mesh mesh, in DrawContext context)
    {
        for (float y = MathF.Floor(UvRect.Min.Y); y < UvRect.Max.Y; y++)
        {
            for (float x = MathF.Floor(UvRect.Min.X); x < UvRect.Max.X; x++)
            {
                var tile = new Rect(x, y, 1, 1);
                var part = tile.Intersect(UvRect);
                var min = (part.Min - UvRect.Min) / UvRect.Size;
                var max = (part.Max - UvRect.Min) / UvRect.Size;
                var place = new Rect(context.Rect.At(new Vector2(min.X, 1 - max.Y)), context.Rect.At(new Vector2(max.X, 1 - min.Y)));
                mesh.AddRect(Texture, place, new Rect(part.Min - tile.Min, part.Max - tile.Min), Color);
            }
        }
    }
}
