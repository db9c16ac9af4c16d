namespace Ringlight.Game.UI;

/// <summary>Slides the texture of the node's raw image sideways for ever.</summary>
public sealed class TweenBG : Component
{
    /// <summary>Texture widths a second.</summary>
    public float speed = 1;

    RawImage image = null!;

    protected override void OnCreate() => image = Node.Require<RawImage>();

    protected override void OnEnable() => image.UvRect = Rect.Unit;

    protected override void OnDisable() => image.UvRect = Rect.Unit;

    protected override void Update() => image.UvRect = new Rect((float)(Time.Now * speed % 1), 0, 1, 1);
}
