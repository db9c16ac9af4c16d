namespace Ringlight.Engine.Views;

/// <summary>Where a piece of a view stands and what it carries. Each call answers the node, so that they chain.</summary>
public static class Placement
{
    /// <summary>The offset of its pivot from its anchor, y up.</summary>
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    /// <inheritdoc cref="At(Node, float, float)"/>
    public static Node At(this Node node, Vector2 position) => node.Set(position, static (n, value) => n.AnchoredPosition = value);

    /// <summary>Hangs it on one of its parent's <see cref="Anchors"/>.</summary>
    public static Node Anchored(this Node node, Vector2 anchor) => node.Set(anchor, static (n, value) => n.AnchorMin = n.AnchorMax = value);

    public static Node Pivoted(this Node node, Vector2 pivot) => node.Set(pivot, static (n, value) => n.Pivot = value);

    public static Node Sized(this Node node, float width, float height) =>
        node.Set(new Vector2(width, height), static (n, value) => n.SizeDelta = value);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Scaled(this Node node, float scale) => node.Set(new Vector2(scale), static (n, value) => n.Scale = value);

    public static Node Rotated(this Node node, float degrees) => node.Set(degrees, static (n, value) => n.Rotation = value);

    /// <summary>Fills its parent, less the margins.</summary>
    public static Node Stretch(this Node node, Margins margins = default)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.SizeDelta) = (Vector2.Zero, Vector2.One, Anchors.Center, -margins.Total);
        return node.At((margins.Left - margins.Right) / 2, (margins.Bottom - margins.Top) / 2);
    }

    /// <summary>Hangs from the whole of its parent's top edge.</summary>
    public static Node AlongTop(this Node node, float height)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        return node.Sized(0, height);
    }

    public static Node Hidden(this Node node) => node.Also(_ => node.SetActive(false));

    public static Node OnLayer(this Node node, Layer layer) => node.Also(_ => node.Layer = layer);

    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    /// <summary>Sets up the node's component of that kind, adding one when it has none.</summary>
    public static Node With<T>(this Node node, Action<T>? setUp = null) where T : Component, new()
    {
        var component = node.GetOrAdd<T>();
        setUp?.Invoke(component);
        return node;
    }

    public static Node With(this Node node, Component component) => node.Also(_ => node.Add(component));

    public static Node Also(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    // Without a closure, so that a node can be placed in every frame and nothing is allocated.
    static Node Set<T>(this Node node, T value, Action<Node, T> set)
    {
        set(node, value);
        return node;
    }
}
