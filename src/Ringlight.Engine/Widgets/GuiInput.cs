namespace Ringlight.Engine.Widgets;

/// <summary>Keeps what the pointer did to a widget of a <see cref="Gui"/> until the next pass asks for it.</summary>
sealed class GuiInput : Component, IClickHandler, IDragHandler
{
    bool _clicked;
    Vector2 _dragged, _pointer;
    float _scrolled;

    public bool TakeClick() => Take(ref _clicked);

    public Vector2 TakeDrag() => Take(ref _dragged);

    /// <summary>The offset that the caller asks for, plus what the user has scrolled since the last pass.</summary>
    public float MergeScroll(float asked, float shown) => _scrolled = asked + shown - _scrolled;

    public void OnPointerClick(PointerEvent pointer) => _clicked = true;

    public void OnBeginDrag(PointerEvent pointer) => _pointer = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer) => (_dragged, _pointer) = (_dragged + pointer.Position - _pointer, pointer.Position);

    static T Take<T>(ref T kept) where T : struct
    {
        var taken = kept;
        kept = default;
        return taken;
    }
}
