namespace Ringlight.Game.Modes;

/// <summary>Removes what a move or a bomb clears. The points are always the rings removed times the combo before the move.</summary>
sealed class ClearCheck(Playfield field, Tally tally, Snapshot snapshot, ClearShow show)
{
    public const float InPlaceWait = 0.6f, CelebrationDelay = 0.5f;

    const float InPlacePraiseDelay = 1.3f, WaitPerCell = 0.2f, WaitAfterLines = 0.7f;

    /// <summary>The cells of the longest line, and the seconds that the lines take to show.</summary>
    public static (int Longest, float Wait) Extent(List<EliminateData> lines)
    {
        int longest = lines.Max(line => line.ChessesItems.Count);
        return (longest, longest * WaitPerCell + WaitAfterLines);
    }

    /// <param name="data">The rings that have just been put into the cell.</param>
    /// <returns>The seconds that the clear takes to show; 0 when nothing was cleared.</returns>
    public float CheckMatchNew(ChessesItem cell, RingsData data)
    {
        if (CommonFunction.CheckEliminateSitu(cell) is { } inPlace)
            return ClearInPlace(inPlace);
        if (field.FindLines(cell, data) is [_, ..] lines)
            return ClearLines(lines);
        tally.BreakCombo();
        return 0;
    }

    /// <summary>Scores and removes every ring of the cells. The combo stays as it is.</summary>
    public void MergeDesignatedRings(params IReadOnlyList<ChessesItem> explosionItems)
    {
        if (explosionItems.Count == 0)
            return;
        int rings = explosionItems.Sum(cell => cell.GetAllColorCount());
        ClearShow.Explode(explosionItems, () => snapshot.SetRollBackEnable(true));
        int points = tally.computeScore(rings, tally.Combo, isStatistics: true);
        show.PlayAddScoreAni(rings, points);
        show.HighScoreEffect(CelebrationDelay);
        tally.ChangeScore(points);
        AchieveManager.Instance.TriggerEnter(EAchievementType.SituBreakCount);
    }

    float ClearInPlace(EliminateData clear)
    {
        int rings = Remove(clear);
        show.PlayComboSound(tally.Combo, InPlacePraiseDelay);
        Score(rings, countingSteps: rings, CelebrationDelay);
        tally.ChangeComboNum(1);
        AchieveManager.Instance.TriggerEnter(EAchievementType.SituBreakCount);
        return InPlaceWait;
    }

    float ClearLines(List<EliminateData> lines)
    {
        if (lines.Count > 1)
            CountMultiLine(lines.Count);
        int rings = lines.Sum(Remove);
        show.PlayBeams(lines);

        var (longest, wait) = Extent(lines);
        show.PlayComboSound(lines.Count + tally.Combo - 1, wait);
        Score(rings, countingSteps: longest, wait);
        tally.ChangeComboNum(lines.Count);
        return wait;
    }

    void CountMultiLine(int lines)
    {
        tally.SetMultiLine(1);
        AchieveManager.Instance.TriggerEnter(lines switch
        {
            2 => EAchievementType.DoubleBreakCount,
            3 => EAchievementType.TripleBreakCount,
            _ => EAchievementType.QuadraBreakCount,
        });
        show.PlayMultiLineSound(lines);
    }

    /// <returns>How many rings went.</returns>
    int Remove(EliminateData clear)
    {
        int rings = clear.ChessesItems.Sum(cell => cell.ClearFromColor(clear.EliminateColor));
        field.SortChessesList(clear);
        ClearShow.PlayBrokenAnimation(clear);
        return rings;
    }

    void Score(int rings, int countingSteps, float celebrationDelay)
    {
        int points = tally.computeScore(rings, tally.Combo, isStatistics: true);
        tally.ChangeScore(points);
        show.PlayAddScoreAni(countingSteps, points);
        show.HighScoreEffect(celebrationDelay);
    }
}
