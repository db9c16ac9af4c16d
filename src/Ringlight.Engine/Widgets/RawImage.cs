namespace Ringlight.Engine.Widgets;

/// <summary>A window onto a whole texture, which repeats beyond its edges.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The material parameter that shifts <see cref="UvRect"/>.</summary>
    public const string TextureOffset = "_MainTex";

    public Texture? Texture { get; set; }

    /// <summary>In texture widths and heights from the top left corner.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    protected override void Build(Mesh mesh, in DrawContext context)
    {
        var offset = Material?.GetVector(TextureOffset).AsVector2() ?? default;
        var uv = new Rect(UvRect.Min + offset, UvRect.Max + offset);
        for (float y = MathF.Floor(uv.Min.Y); y < uv.Max.Y; y++)
        {
            for (float x = MathF.Floor(uv.Min.X); x < uv.Max.X; x++)
            {
                var tile = new Rect(x, y, 1, 1);
                var part = tile.Intersect(uv);
                var min = (part.Min - uv.Min) / uv.Size;
                var max = (part.Max - uv.Min) / uv.Size;
                var place = new Rect(context.Rect.At(new Vector2(min.X, 1 - max.Y)), context.Rect.At(new Vector2(max.X, 1 - min.Y)));
                mesh.AddRect(Texture, place, new Rect(part.Min - tile.Min, part.Max - tile.Min), Color);
            }
        }
    }
}
