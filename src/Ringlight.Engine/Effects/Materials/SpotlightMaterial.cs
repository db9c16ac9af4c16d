namespace Ringlight.Engine.Effects;

/// <summary>Cuts a circle with a shining rim out of a flat image.</summary>
public sealed class SpotlightMaterial : Material
{
    /// <summary>In the image's own space.</summary>
    public const string Center = "_Center";

    public const string Radius = "_Slider";

    /// <summary>How far beyond the radius the rim still shines.</summary>
    public const float RimReach = 12;

    const int Segments = 64;

    /// <summary>From the circle outwards: the distance from it, how much of the image's colour shows, and how much of the rim's.</summary>
    static readonly (float Offset, float Shade, float Shine)[] Profile =
        [(-9, 0, 0), (-1.5f, 0, 0.25f), (-0.5f, 0, 1), (2, 0.5f, 1), (3, 0.6f, 0.34f), (12, 0.85f, 0.11f), (34, 1, 0)];

    public Color Rim { get; set; } = Theme.Accent;

    public override void Apply(Mesh mesh, ref DrawContext context)
    {
        float radius = GetFloat(Radius);
        if (mesh.QuadCount == 0 || radius + Profile[0].Offset <= 0)
            return;
        var center = GetVector(Center).AsVector2();
        var shade = mesh.Vertices[0].Color;
        mesh.Clear();
        context.Clip = context.Clip.Intersect(context.Rect.Transformed(context.ToWorld));

        var inner = (Radius: radius + Profile[0].Offset, Color: Rim.WithAlpha(0));
        foreach (var stop in Profile.AsSpan(1))
        {
            var outer = (radius + stop.Offset, Over(Rim.WithAlpha(stop.Shine), shade.WithAlpha(shade.A * stop.Shade)));
            AddBand(mesh, center, inner, outer);
            inner = outer;
        }
        float reach = Vector2.Distance(center, context.Rect.Center) + context.Rect.Size.Length() / 2;
        AddBand(mesh, center, inner, (inner.Radius + reach, shade));
    }

    static Color Over(Color top, Color below)
    {
        float alpha = top.A + below.A * (1 - top.A);
        return Color.Lerp(below, top, alpha > 0 ? top.A / alpha : 0).WithAlpha(alpha);
    }

    static void AddBand(Mesh mesh, Vector2 center, (float Radius, Color Color) inner, (float Radius, Color Color) outer)
    {
        for (int i = 0; i < Segments; i++)
            mesh.AddQuad(null, Corner(i, inner), Corner(i, outer), Corner(i + 1, outer), Corner(i + 1, inner));

        Vertex Corner(int segment, (float Radius, Color Color) edge)
        {
            var (sin, cos) = float.SinCosPi(2f * segment / Segments);
            return new Vertex(center + new Vector2(cos, sin) * edge.Radius, edge.Color, default);
        }
    }
}
