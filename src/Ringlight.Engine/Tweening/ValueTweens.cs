/*
 * Builds tweens from a getter, a setter and an end value, and stops or finishes those already
 * running on a target. The named methods choose the property and pass through Animate, or straight
 * to Between for colours, where the tween is made. Making it also registers it with the target's
 * runner, so it plays without a further call. The start value is read only when the tween first
 * applies, after its delay or when its turn comes in a sequence.
 */
namespace Ringlight.Engine.Tweening;

/// <summary>Tweens of one value from where it stands to a given end.</summary>
public static class ValueTweens
{
    /// <summary>Stops the tweens of this very node or component; a node's do not include its graphic's.</summary>
    public static void KillTweens(this SceneObject target) => TweenRunner.Of(target).On(target).ForEach(tween => tween.Kill());

    /// <summary>
    /// On builds a new list of the tweens still playing, so a completion may start another tween
    /// without disturbing the loop, and that one is not completed here. Endless tweens are killed
    /// where they stand.
    /// </summary>
    public static void CompleteTweens(this SceneObject target) => TweenRunner.Of(target).On(target).ForEach(tween => tween.Complete());

    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this Node node, Vector2 end, float duration) =>
        node.Animate(() => node.Position, value => node.Position = value, end, duration);

    public static Tween MoveLocalTo(this Node node, Vector2 end, float duration) =>
        node.Animate(() => node.LocalPosition, value => node.LocalPosition = value, end, duration);

    /// <summary>
    /// Reads the whole position at each step and replaces only X, so a tween of Y can run on the
    /// same node at the same time.
    /// </summary>
    public static Tween MoveLocalXTo(this Node node, float end, float duration) =>
        node.Animate(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, duration);

    public static Tween MoveLocalYTo(this Node node, float end, float duration) =>
        node.Animate(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration);

    /// <summary>To an anchored position.</summary>
    public static Tween SlideTo(this Node node, Vector2 end, float duration) =>
        node.Animate(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration);

    public static Tween SlideXTo(this Node node, float end, float duration) =>
        node.Animate(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, duration);

    public static Tween SlideYTo(this Node node, float end, float duration) =>
        node.Animate(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, duration);

    public static Tween ScaleTo(this Node node, float end, float duration) => node.ScaleTo(new Vector2(end), duration);

    public static Tween ScaleTo(this Node node, Vector2 end, float duration) =>
        node.Animate(() => node.Scale, value => node.Scale = value, end, duration);

    public static Tween ScaleYTo(this Node node, float end, float duration) =>
        node.Animate(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, end, duration);

    /// <summary>
    /// Blends the plain numbers and does not look for the shorter way round: from 350 to 10 it
    /// turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, duration);

    public static Tween ResizeTo(this Node node, Vector2 sizeDelta, float duration) =>
        node.Animate(() => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, duration);

    /// <summary>
    /// With the default OutQuad ease, a fade from 1 to 0 stands at 0.25 after half the time, not at
    /// 0.5.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        graphic.Animate(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.Animate(() => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        image.Animate(() => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static Tween ColorTo(this Graphic graphic, Color end, float duration) =>
        Between(graphic, () => graphic.Color, value => graphic.Color = value, end, duration, Color.Lerp);

    public static Tween Animate(this SceneObject target, Func<float> get, Action<float> set, float end, float duration) =>
        Between(target, get, set, end, duration, float.Lerp);

    /// <summary>
    /// Vector2.Lerp does not clamp, so an ease that overshoots carries the value past its end: from
    /// 0 to 100, OutBack is at about 108.8 after half the time.
    /// </summary>
    public static Tween Animate(this SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Between(target, get, set, end, duration, Vector2.Lerp);

    static Tween Between<T>(SceneObject target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
        {
            // Runs once per tween. Loops and rewinds reuse this start, even if something else has
            // moved the value since.
            var start = get();
            return progress => set(blend(start, end, progress));
        });
}
