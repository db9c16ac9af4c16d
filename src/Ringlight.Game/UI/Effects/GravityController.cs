namespace Ringlight.Game.UI;

/// <summary>A marker that templates may carry. It has no behaviour.</summary>
public sealed class GravityController : Component;
