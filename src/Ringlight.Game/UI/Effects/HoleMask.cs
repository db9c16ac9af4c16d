namespace Ringlight.Game.UI;

/// <summary>The hole in a <see cref="HoleImage"/> below it: touches pass through its rectangle, and only there.</summary>
public sealed class HoleMask : Mask
{
    public override bool IsRaycastLocationValid(Vector2 point) => !IsRunning || !Node.Contains(point);
}
