namespace Ringlight.Game.Legacy;

/// <summary>Everything in which the three older mode screens differ.</summary>
public sealed record OlderModeProfile
{
    public const int TraySize = 3, FreeRollBacks = 3;

    public static readonly OlderModeProfile Classic = new()
    {
        GameMode = GameMode.Classic,
        Board = BoardLayout.Classic,
        Beams = Beam.Classic,
        CloseWait = 0.734f,
        ScorePop = Ease.Linear,
    };

    public static readonly OlderModeProfile Double = new()
    {
        GameMode = GameMode.Double,
        Board = BoardLayout.Double,
        Beams = Beam.Double.ToDictionary(axis => axis.Key, axis => axis.Value with { Thickness = 0.8f }),
        BreaksByColumn = true,
        BoardScaleAfterEnd = 0.9f,
    };

    /// <summary>Before the honeycomb, this mode was Classic with a button that deals a new tray.</summary>
    public static readonly OlderModeProfile OneRing = new()
    {
        GameMode = GameMode.OneRing,
        Board = BoardLayout.Classic,
        Beams = Beam.Classic,
        ReviveScore = GlobalConst.ADSMAXSCORE + 1,
        FreeRefreshes = 5,
        TrayY = 159,
        TrayYAfterEnd = 109,
    };

    public static readonly IReadOnlyList<OlderModeProfile> All = [Classic, Double, OneRing];

    public required GameMode GameMode { get; init; }
    public required BoardLayout Board { get; init; }
    public required IReadOnlyDictionary<EliminateDir, Beam> Beams { get; init; }

    /// <summary>The cells of a line break column after column instead of row after row.</summary>
    public bool BreaksByColumn { get; init; }

    /// <summary>From this score on a revive is offered, however far away the best is.</summary>
    public int ReviveScore { get; init; } = GlobalConst.ADSMAXSCORE;

    public int FreeRefreshes { get; init; }
    public Ease ScorePop { get; init; } = Ease.OutBack;

    /// <summary>The length of the closing clip, in seconds.</summary>
    public float CloseWait { get; init; } = 0.733f;

    public float TrayY { get; init; } = 91;
    public float TrayYAfterEnd { get; init; } = 91;
    public float BoardScaleAfterEnd { get; init; } = 1;

    /// <summary>The tray then stands in "BottomObj", together with that button.</summary>
    public bool HasRefreshButton => FreeRefreshes > 0;

    public string TrayPath => HasRefreshButton ? "BottomObj/BlockObj" : "BlockObj";
    public string ScreenName => $"Game{GameMode}ModeUI";
    public string OpenClip => $"Open{GameMode}ModeUI";
    public string CloseClip => $"Close{GameMode}ModeUI";
}
