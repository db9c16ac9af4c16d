namespace Ringlight.Engine.Input;

/// <summary>The one pointer, in world space.</summary>
/// <param name="Canceled">
/// The press ended without the player's meaning it: it turned into another node's drag, or the game was paused.
/// </param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, bool Canceled = false);

// Each kind of event goes to the nearest node, from the one hit upwards, that has a running component which takes it.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    void OnWheel(float notches);
}

/// <summary>A component that can keep the pointer from its node and everything below it.</summary>
public interface IHitFilter
{
    bool IsRaycastLocationValid(Vector2 point);
}
