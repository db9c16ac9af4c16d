namespace Ringlight.Engine.Views;

/// <summary>How the graphic of a piece of a view looks.</summary>
public static class Styling
{
    public static Node Tint(this Node node, Color color) => node.Also(_ => node.Require<Graphic>().Color = color);

    public static Node Faded(this Node node, float alpha) => node.Also(_ => node.Require<Graphic>().Alpha = alpha);

    /// <summary>Adds its light to what lies beneath.</summary>
    public static Node Additive(this Node node) => node.Also(_ => node.Require<Graphic>().Blend = Blend.Additive);

    /// <summary>Takes the pointer, which pictures and labels otherwise let through.</summary>
    public static Node Blocks(this Node node) => node.Also(_ => node.Require<Graphic>().RaycastTarget = true);

    public static Node Filled(this Node node, Fill fill, float amount = 1) =>
        node.With<Image>(image => (image.Fill, image.FillAmount) = (fill, amount));

    /// <summary>Breaks a label into lines of that width. With a height it shrinks to fit; without, it is as high as its lines.</summary>
    public static Node Wrap(this Node node, float width, float height = 0) => node.Sized(width, height).With<Text>(text =>
        (text.Wraps, text.AutoSize) = (true, height > 0 ? AutoSize.None : AutoSize.Height));

    /// <summary>
    /// Aligns a label to one of <see cref="Anchors"/> and places it by the same point, so <c>At</c> gives the text's edge.
    /// </summary>
    public static Node Aligned(this Node node, Vector2 alignment) => node.Pivoted(alignment).With<Text>(text => text.Alignment = alignment);

    /// <summary>From one of a label's lines to the next, in ems.</summary>
    public static Node Leading(this Node node, float ems) => node.With<Text>(text => text.LineSpacing = ems);

    /// <summary>The width that a one-line label shrinks to stay within.</summary>
    public static Node Within(this Node node, float width) => node.Sized(width, node.Require<Text>().FontSize);

    public static Node Outlined(this Node node, Color color, float width = 2) => node.With(new Outline { Color = color, Width = width });

    public static Node Shadowed(this Node node, float drop = 3) =>
        node.With(new Outline { Color = Color.Black.WithAlpha(0.4f), Width = 0, Offset = new Vector2(0, -drop) });
}
