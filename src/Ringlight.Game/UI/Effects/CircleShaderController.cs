namespace Ringlight.Game.UI;

/// <summary>
/// The tutorial's spotlight: a lit circle that closes in on one element while the rest of the canvas goes dark. The circle and its rim
/// stay whole on the canvas all the way: it opens as wide as the canvas allows and moves inwards from an edge as far as its size needs.
/// </summary>
public sealed class CircleShaderController : Component, IDrawModifier
{
    const float _shrinkTime = 0.2f;

    float _radius;
    float _currentRadius;
    float _openRadius;
    float _shrinkVelocity;

    // The target's middle, in the canvas's space, and the canvas's rectangle when there is one.
    Vector2 _targetCenter;
    Rect? _sheet;

    /// <summary>Null when no spotlight is wanted.</summary>
    public Node? Target { get; private set; }

    /// <summary>The middle of the lit circle in world space once it has closed in: the target's, unless it lies too near the edge.</summary>
    public Vector2 LitCenter { get; private set; }

    Material curMaterial => Node.Require<Graphic>().Material ??= new SpotlightMaterial();

    Canvas? canvas => Node.GetInParents<Canvas>();

    // The shade and its rim come in as the circle closes, so that at first nothing is dark.
    float Shown => _openRadius > _radius ? Math.Clamp((_openRadius - _currentRadius) / (_openRadius - _radius), 0, 1) : 1;

    public void SetShowGuide(Node trans, int radius)
    {
        (Target, _radius) = (trans, radius);
        UpdateShow(trans);
    }

    public void ClearCircle()
    {
        Target = null;
        curMaterial.SetFloat(SpotlightMaterial.Radius, 1);
    }

    public void Modify(ref DrawContext context) => context.Tint = context.Tint.WithAlpha(context.Tint.A * Shown);

    protected override void Update()
    {
        if (Target is null)
            return;
        float next = Smoothing.Damp(_currentRadius, _radius, ref _shrinkVelocity, _shrinkTime, Time.Delta);
        if (MathF.Abs(next - _currentRadius) > 1e-6f * _currentRadius)
        {
            _currentRadius = next;
            Light();
        }
    }

    static Vector2 WorldToCanvasPos(Canvas? canvas, Vector2 world) => canvas?.Node.ToLocal(world) ?? world;

    void UpdateShow(Node target)
    {
        var canvas = this.canvas;
        _targetCenter = WorldToCanvasPos(canvas, target.WorldRect.Center);
        _sheet = canvas?.Node.Rect;

        // The widest circle whose rim the canvas holds whole, unless the circle wanted is wider still.
        _openRadius = _sheet is { } sheet ? MathF.Max(_radius, MathF.Min(sheet.Width, sheet.Height) / 2 - SpotlightMaterial.RimReach) : _radius;
        (_currentRadius, _shrinkVelocity) = (_openRadius, 0);
        Light();
        var litCenter = CenterAt(_radius);
        LitCenter = canvas?.Node.ToWorld(litCenter) ?? litCenter;
    }

    void Light()
    {
        curMaterial.SetVector(SpotlightMaterial.Center, new Vector4(CenterAt(_currentRadius), 0, 0));
        curMaterial.SetFloat(SpotlightMaterial.Radius, _currentRadius);
    }

    // By an edge the circle moves inwards, so that it and its rim are whole on the canvas at this size.
    Vector2 CenterAt(float radius)
    {
        if (_sheet is not { } sheet)
            return _targetCenter;
        var reach = new Vector2(radius + SpotlightMaterial.RimReach);
        var (low, high) = (sheet.Min + reach, sheet.Max - reach);
        return Vector2.Clamp(_targetCenter, Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
