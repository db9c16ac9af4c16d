namespace Ringlight.Engine.Widgets;

public class Toggle : Selectable, IClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Active exactly while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    ToggleGroup? Group => Node?.GetInParents<ToggleGroup>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnCreate() => Mark?.SetActive(IsOn);
}

/// <summary>Of the toggles below this node only one is on, and a click does not switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Node.GetInChildren<Toggle>(includeInactive: true).Where(toggle => toggle != chosen).ToList())
            other.IsOn = false;
    }
}
