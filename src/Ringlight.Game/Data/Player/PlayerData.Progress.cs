/*
 * Passes the best scores, tutorial flags and free-box flags of three modes through to one
 * ModeProgress each, so a named property and ProgressOf reach the same value. Setting one of these
 * changes memory only, and SaveData writes it with the rest. The lifetime records work
 * differently: a read loads the stored number, and a set writes at once if it beats that number.
 */
namespace Ringlight.Game.Data;

// Best scores, tutorials and lifetime records.
public sealed partial class PlayerData
{
    /// <summary>
    /// These three are not in SavedTogether, so LoadData and SaveData pass them by. Their Value
    /// stays 0 until a property loads it.
    /// </summary>
    readonly SavedInt _maxMergeCount = new("MaxMergeCount");
    readonly SavedInt _maxMultiLine = new("MaxMultiLine");
    readonly SavedInt _maxCombo = new("MaxCombo");

    public int ClassicMaxScore { get => Classic.BestScore.Value; set => Classic.BestScore.Value = value; }
    public int DoubleMaxScore { get => Double.BestScore.Value; set => Double.BestScore.Value = value; }
    public int OneMaxScore { get => OneRing.BestScore.Value; set => OneRing.BestScore.Value = value; }

    public bool isClassicTutorialing { get => Classic.TutorialPending.IsOn; set => Classic.TutorialPending.IsOn = value; }
    public bool isDoubleTutorialing { get => Double.TutorialPending.IsOn; set => Double.TutorialPending.IsOn = value; }
    public bool isOneTutorialing { get => OneRing.TutorialPending.IsOn; set => OneRing.TutorialPending.IsOn = value; }

    /// <summary>
    /// Kept as a number: above 0 reads as true, and setting writes 1 or 0.
    /// </summary>
    public bool isClassicWatchAd { get => Classic.FirstBoxFree.IsOn; set => Classic.FirstBoxFree.IsOn = value; }
    public bool isDoubleWatchAd { get => Double.FirstBoxFree.IsOn; set => Double.FirstBoxFree.IsOn = value; }
    public bool isOneWatchAd { get => OneRing.FirstBoxFree.IsOn; set => OneRing.FirstBoxFree.IsOn = value; }

    // Records of a single game. They only rise, and are saved as they do.
    public int MaxMergeCount { get => _maxMergeCount.Load(); set => _maxMergeCount.RaiseTo(value); }
    /// <summary>
    /// With 4 stored, setting 3 changes nothing, while setting 6 stores 6.
    /// </summary>
    public int MaxMultiLine { get => _maxMultiLine.Load(); set => _maxMultiLine.RaiseTo(value); }
    public int MaxCombo { get => _maxCombo.Load(); set => _maxCombo.RaiseTo(value); }

    ModeProgress Classic { get; } = new("Classic");
    ModeProgress Double { get; } = new("Double");
    ModeProgress OneRing { get; } = new("One");

    /// <summary>The values above, for code that serves every mode.</summary>
    /// <returns>Null for a mode that the menu does not offer.</returns>
    public ModeProgress? ProgressOf(GameMode mode) => mode switch
    {
        GameMode.Classic => Classic,
        GameMode.Double => Double,
        GameMode.OneRing => OneRing,
        _ => null,
    };
}
