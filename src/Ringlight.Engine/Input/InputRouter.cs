namespace Ringlight.Engine.Input;

/// <summary>
/// Queues what the host reports and, at the start of a frame, plays it to the scene in order. Positions are in world space.
/// </summary>
public sealed class InputRouter
{
    const float DragThreshold = 8;

    readonly World _world;
    readonly Queue<Action> _queue = new();
    Node? _hovered, _pressed, _clickable, _draggable;
    Vector2 _position, _pressPosition;
    bool _isOverWindow, _isDown, _isDragging, _wentDown, _stirred;

    internal InputRouter(World world) => _world = world;

    /// <summary>The pointer is down, or was at some moment of this frame.</summary>
    public bool IsTouching => _isDown || _wentDown;

    /// <summary>
    /// The player is at the game: the pointer is down, or in this frame it was pressed or moved over the window, the wheel turned or a
    /// key was pressed. What an idle clock counts as a touch.
    /// </summary>
    public bool IsPlayerActive => _isDown || _stirred;

    /// <summary>The back key came up in this frame, and no overlay took it.</summary>
    public bool BackReleased { get; private set; }

    PointerEvent Pointer => new(_position, _pressPosition);

    public void Press(Vector2 position) => _queue.Enqueue(() => HandlePress(position));

    public void Move(Vector2 position) => _queue.Enqueue(() => HandleMove(position));

    public void Release(Vector2 position) => _queue.Enqueue(() => HandleRelease(position));

    /// <summary>The mouse has left the window, or the finger the screen.</summary>
    public void Leave() => _queue.Enqueue(() => _isOverWindow = false);

    public void Wheel(float notches) => _queue.Enqueue(() =>
    {
        _stirred = true;
        Send<IWheelHandler>(HitTest.Handler<IWheelHandler>(HitTest.At(_position)), handler => handler.OnWheel(notches));
    });

    /// <summary>Input that nothing in the game takes, such as a key or another mouse button: it only tells that the player is there.</summary>
    public void Stir() => _queue.Enqueue(() => _stirred = true);

    public void ReleaseBack() => _queue.Enqueue(() =>
    {
        _stirred = true;
        if (_world.Overlay.Running<IBackHandler>().LastOrDefault() is { } overlay)
            overlay.OnBack();
        else
            BackReleased = true;
    });

    /// <summary>Ends a press so that nothing is clicked or dropped.</summary>
    public void CancelPress() => EndPress(canceled: true);

    /// <summary>Cancels the press now, and also one that is still queued, whose release will never come.</summary>
    public void Interrupt()
    {
        CancelPress();
        _queue.Enqueue(CancelPress);
    }

    internal void Dispatch()
    {
        (BackReleased, _wentDown, _stirred) = (false, false, false);
        while (_queue.TryDequeue(out var handle))
            Log.Guard(handle);

        // Every frame, since things also appear and move beneath a pointer that rests.
        Hover();
    }

    static void Send<T>(Node? node, Action<T> deliver)
    {
        foreach (var handler in node?.Components.Where(component => component.IsRunning).OfType<T>().ToList() ?? [])
            Log.Guard(handler, deliver);
    }

    void HandlePress(Vector2 position)
    {
        CancelPress();
        (_position, _pressPosition) = (position, position);
        (_isOverWindow, _isDown, _wentDown, _stirred) = (true, true, true, true);
        var hit = HitTest.At(position);
        _pressed = HitTest.Handler<IPressHandler>(hit);
        _clickable = HitTest.Handler<IClickHandler>(hit);
        _draggable = HitTest.Handler<IDragHandler>(hit);
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(Pointer));
    }

    void HandleMove(Vector2 position)
    {
        bool moved = position != _position;
        (_position, _isOverWindow, _stirred) = (position, true, true);
        if (!moved || _draggable is null)
            return;
        if (!_isDragging && Vector2.Distance(position, _pressPosition) >= DragThreshold)
            BeginDrag();
        if (_isDragging)
            Send<IDragHandler>(_draggable, handler => handler.OnDrag(Pointer));
    }

    void BeginDrag()
    {
        (_isDragging, _clickable) = (true, null);
        if (_pressed != _draggable)
        {
            Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(Pointer with { Canceled = true }));
            _pressed = null;
        }
        Send<IDragHandler>(_draggable, handler => handler.OnBeginDrag(Pointer));
    }

    void HandleRelease(Vector2 position)
    {
        HandleMove(position);

        // A quick hand moves and lets go within one frame, and the release must find the last thing it entered.
        Hover();
        EndPress(canceled: false);
    }

    void EndPress(bool canceled)
    {
        // Forgotten before the handlers run: a click may cover the game, which ends the press again.
        var (pressed, clickable, dragged) = (_pressed, _clickable, _isDragging ? _draggable : null);
        (_pressed, _clickable, _draggable, _isDown, _isDragging) = (null, null, null, false, false);

        var pointer = Pointer with { Canceled = canceled };
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(pointer));
        if (!canceled && clickable == HitTest.Handler<IClickHandler>(HitTest.At(_position)))
            Send<IClickHandler>(clickable, handler => handler.OnPointerClick(pointer));
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
    }

    void Hover()
    {
        var node = _isOverWindow ? HitTest.Handler<IHoverHandler>(HitTest.At(_position)) : null;
        if (node == _hovered)
            return;
        Send<IHoverHandler>(_hovered, handler => handler.OnPointerExit(Pointer));
        Send<IHoverHandler>(_hovered = node, handler => handler.OnPointerEnter(Pointer));
    }
}
