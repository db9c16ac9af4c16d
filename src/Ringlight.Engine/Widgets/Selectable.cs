namespace Ringlight.Engine.Widgets;

/// <summary>A widget that answers the pointer. It shows its state only as it is drawn, so its node's scale stays free for tweens.</summary>
public class Selectable : Component, IPressHandler, IHoverHandler, IDrawModifier
{
    const float HoverGrowth = 3.5f;
    const float PressGrowth = -4;
    const float ResponseSpeed = 22;

    static readonly Color PressedTint = new(0.82f, 0.82f, 0.9f);
    static readonly Color DisabledTint = new(0.46f, 0.49f, 0.64f);

    float _growth;
    bool _isHovered, _isPressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for what is not a button to the eye, such as the background of a pop-up.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>The face while it is disabled, for a colour that would turn muddy when merely dimmed.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>The picture on its own node.</summary>
    public Image Image => Node.Require<Image>();

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    public void Modify(ref DrawContext context)
    {
        if (!ShowsState)
            return;
        if (DisabledSprite is not null)
            Image.Substitute = Interactable ? null : DisabledSprite;
        if (!Interactable)
            context.Tint *= DisabledTint;
        else if (_isPressed)
            context.Tint *= PressedTint;

        // The same few units for a small icon as for a wide row.
        float reach = MathF.Max(32, MathF.Max(context.Rect.Width, context.Rect.Height) / 2);
        if (_growth != 0)
            context.ToWorld = Matrix3x2.CreateScale(1 + _growth / reach, context.Rect.Center) * context.ToWorld;
    }

    protected internal override void Update()
    {
        float wanted = !Interactable ? 0 : _isPressed ? PressGrowth : _isHovered ? HoverGrowth : 0;
        _growth = MathF.Abs(wanted - _growth) < 0.05f ? wanted : float.Lerp(wanted, _growth, MathF.Exp(-ResponseSpeed * Time.Delta));
    }

    protected override void OnDisable() => (_isHovered, _isPressed, _growth) = (false, false, 0);
}
