namespace Ringlight.Game.Modes;

/// <summary>Everything in which the three mode screens differ.</summary>
public sealed record ModeScreenProfile
{
    public static readonly ModeScreenProfile Classic = new()
    {
        GameMode = GameMode.Classic,
        Board = BoardLayout.Classic,
        Beams = Beam.Classic,
        Course = TutorialCourse.Classic,
        ScoreAchievement = EAchievementType.ClassicScore,
        ItemBarY = -245,
        BoxShakesAsItLeaves = true,
    };

    public static readonly ModeScreenProfile Double = new()
    {
        GameMode = GameMode.Double,
        Board = BoardLayout.Double,
        Beams = Beam.Double,
        Course = TutorialCourse.Double,
        ScoreAchievement = EAchievementType.DiamondScore,
        ItemBarY = -240,
    };

    public static readonly ModeScreenProfile OneRing = new()
    {
        GameMode = GameMode.OneRing,
        Board = BoardLayout.OneRing,
        Beams = Beam.OneRing,
        Course = TutorialCourse.OneRing,
        ScoreAchievement = EAchievementType.OneRingScore,
        ItemBarY = -257,
    };

    public static readonly IReadOnlyList<ModeScreenProfile> All = [Classic, Double, OneRing];

    public required GameMode GameMode { get; init; }
    public required BoardLayout Board { get; init; }
    public required IReadOnlyDictionary<EliminateDir, Beam> Beams { get; init; }
    public required TutorialCourse Course { get; init; }
    public required EAchievementType ScoreAchievement { get; init; }
    public required float ItemBarY { get; init; }
    public bool BoxShakesAsItLeaves { get; init; }

    /// <summary>The mode's best score, and whether its tutorial and its free treasure box are still to come.</summary>
    public ModeProgress Progress => PlayerData.Instance.ProgressOf(GameMode)!;

    public string ScreenName => GameState.ScreenOf(GameMode);

    // The placement tags of the interstitials.
    public string BackTag => $"{GameMode}ModeGoHome";
    public string RestartTag => $"{GameMode}ModeRefresh";

    /// <summary>The bomb as a piece: alone in the board's largest slot.</summary>
    public byte[] BombRingData => [.. new byte[Board.RingCount - 1], RingsData.Bomb];
}
