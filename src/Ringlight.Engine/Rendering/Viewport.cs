namespace Ringlight.Engine.Rendering;

/// <summary>The screen as the game sees it, in canvas units. World space has its origin at the centre and y up.</summary>
public static class Viewport
{
    public const int Width = 576;
    public const int Height = 1024;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);

    /// <summary>Canvas units from the top left corner, y down, to world space.</summary>
    public static Vector2 ToWorld(Vector2 fromTopLeft) => new(fromTopLeft.X - Width / 2f, Height / 2f - fromTopLeft.Y);

    public static Vector2 FromWorld(Vector2 world) => new(world.X + Width / 2f, Height / 2f - world.Y);
}
