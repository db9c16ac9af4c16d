namespace Ringlight.Game.UI;

public static class Spotlight
{
    /// <summary>The hidden overlay of a <see cref="CircleShaderController"/>, for a view's root. It lets the pointer through.</summary>
    public static Node Overlay(string name) =>
        new Node(name).Stretch().With(new Image { Color = Theme.Veil }).With<CircleShaderController>().Hidden();
}
