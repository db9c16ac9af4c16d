using System.Runtime.InteropServices;

namespace Ringlight.Engine.Rendering;

/// <summary>One frame as textured, clipped quads in the viewport's pixels. It is reused, so a frame allocates nothing.</summary>
public sealed class DrawList
{
    // Up to this many pixels a unit, the half-size pages lose nothing and shimmer less.
    const float HalfSizeLimit = 1.15f;

    // An edge that runs through the very middle of a row of pixels is given to the row above or below by a rule that a render
    // target, drawn upside down, applies the other way. Quads are moved just off the middle, so the window and a picture agree.
    // The rasteriser rounds a corner to this fraction of a pixel, so a corner that the move leaves closer than this to the middle
    // goes on to this distance from it.
    const float TieBreak = 1f / 256;

    readonly List<Vertex> _vertices = [];
    readonly List<Batch> _batches = [];
    readonly List<DrawnQuad> _quads = [];
    bool _indexed;
    Matrix3x2 _worldToPixels;

    /// <summary>Pixels to a canvas unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The render target that quads go to from now on; null for the window.</summary>
    public Texture? Target { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Some of its quads go to render targets.</summary>
    public bool DrawsIntoTargets { get; private set; }

    /// <summary>Every quad that is drawn, in order, each with its batch and a hash of what it draws. Made when first asked for.</summary>
    internal ReadOnlySpan<DrawnQuad> Quads
    {
        get
        {
            if (!_indexed)
                Index();
            return CollectionsMarshal.AsSpan(_quads);
        }
    }

    public void Begin(float pixelScale)
    {
        _vertices.Clear();
        _batches.Clear();
        _quads.Clear();
        _indexed = false;
        Target = null;
        DrawsIntoTargets = false;
        PixelScale = pixelScale;
        _worldToPixels = new Matrix3x2(1, 0, 0, -1, Viewport.Width / 2f, Viewport.Height / 2f) * Matrix3x2.CreateScale(pixelScale);
    }

    /// <summary>Adds quads given in a node's own space; <paramref name="clip"/> is in world space.</summary>
    public void Add(ReadOnlySpan<Vertex> quads, Texture? texture, Blend blend, in Matrix3x2 toWorld, Color tint, Rect clip)
    {
        if (quads.IsEmpty)
            return;
        if (PixelScale <= HalfSizeLimit)
            texture = texture?.Half ?? texture;

        var state = new DrawState(texture, blend, clip.Transformed(_worldToPixels), Target);
        DrawsIntoTargets |= Target is not null;

        // A screen that lies wholly behind another's backdrop would cost a pass over every pixel for nothing.
        if (blend == Blend.Opaque && Target is null && clip.Intersect(Viewport.Bounds) == Viewport.Bounds && FillsViewport(quads, toWorld))
            _batches.RemoveAll(static batch => batch.State.Target is null);

        if (_batches.Count == 0 || _batches[^1].State != state)
            _batches.Add(new Batch(state, _vertices.Count, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].VertexCount += quads.Length;

        var toPixels = toWorld * _worldToPixels * Matrix3x2.CreateTranslation(0, TieBreak);
        foreach (ref readonly var vertex in quads)
            _vertices.Add(new Vertex(OffTheMiddle(Vector2.Transform(vertex.Position, toPixels)), vertex.Color * tint, vertex.Uv));
    }

    /// <summary>Moves a corner that lies within a rounding of the middle of a row away from it.</summary>
    static Vector2 OffTheMiddle(Vector2 pixel)
    {
        float middle = MathF.Floor(pixel.Y) + 0.5f, off = pixel.Y - middle;
        return MathF.Abs(off) >= TieBreak ? pixel : pixel with { Y = off < 0 ? middle - TieBreak : middle + TieBreak };
    }

    /// <summary>The corners of a quad of <see cref="Quads"/>.</summary>
    internal ReadOnlySpan<Vertex> Corners(in DrawnQuad quad) => Vertices.Slice(quad.FirstVertex, 4);

    void Index()
    {
        _quads.Clear();
        var batches = Batches;
        for (int batch = 0; batch < batches.Length; batch++)
        {
            ulong state = (ulong)batches[batch].State.GetHashCode();
            int end = batches[batch].FirstVertex + batches[batch].VertexCount;
            for (int first = batches[batch].FirstVertex; first < end; first += 4)
                _quads.Add(new DrawnQuad(Hash(state, Vertices.Slice(first, 4)), batch, first));
        }
        _indexed = true;
    }

    static ulong Hash(ulong state, ReadOnlySpan<Vertex> corners)
    {
        ulong hash = state;
        foreach (ulong word in MemoryMarshal.Cast<Vertex, ulong>(corners))
            hash = (BitOperations.RotateLeft(hash, 23) ^ word) * 0x9E3779B97F4A7C15;
        return hash;
    }

    static bool FillsViewport(ReadOnlySpan<Vertex> quads, in Matrix3x2 toWorld)
    {
        // Each corner of the quad lies at or beyond its corner of the viewport, clockwise from the top left.
        ReadOnlySpan<Vector2> outwards = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
        for (int i = 0; i < outwards.Length; i++)
        {
            if (!Vector2.GreaterThanOrEqualAll(Vector2.Transform(quads[i].Position, toWorld) * outwards[i], Viewport.Bounds.Max))
                return false;
        }
        return true;
    }
}

/// <summary>A quad of a <see cref="DrawList"/>: the batch it belongs to, where its corners start, and a hash of them and the batch's state.</summary>
readonly record struct DrawnQuad(ulong Hash, int Batch, int FirstVertex);
