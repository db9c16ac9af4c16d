using System.Runtime.InteropServices;

namespace Ringlight.Engine.Rendering;

/// <summary>Eight floats in the order that a 2D renderer takes them. UV (0, 0) is a texture's top left corner.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
