namespace Ringlight.Engine.Widgets;

/// <summary>A bar that shows a fraction. The game only ever sets it; the player does not drag it.</summary>
public sealed class Slider : Component
{
    /// <summary>A child stretched over the bar, whose right edge follows the value.</summary>
    public Node? FillArea { get; set; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            FillArea?.AnchorMax = FillArea.AnchorMax with { X = field };
        }
    }

    protected override void OnCreate() => Value = Value;
}
