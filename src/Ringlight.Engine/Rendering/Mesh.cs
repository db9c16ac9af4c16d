using System.Runtime.InteropServices;

namespace Ringlight.Engine.Rendering;

/// <summary>The quads of one graphic in its node's space, each with its texture.</summary>
public sealed class Mesh
{
    readonly List<Vertex> _vertices = [];
    readonly List<Texture?> _textures = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public int QuadCount => _textures.Count;

    public void Clear()
    {
        _vertices.Clear();
        _textures.Clear();
    }

    /// <summary>Corners in order around the quad; repeat the last for a triangle.</summary>
    public void AddQuad(Texture? texture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        _vertices.AddRange(a, b, c, d);
        _textures.Add(texture);
    }

    /// <param name="uv">Min is the top left corner of the picture.</param>
    public void AddRect(Texture? texture, Rect rect, Rect uv, Color color)
    {
        if (rect.IsEmpty)
            return;
        AddQuad(texture,
            new Vertex(new Vector2(rect.Min.X, rect.Max.Y), color, uv.Min),
            new Vertex(rect.Max, color, new Vector2(uv.Max.X, uv.Min.Y)),
            new Vertex(new Vector2(rect.Max.X, rect.Min.Y), color, uv.Max),
            new Vertex(rect.Min, color, new Vector2(uv.Min.X, uv.Max.Y)));
    }

    /// <summary>Adds the first <paramref name="quadCount"/> quads once more at the end.</summary>
    public void Repeat(int quadCount)
    {
        for (int quad = 0; quad < quadCount; quad++)
            AddQuad(_textures[quad], _vertices[quad * 4], _vertices[quad * 4 + 1], _vertices[quad * 4 + 2], _vertices[quad * 4 + 3]);
    }

    public void Draw(DrawList list, in DrawContext context, Blend blend)
    {
        for (int first = 0, end = 0; first < QuadCount; first = end)
        {
            while (end < QuadCount && _textures[end] == _textures[first])
                end++;
            list.Add(Vertices[(first * 4)..(end * 4)], _textures[first], blend, context.ToWorld, context.Tint, context.Clip);
        }
    }
}

/// <summary>A component that reshapes or recolours the mesh of the graphic on its node, in the order of the components.</summary>
public interface IMeshEffect
{
    void ModifyMesh(Mesh mesh);
}
