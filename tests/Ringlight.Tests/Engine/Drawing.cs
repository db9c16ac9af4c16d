namespace Ringlight.Tests.Engine;

public static class Drawing
{
    /// <summary>The frame as it stands, at one pixel a unit.</summary>
    public static DrawList Draw(this BareWorld scene)
    {
        var list = new DrawList();
        scene.World.Draw(list, 1);
        return list;
    }

    /// <summary>Whether a quad lies over a world point and is not clipped there.</summary>
    public static bool Covers(this DrawList list, float x, float y)
    {
        var point = Viewport.FromWorld(new Vector2(x, y));
        return list.Batches.ToArray().Any(batch => batch.State.Clip.Contains(point)
            && list.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray().Chunk(4).Any(quad => Holds(quad, point)));
    }

    static bool Holds(Vertex[] quad, Vector2 point) => Math.Abs(Enumerable.Range(0, 4).Sum(corner =>
        Math.Sign(Vector2.Cross(quad[(corner + 1) % 4].Position - quad[corner].Position, point - quad[corner].Position)))) == 4;
}
