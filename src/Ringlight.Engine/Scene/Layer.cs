namespace Ringlight.Engine.Scene;

/// <summary>Casts look at one layer at a time. Nodes on <see cref="HideUI"/> are not drawn.</summary>
public enum Layer
{
    UI,
    HideUI,
    Effect,
    Boundary,
}
