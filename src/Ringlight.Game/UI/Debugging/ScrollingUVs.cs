namespace Ringlight.Game.UI;

/// <summary>Slides the texture of a <see cref="RawImage"/> on its node.</summary>
public sealed class ScrollingUVs : Component
{
    Material? _material;

    /// <summary>Which of the node's graphics is meant.</summary>
    public int materialIndex { get; set; }

    /// <summary>In texture widths and heights a second.</summary>
    public Vector2 uvAnimationRate { get; set; } = Vector2.UnitX;

    public string textureName { get; set; } = RawImage.TextureOffset;
    public Vector2 uvOffset { get; private set; }

    protected override void OnStart()
    {
        if (Node.Components.OfType<Graphic>().ElementAtOrDefault(materialIndex) is { Enabled: true } renderer)
            _material = renderer.Material ??= new Material();
    }

    protected override void LateUpdate()
    {
        uvOffset += uvAnimationRate * Time.Delta;
        _material?.SetVector(textureName, new Vector4(uvOffset, 0, 0));
    }
}
