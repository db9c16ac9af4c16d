namespace Ringlight.Game.UI;

/// <summary>For the veil and whatever else stands outside a pop-up's box: it comes and goes as the box swells and shrinks.</summary>
public sealed class FadesWithBox : Component, IDrawModifier
{
    public Node Box { get; set; } = null!;

    public void Modify(ref DrawContext context) => context.Tint = context.Tint.WithAlpha(context.Tint.A * Math.Clamp(Box.Scale.X, 0, 1));
}
