namespace Ringlight.Engine.Widgets;

public class Button : Selectable, IClickHandler
{
    /// <summary>Listeners run in the order they were added. A copy of the button has none.</summary>
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
