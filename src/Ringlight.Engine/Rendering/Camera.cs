namespace Ringlight.Engine.Rendering;

/// <summary>
/// Marks the node that the scene is seen from, which carries the effects over the whole picture. It always sees the viewport.
/// </summary>
public sealed class Camera : Component;
