namespace Ringlight.Game.Board;

/// <summary>The points of a move, which count up over the board and then fly into the score.</summary>
public sealed class ScoreEffectItem : Component
{
    internal const string TailName = "Tail";

    const float StepTime = 0.1f;

    Text ScoreText = null!;
    Tween? _scaling;

    public void InitCom() => ScoreText ??= Node.Child<Text>(nameof(ScoreEffectItem));

    public void SetScore(int score)
    {
        ScoreText.Value = FormattableString.Invariant($"+{score}");
        ScaleTo(2);
    }

    public void PlayScaleToOne() => ScaleTo(1);

    /// <summary>Rises while it counts.</summary>
    public void PlayScaleMove(float time) => Node.SlideYTo(100, time);

    /// <param name="endPos">In world space.</param>
    public void moveAni(Vector2 endPos, Action? callBack)
    {
        Node.KillTweens();
        Node.Find(TailName)?.SetActive(true);
        PlayScaleToOne();
        Node.MoveTo(endPos, StepTime).Eased(Ease.Linear).Then(() => ScaleTo(0).Then(callBack));
    }

    Tween ScaleTo(float scale)
    {
        _scaling?.Kill();
        return _scaling = Node.ScaleTo(scale, StepTime).Eased(Ease.OutBack);
    }
}
