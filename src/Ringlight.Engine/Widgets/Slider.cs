namespace Ringlight.Engine.Widgets;

/// <summary>A bar that shows a fraction. The game only ever sets it; the player does not drag it.</summary>
public sealed class Slider : Component
{
    /// <summary>A child stretched over the bar, whose right edge follows the value.</summary>
    public Node? FillArea { get; set; }

    /// <summary>The share of the bar that any value above 0 fills at least, so that a rounded fill keeps its ends.</summary>
    public float LeastFill { get; set; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            FillArea?.AnchorMax = FillArea.AnchorMax with { X = field > 0 ? MathF.Max(field, LeastFill) : 0 };
        }
    }

    protected override void OnCreate() => Value = Value;
}
