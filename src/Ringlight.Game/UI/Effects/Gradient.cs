namespace Ringlight.Game.UI;

/// <summary>Replaces the colours of the graphic on its node with a blend from its lowest point to its highest.</summary>
public sealed class Gradient : Component, IMeshEffect
{
    public Color topColor { get; set; } = Color.White;
    public Color bottomColor { get; set; } = Color.Black;

    public void ModifyMesh(Mesh mesh) => ApplyGradient(mesh.Vertices, 0, mesh.Vertices.Length);

    public void ApplyGradient(Span<Vertex> vertexList, int start, int end)
    {
        var vertices = vertexList[start..end];
        float lowest = float.MaxValue, highest = float.MinValue;
        foreach (ref readonly var vertex in vertices)
            (lowest, highest) = (MathF.Min(lowest, vertex.Position.Y), MathF.Max(highest, vertex.Position.Y));
        foreach (ref var vertex in vertices)
            vertex.Color = Color.Lerp(bottomColor, topColor, highest > lowest ? (vertex.Position.Y - lowest) / (highest - lowest) : 0);
    }
}
