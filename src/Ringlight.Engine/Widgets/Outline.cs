namespace Ringlight.Engine.Widgets;

/// <summary>Draws the graphic's shape behind it in one colour: all round it, or with no width only once, as a drop shadow.</summary>
public sealed class Outline : Component, IMeshEffect
{
    public Color Color { get; set; } = Color.Black;
    public float Width { get; set; } = 2;
    public Vector2 Offset { get; set; }

    public void ModifyMesh(Mesh mesh)
    {
        int quads = mesh.QuadCount;

        // The copies lie about a unit apart around the rim, or a wide outline would show its steps at every corner.
        int copies = Width > 0 ? Math.Clamp(4 * (int)MathF.Ceiling(1.3f * Width), 8, 24) : 1;
        for (int copy = 0; copy < copies; copy++)
            mesh.Repeat(quads);

        // The last repeat stays as it is, on top.
        for (int copy = 0; copy < copies; copy++)
        {
            var (sin, cos) = float.SinCosPi(2f * copy / copies);
            var shift = Offset + new Vector2(cos, sin) * Width;
            foreach (ref var vertex in mesh.Vertices.Slice(copy * quads * 4, quads * 4))
                vertex = new Vertex(vertex.Position + shift, Color.WithAlpha(Color.A * vertex.Color.A * vertex.Color.A), vertex.Uv);
        }
    }
}
