namespace Ringlight.Engine.Widgets;

/// <summary>Lines up the node's active children, downwards or to the right, and makes the node just long enough for them.</summary>
public sealed class StackLayout : Component
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }

    /// <summary>Before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Happens by itself late in every frame; call it to have the places at once.</summary>
    public void Arrange()
    {
        float length = Padding;
        bool isFirst = true;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;
            child.Get<StackLayout>()?.Arrange();
            length += isFirst ? 0 : Spacing;
            length += Place(child, length);
            isFirst = false;
        }
        length += Padding;
        Node.SizeDelta = Horizontal ? Node.SizeDelta with { X = length } : Node.SizeDelta with { Y = length };
    }

    protected internal override void LateUpdate() => Arrange();

    // Across the stack a child keeps its own anchors and offset.
    float Place(Node child, float start)
    {
        int axis = Horizontal ? 0 : 1;
        child.AnchorMin = child.AnchorMin.WithElement(axis, Anchors.TopLeft[axis]);
        child.AnchorMax = child.AnchorMax.WithElement(axis, Anchors.TopLeft[axis]);
        var rect = child.Rect;
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, Horizontal ? start - rect.Min.X : -start - rect.Max.Y);
        return rect.Size[axis];
    }
}
