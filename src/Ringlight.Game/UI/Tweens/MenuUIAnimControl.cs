namespace Ringlight.Game.UI;

/// <summary>Shortens the delays of its tweens once their first play is under way, so that only a first entrance is leisurely.</summary>
public sealed class MenuUIAnimControl : Component
{
    public float reduceDelay;

    const float FirstPlayBegun = 0.05f;

    public List<TweenBase> TweensList { get; } = [];

    public void ReduceDelay() => TweensList.ForEach(tween => tween.Delay = MathF.Max(0, tween.Delay - reduceDelay));

    protected override void OnStart() => Tween.Pause(this, FirstPlayBegun).Then(ReduceDelay);
}
