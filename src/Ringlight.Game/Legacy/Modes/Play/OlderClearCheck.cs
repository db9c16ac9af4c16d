/*
 * Finds what a landed piece clears, takes the rings away, scores them and starts the effects. A
 * clear within the cell itself comes first, and lines are searched only when there is none; when
 * neither is found the combo breaks. Points are multiplied by the combo as it stood before the
 * move, so ChangeComboNum has to come after the scoring. CheckMatchNew returns the seconds that
 * the effects need, which OlderTurn passes on to the next deal and the test for the end, while
 * CheckMatch returns nothing and refreshes the labels by callback.
 */
namespace Ringlight.Game.Legacy;

/// <summary>Removes and scores what a move clears. Praise goes by the number of rings here, not by the combo.</summary>
sealed class OlderClearCheck(OlderModeProfile profile, Playfield field, Tally tally, ClearShow show, ScoreLabels labels, ComboLabel combo)
{
    const int FewestPraisedRings = 4, RingsPerLevel = 2;

    // A word names both its sprite and its sound.
    static readonly string[] PraiseWords = ["Good", "Great", "Perfect"];

    /// <inheritdoc cref="ClearCheck.CheckMatchNew"/>
    public float CheckMatchNew(ChessesItem cell, RingsData data)
    {
        if (CommonFunction.CheckEliminateSitu(cell) is { } inPlace)
            return ClearInPlace(inPlace);
        // An empty list counts as no clear and falls through to the broken combo.
        if (field.FindLines(cell, data) is [_, ..] lines)
            return ClearLines(lines);
        BreakCombo();
        return 0;
    }

    /// <summary>The plainer clear that came before the beams and the flying points. The labels follow when the rings have broken.</summary>
    public void CheckMatch(int key, RingsData data)
    {
        if (CommonFunction.CheckEliminateSitu(field.Maps[key]) is { } inPlace)
        {
            // Remove runs first and yields the ring count; the combo that multiplies it is still
            // the old one.
            tally.ChangeScore(Remove(inPlace, labels.RefreshUIInfo) * tally.Combo);
            ChangeComboNum(1);
        }
        else if (CommonFunction.CheckEliminateAllSides(profile.Board.MaxRowCount, field.Maps, key, data) is [_, ..] clears)
        {
            int rings = clears.Sum(clear => Remove(clear, labels.RefreshUIInfo));
            tally.ChangeScore(rings * tally.Combo);
            // The praise waits for the clear with the most cells: five cells give 5 * 0.1 + 0.2 =
            // 0.7 s.
            PlayScore(rings, clears.Max(clear => clear.ChessesItems.Count) * 0.1f + 0.2f);
            // Each clear brings its own Combo here, whereas ClearLines adds one for each line.
            ChangeComboNum(clears.Sum(clear => clear.Combo));
        }
        else
        {
            BreakCombo();
        }
    }

    /// <summary>
    /// Yielding the routine holds the action back until that routine has ended.
    /// </summary>
    static IEnumerable<Wait> Following(Routine routine, Action action)
    {
        yield return routine;
        action();
    }

    float ClearInPlace(EliminateData clear)
    {
        // Three rings at a combo of 2 make 6 points; the combo rises only further down.
        int rings = Remove(clear), points = rings * tally.Combo;
        show.PlayAddScoreAni(rings, points);

        // Ahead of the points: a best passed in place is celebrated with the next clear.
        show.HighScoreEffect(ClearCheck.CelebrationDelay);
        tally.ChangeScore(points);
        ChangeComboNum(1);
        return ClearCheck.InPlaceWait;
    }

    /// <summary>
    /// Unlike in ClearInPlace, the score is raised before HighScoreEffect, so a best passed by
    /// these lines is celebrated with them. The wait from Extent times both the praise and that
    /// effect, and is returned to hold back the next deal.
    /// </summary>
    float ClearLines(List<EliminateData> lines)
    {
        int rings = lines.Sum(line => Remove(line)), points = rings * tally.Combo;
        var (longest, wait) = ClearCheck.Extent(lines);
        show.PlayBeams(lines);
        PlayScore(rings, wait);
        tally.ChangeScore(points);
        // The first number is the longest from Extent, not the ring count that the points are made
        // of.
        show.PlayAddScoreAni(longest, points);
        show.HighScoreEffect(wait);
        ChangeComboNum(lines.Count);
        return wait;
    }

    /// <returns>How many rings went.</returns>
    int Remove(EliminateData clear, Action? whenBroken = null)
    {
        int rings = clear.ChessesItems.Sum(cell => cell.ClearFromColor(clear.EliminateColor));
        // Sorts the clear's own list in place, so it has to come before the animation that is
        // given the list.
        SortChessesList(clear);
        var breaking = ClearShow.PlayBrokenAnimation(clear);
        if (whenBroken is not null)
            Main.Instance.StartRoutine(Following(breaking, whenBroken));
        return rings;
    }

    void SortChessesList(EliminateData clear)
    {
        // Tuples compare by column first and by row only within the same column, so column 1, row
        // 4 comes before column 2, row 0.
        if (profile.BreaksByColumn)
            clear.ChessesItems.Sort((a, b) => (a.Column, a.Row).CompareTo((b.Column, b.Row)));
        else
            field.SortChessesList(clear);
    }

    void PlayScore(int count, float delay)
    {
        if (count < FewestPraisedRings)
            return;
        // Whole division gives 4 or 5 rings level 0, 6 or 7 level 1, and 8 or more the last word,
        // where Math.Min keeps the index inside PraiseWords.
        int level = Math.Min((count - FewestPraisedRings) / RingsPerLevel, PraiseWords.Length - 1);
        Main.Instance.After(delay, () => show.Say(PraiseWords[level], (byte)level));
    }

    void ChangeComboNum(int num)
    {
        // The tally changes first, because the label is then given the combo read back from it.
        tally.ChangeComboNum(num);
        combo.PlayCombo(tally.Combo);
    }

    void BreakCombo()
    {
        tally.BreakCombo();
        combo.SetComboCunt(tally.Combo);
    }
}
