using System.Globalization;

namespace Ringlight.Game.Modes;

/// <summary>The score and the best. After a clear the score changes only when the flying points reach it.</summary>
/// <param name="scoreShown">Hears of every score that has come to rest on the label.</param>
sealed class ScoreLabels(Node root, Tally tally, Action<int>? scoreShown = null)
{
    const float PopTime = 0.1f;

    readonly Text Txt_ScoreText = root.Child<Text>("TopObj/ScoreText"), Txt_MaxScoreText = root.Child<Text>("TopObj/MaxScoreText");

    public Ease PopEase { get; init; } = Ease.Linear;

    public Vector2 ScorePosition => Txt_ScoreText.Node.Position;

    public void RefreshUIInfo()
    {
        RefreshScore();
        RefreshMaxScore();
    }

    /// <summary>Shows the score of this moment, so that points which overlap all end on the latest.</summary>
    public void PlayScoreOverAni()
    {
        RefreshScore(tally.Score);
        Main.Instance.After(PopTime, RefreshUIInfo);
    }

    static void Show(Text label, int number) => label.Value = number.ToString(CultureInfo.InvariantCulture);

    void RefreshScore()
    {
        Show(Txt_ScoreText, tally.Score);
        scoreShown?.Invoke(tally.Score);
    }

    /// <summary>With a pop.</summary>
    void RefreshScore(int score)
    {
        Show(Txt_ScoreText, score);
        var label = Txt_ScoreText.Node;
        label.KillTweens();
        label.ScaleTo(2, PopTime).Eased(PopEase).Then(() => label.ScaleTo(1, PopTime).Eased(Ease.Linear));
    }

    void RefreshMaxScore() => Show(Txt_MaxScoreText, tally.Best.Value);
}
