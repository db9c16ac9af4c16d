namespace Ringlight.Engine.Effects;

/// <summary>While it is enabled, its stage is drawn into a picture, which then reaches the window through <see cref="Render"/>.</summary>
public abstract class ScreenEffect : Component
{
    internal Texture Picture { get; } = Texture.RenderTarget("screen effect");

    protected internal abstract void Render(Texture picture, DrawList list);

    protected override void OnEnable() => Stage!.ScreenEffect = this;
}
