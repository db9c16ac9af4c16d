namespace Ringlight.Game.Modes;

/// <param name="Combo">Multiplies the points of the next clear.</param>
/// <param name="MultiLine">Moves that cleared two or more lines.</param>
/// <param name="MergeCount">Rings removed by clears and bombs.</param>
readonly record struct Counters(int Combo, int Score = 0, int MaxCombo = 0, int MultiLine = 0, int MergeCount = 0);

/// <summary>The score, the combo and the statistics of the game. Every change is mirrored into the player's data, which saves it.</summary>
sealed class Tally(GameMode mode)
{
    bool _isHighScore, _isPlayHighScore;

    public Counters Counters
    {
        get;
        set
        {
            field = value;
            (Player.CurrentCombo, Player.CurrentScore, Player.CurrentMaxCombo, Player.MultiLine, Player.MergeCount) = value;
        }
    }

    public int Score => Counters.Score;
    public int Combo => Counters.Combo;

    /// <summary>The mode's best from before this game; the result screen records a new one.</summary>
    public SavedInt Best => Player.ProgressOf(mode)!.BestScore;

    /// <summary>Hears of every score above the best.</summary>
    public Action<int>? BestPassed { get; init; }

    /// <summary>Hears of the game's highest combo whenever the combo grows.</summary>
    public Action<int>? ComboGrown { get; init; }

    static PlayerData Player => PlayerData.Instance;

    public void Reset() => Begin(new Counters(Combo: 1));

    /// <summary>Takes the counters of a stored game back from their mirror.</summary>
    public void Restore() => Begin(
        new Counters(Math.Max(1, Player.CurrentCombo), Player.CurrentScore, Player.CurrentMaxCombo, Player.MultiLine, Player.MergeCount));

    /// <param name="isStatistics">Also counts the rings as removed.</param>
    public int computeScore(int eliminateNum, int comboCount, bool isStatistics)
    {
        if (isStatistics)
            SetCurrentMergeCount(eliminateNum);
        return eliminateNum * comboCount;
    }

    public void ChangeScore(int score)
    {
        Counters = Counters with { Score = SavedInt.ToCount((long)Score + score) };
        if (Score <= Best.Value)
            return;
        BestPassed?.Invoke(Score);
        _isHighScore = true;

        // In a mode's first game every score would be a record.
        _isPlayHighScore |= Best.Value == 0;
    }

    public void ChangeComboNum(int num)
    {
        Counters = Counters with { Combo = Combo + num, MaxCombo = Math.Max(Counters.MaxCombo, Combo + num) };
        ComboGrown?.Invoke(Counters.MaxCombo);
    }

    public void BreakCombo() => Counters = Counters with { Combo = 1 };

    public void SetMultiLine(int num) => Counters = Counters with { MultiLine = Counters.MultiLine + num };

    public void SetCurrentMergeCount(int num) => Counters = Counters with { MergeCount = Counters.MergeCount + num };

    /// <summary>True at most once in a game, when the best score has been passed.</summary>
    public bool ClaimCelebration()
    {
        bool isDue = _isHighScore && !_isPlayHighScore;
        _isPlayHighScore |= isDue;
        return isDue;
    }

    void Begin(Counters counters) => (Counters, _isHighScore, _isPlayHighScore) = (counters, false, false);
}
