namespace Ringlight.Game.UI;

/// <summary>The tutorial's spotlight: a lit circle that closes in on one element while the rest of the canvas goes dark.</summary>
public sealed class CircleShaderController : Component
{
    const float _shrinkTime = 0.2f;

    float _radius;
    float _currentRadius;
    float _shrinkVelocity;

    /// <summary>Null when no spotlight is wanted.</summary>
    public Node? Target { get; private set; }

    /// <summary>The middle of the lit circle in world space: the target's, unless it lies too near the edge.</summary>
    public Vector2 LitCenter { get; private set; }

    Material curMaterial => Node.Require<Graphic>().Material ??= new SpotlightMaterial();

    Canvas? canvas => Node.GetInParents<Canvas>();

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

    protected override void Update()
    {
        if (Target is null)
            return;
        float next = Smoothing.Damp(_currentRadius, _radius, ref _shrinkVelocity, _shrinkTime, Time.Delta);
        if (MathF.Abs(next - _currentRadius) > 1e-6f * _currentRadius)
            curMaterial.SetFloat(SpotlightMaterial.Radius, _currentRadius = next);
    }

    static Vector2 WorldToCanvasPos(Canvas? canvas, Vector2 world) => canvas?.Node.ToLocal(world) ?? world;

    void UpdateShow(Node target)
    {
        var center = WorldToCanvasPos(canvas, target.WorldRect.Center);
        if (canvas?.Node.Rect is { } sheet)
        {
            center = Within(sheet, center);

            // It opens as wide as the farthest corner, so that at first nothing is dark.
            _currentRadius = MathF.Max(_currentRadius, Vector2.Max(center - sheet.Min, sheet.Max - center).Length());
        }
        curMaterial.SetVector(SpotlightMaterial.Center, new Vector4(center, 0, 0));
        curMaterial.SetFloat(SpotlightMaterial.Radius, _currentRadius);
        LitCenter = canvas?.Node.ToWorld(center) ?? center;
    }

    // A target by the edge has the circle moved inwards, so that the circle and its rim are whole on the screen.
    Vector2 Within(Rect sheet, Vector2 center)
    {
        var reach = new Vector2(_radius + SpotlightMaterial.RimReach);
        var (low, high) = (sheet.Min + reach, sheet.Max - reach);
        return Vector2.Clamp(center, Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
