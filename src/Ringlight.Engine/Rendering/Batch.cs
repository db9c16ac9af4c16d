namespace Ringlight.Engine.Rendering;

public enum Blend
{
    Alpha,
    Additive,

    /// <summary>
    /// Replaces what is beneath and does not smooth the texture, which is much the cheapest way to cover the screen. It suits a soft
    /// gradient, or a picture at its own size.
    /// </summary>
    Opaque,
}

/// <summary>What quads must share to be drawn in one call.</summary>
/// <param name="Texture">Null for flat colour.</param>
/// <param name="Clip">In the viewport's pixels, from its top left corner.</param>
/// <param name="Target">The render target drawn into, which starts each frame black; null for the window.</param>
public readonly record struct DrawState(Texture? Texture, Blend Blend, Rect Clip, Texture? Target);

/// <summary>A run of a <see cref="DrawList"/>'s vertices, four to a quad: triangles (0, 1, 2) and (0, 2, 3).</summary>
public record struct Batch(DrawState State, int FirstVertex, int VertexCount);
