namespace Ringlight.Engine.Widgets;

/// <summary>A vertical scrollbar: 1 is the top.</summary>
public sealed class Scrollbar : Component, IPressHandler, IDragHandler
{
    float _grip;

    public event Action<float>? Changed;

    /// <summary>A child whose vertical anchors the bar moves.</summary>
    public Node? Handle { get; set; }

    /// <summary>The share of the bar that the handle takes.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.08f, 1);
            PlaceHandle();
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            PlaceHandle();
            Changed?.Invoke(value);
        }
    } = 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        // The handle is held where it was pressed; a press beside it fetches its middle.
        float alongHandle = HeightOf(pointer) - Value * (1 - HandleSize);
        _grip = alongHandle >= 0 && alongHandle <= HandleSize ? alongHandle : HandleSize / 2;
        OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (HandleSize < 1)
            Value = (HeightOf(pointer) - _grip) / (1 - HandleSize);
    }

    float HeightOf(PointerEvent pointer) => (Node.ToLocal(pointer.Position).Y - Node.Rect.Min.Y) / Node.Rect.Height;

    void PlaceHandle()
    {
        float bottom = Value * (1 - HandleSize);
        Handle?.AnchorMin = Handle.AnchorMin with { Y = bottom };
        Handle?.AnchorMax = Handle.AnchorMax with { Y = bottom + HandleSize };
    }
}
