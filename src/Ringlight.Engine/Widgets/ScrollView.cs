namespace Ringlight.Engine.Widgets;

/// <summary>Moves a content node within its parent along one axis, by drag, wheel or scrollbar, and never past its ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 90;
    const float Friction = 5;
    const float RestingSpeed = 4;

    float _velocity, _grip, _lastOffset;
    float _reportedPosition = float.NaN;
    bool _isDragging;

    /// <summary>Raised late in a frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }

    /// <summary>A fling glides on and the wheel scrolls. Off for a pager, which steers the content itself.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Hidden while there is nothing to scroll.</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>From 0 to 1: 0 shows the left end of a horizontal view, 1 the top of a vertical one.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Offset / Range : Horizontal ? 0 : 1;
        set
        {
            MeasureContent();
            (Offset, _velocity) = (value * Range, 0);
        }
    }

    int Axis => Horizontal ? 0 : 1;

    float Range => MathF.Max(0, Content.Size[Axis] - Content.Parent!.Size[Axis]);

    /// <summary>How far the content's left or lower edge lies beyond the window's.</summary>
    float Offset
    {
        get => (Content.Parent!.Rect.Min - Content.LocalPosition - Content.Rect.Min)[Axis];
        set
        {
            // Content smaller than the window rests at its left or top.
            float spare = Horizontal ? 0 : MathF.Min(0, Content.Size.Y - Content.Parent!.Size.Y);
            float shift = Offset - (Math.Clamp(value, 0, Range) + spare);
            if (MathF.Abs(shift) > 0.001f)
                Content.AnchoredPosition += (Horizontal ? Vector2.UnitX : Vector2.UnitY) * shift;
        }
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (_isDragging, _velocity, _grip) = (true, 0, Offset + Node.ToLocal(pointer.PressPosition)[Axis]);

    public void OnDrag(PointerEvent pointer) => Offset = _grip - Node.ToLocal(pointer.Position)[Axis];

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        // The speed from which friction takes just one step to stop.
        if (Inertia)
            _velocity += (Horizontal ? -notches : notches) * WheelStep * Friction;
    }

    protected override void OnCreate() => Scrollbar?.Changed += FollowScrollbar;

    protected override void OnDisable() => (_isDragging, _velocity) = (false, 0);

    protected internal override void LateUpdate()
    {
        MeasureContent();
        if (_isDragging && Inertia && Time.Delta > 0)
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / Time.Delta, 0.4f);
        else if (!_isDragging)
            Glide();
        _lastOffset = Offset;

        float position = NormalizedPosition;
        bool moved = position != _reportedPosition;
        _reportedPosition = position;
        if (Scrollbar is not null)
        {
            Scrollbar.Node.SetActive(Range > 0);
            Scrollbar.HandleSize = Range > 0 ? 1 - Range / Content.Size[Axis] : 1;
            Scrollbar.Value = position;
        }
        if (moved)
            Scrolled?.Invoke();
    }

    // Rows may have come or gone in this frame, and their layout's own turn comes after the view's.
    void MeasureContent() => Content.Get<StackLayout>()?.Arrange();

    void Glide()
    {
        float wanted = Offset + _velocity * Time.Delta;
        Offset = wanted;
        _velocity *= MathF.Exp(-Friction * Time.Delta);
        if (MathF.Abs(_velocity) < RestingSpeed || wanted <= 0 || wanted >= Range)
            _velocity = 0;
    }

    void FollowScrollbar(float value)
    {
        if (value != Math.Clamp(_reportedPosition, 0, 1))
            NormalizedPosition = value;
    }
}
