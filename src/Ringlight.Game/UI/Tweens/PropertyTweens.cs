namespace LX.Tweens;

/// <summary>The size of the node's rectangle.</summary>
public sealed class TweenAnchorScale() : TweenBase<Vector2>(Vector2.Zero, Vector2.One, resetStops: true)
{
    protected override void ApplyOriginal() => Node.SizeDelta = Original;

    protected override Tween Build() => Node.ResizeTo(End, Duration);
}

/// <summary>The colour of the node's graphic.</summary>
public sealed class TweenColor() : TweenBase<Color>(Color.White, Color.White, resetStops: true)
{
    protected override void ApplyOriginal() => Node.Get<Graphic>()?.Color = Original;

    protected override Tween? Build() => Node.Get<Graphic>()?.ColorTo(End, Duration);
}

/// <summary>The alpha of the node's canvas group.</summary>
public sealed class TweenGroupAlpha() : TweenBase<float>(0, 1, resetStops: false)
{
    protected override void ApplyOriginal() => Node.Get<CanvasGroup>()?.Alpha = Original;

    protected override Tween? Build() => Node.Get<CanvasGroup>()?.FadeTo(End, Duration);
}

/// <summary>The local position.</summary>
public sealed class TweenPosition() : TweenBase<Vector2>(Vector2.Zero, Vector2.Zero, resetStops: false)
{
    protected override void ApplyOriginal() => Node.LocalPosition = Original;

    protected override Tween Build() => Node.MoveLocalTo(End, Duration);
}

/// <summary>The world position, from one node to another, wherever those stand when it plays.</summary>
public sealed class TweenPositionByObj() : TweenBase<Vector2>(Vector2.Zero, Vector2.Zero, resetStops: true)
{
    public Node OriginalObj { get; set; } = null!;
    public Node EndObj { get; set; } = null!;

    protected override void OnCreate() => (Original, End) = (OriginalObj.Position, EndObj.Position);

    protected override void ApplyOriginal() => Node.Position = OriginalObj.Position;

    protected override Tween Build() => Node.MoveTo(EndObj.Position, Duration);
}

/// <summary>The anchored position.</summary>
public sealed class TweenPositionOffset() : TweenBase<Vector2>(Vector2.Zero, Vector2.Zero, resetStops: false)
{
    /// <summary>From the end back to the start, at once and with none of the settings but the duration.</summary>
    public override void PlayInverse() => Tweener = Node.At(End).SlideTo(Original, Duration);

    protected override void ApplyOriginal() => Node.AnchoredPosition = Original;

    protected override Tween Build() => Node.SlideTo(End, Duration);
}

public enum RotateMode
{
    /// <summary>By half a turn at most, whichever way is nearer.</summary>
    Shortest,

    /// <summary>Through every degree between the two angles, whole turns included.</summary>
    Full,
}

/// <summary>The rotation in degrees. The start is an angle in the world, the end an angle to the parent.</summary>
public sealed class TweenRotation() : TweenBase<float>(0, 0, resetStops: false)
{
    public RotateMode RotateMode { get; set; }

    protected override void ApplyOriginal() => Node.WorldRotation = Original;

    protected override Tween Build() =>
        Node.RotateTo(RotateMode == RotateMode.Full ? End : Node.Rotation + MathF.IEEERemainder(End - Node.Rotation, 360), Duration);
}

/// <summary>The local scale.</summary>
public sealed class TweenScale() : TweenBase<Vector2>(Vector2.Zero, Vector2.One, resetStops: true)
{
    protected override void ApplyOriginal() => Node.Scale = Original;

    protected override Tween Build() => Node.ScaleTo(End, Duration);
}
