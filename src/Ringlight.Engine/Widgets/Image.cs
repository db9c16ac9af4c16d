namespace Ringlight.Engine.Widgets;

/// <summary>Which part of an image its <see cref="Image.FillAmount"/> shows.</summary>
public enum Fill
{
    Whole,
    FromLeft,
    FromBottom,

    /// <summary>A sector, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite, nine-sliced when it has a border, or without one a flat colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in the place of <see cref="Sprite"/> while it is set.</summary>
    internal Sprite? Substitute { get; set; }

    public Fill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    Sprite? Shown => Substitute ?? Sprite;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    protected override void Build(Mesh mesh, in DrawContext context)
    {
        if (ReferenceEquals(Shown, Sprite.None))
            return;
        var rect = context.Rect;
        if (Fill == Fill.Clockwise && FillAmount < 1)
        {
            AddSector(mesh, rect);
            return;
        }

        var shown =
            new Rect(rect.Min, rect.At(new Vector2(Fill == Fill.FromLeft ? FillAmount : 1, Fill == Fill.FromBottom ? FillAmount : 1)));
        if (Shown is not { } sprite || sprite.Border == default)
            AddCropped(mesh, rect, Rect.Unit, shown);
        else
            AddSlices(mesh, rect, sprite, shown);
    }

    void AddSlices(Mesh mesh, Rect rect, Sprite sprite, Rect shown)
    {
        var (left, top, right, bottom) = sprite.Border;

        // In a rectangle too small for them the corners shrink evenly, and so stay round.
        var room = rect.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        float fit = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at =
            [rect.Min, rect.Min + new Vector2(left, bottom) * fit, rect.Max - new Vector2(right, top) * fit, rect.Max];
        ReadOnlySpan<Vector2> from =
            [Vector2.Zero, new Vector2(left, bottom) / sprite.Size, Vector2.One - new Vector2(right, top) / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                AddCropped(mesh, Cell(at, x, y), Cell(from, x, y), shown);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <param name="source">Fractions of the sprite, y up.</param>
    void AddCropped(Mesh mesh, Rect place, Rect source, Rect shown)
    {
        var visible = place.Intersect(shown);
        if (visible.IsEmpty)
            return;
        var min = source.At((visible.Min - place.Min) / place.Size);
        var max = source.At((visible.Max - place.Min) / place.Size);
        mesh.AddRect(Shown?.Texture, visible, new Rect(Uv(new Vector2(min.X, max.Y)), Uv(new Vector2(max.X, min.Y))), Color);
    }

    void AddSector(Mesh mesh, Rect rect)
    {
        // One triangle for each eighth of a turn, so that none reaches round a corner.
        for (float turn = 0; turn < FillAmount; turn += 0.125f)
        {
            var end = Corner(Rim(MathF.Min(turn + 0.125f, FillAmount)));
            mesh.AddQuad(Shown?.Texture, Corner(Anchors.Center), Corner(Rim(turn)), end, end);
        }

        Vertex Corner(Vector2 fraction) => new(rect.At(fraction), Color, Uv(fraction));

        static Vector2 Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return Anchors.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    Vector2 Uv(Vector2 fraction) => (Shown?.Uv ?? Rect.Unit).At(fraction with { Y = 1 - fraction.Y });
}
