namespace Ringlight.Engine.Tweening;

/// <summary>The tweens of one stage. They advance in the order they were made, so of two on one value the newer wins.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    internal static TweenRunner Of(SceneObject? target) => (target?.Stage ?? World.Current.Game).Tweens;

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Remove(Tween tween) => _tweens.Remove(tween);

    internal List<Tween> On(SceneObject target) => _tweens.FindAll(tween => tween.Target == target && tween.IsPlaying);

    internal void Step(float delta)
    {
        // A tween made by a completion starts in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!Log.Guard((Tween: _tweens[i], Delta: delta), static step => step.Tween.Advance(step.Delta)))
                _tweens[i].Kill();
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
