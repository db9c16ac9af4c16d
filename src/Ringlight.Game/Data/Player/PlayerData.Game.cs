namespace Ringlight.Game.Data;

// The selected mode and the counters of the game in progress.
public sealed partial class PlayerData
{
    // The combo multiplies the points of a move, so it needs more headroom than a count that is only added to.
    const int MaxStoredCombo = 1_000_000;

    readonly SavedInt _gameMode = SavedInt.Choice("GameMode", (int)GameMode.OneRing, (int)GameMode.None, (int)GameMode.Time);
    readonly SavedInt _savedGameMode = new("SavedGameMode");
    readonly SavedInt _savedTraySize = new("SavedTraySize");
    readonly SavedInt _gameState = SavedInt.Choice("GamePlayerState", 0, (int)GamePlayState.None, (int)GamePlayState.GameOver);
    readonly SavedInt _currentCombo = new("CurrentCombo", mend: stored => Math.Clamp(stored, 0, MaxStoredCombo));
    readonly SavedInt _currentMaxCombo = new("CurrentMaxCombo");
    readonly SavedInt _multiLine = new("MultiLine");
    readonly SavedInt _mergeCount = new("MergeCount");
    readonly SavedInt _dieCount = new("DieCount");
    readonly SavedInt _backSpaceCount = new("BackSpaceCount", 3);
    readonly SavedInt _recoveryCount = new("RecoveryCount", 5);

    // A negative score stays negative: it tells the mode screen that the stored game is damaged.
    readonly SavedInt _currentScore = new("CurrentScore", mend: stored => Math.Min(stored, SavedInt.MaxCount));

    public PlayerData() => GameMode = CurrentGameMode = GameMode.Classic;

    public Action<GameMode>? ChangeGameMode { get; set; }

    /// <summary>The mode that the menu is paged to.</summary>
    public GameMode GameMode
    {
        get => (GameMode)_gameMode.Value;
        set
        {
            if (value == GameMode)
                return;
            _gameMode.Value = (int)value;
            ChangeGameMode?.Invoke(value);
        }
    }

    /// <summary>The mode that was selected when this run started.</summary>
    public GameMode CurrentGameMode { get; private set; }

    /// <summary>The mode that the game in progress belongs to, whatever the menu has been paged to since.</summary>
    public GameMode SavedGameMode { get => (GameMode)_savedGameMode.Value; set => _savedGameMode.Value = (int)value; }

    /// <summary>The pieces in that game's tray, which tell a mode's two screens apart. 0 in a save that does not say.</summary>
    public int SavedTraySize { get => _savedTraySize.Value; set => _savedTraySize.Value = value; }

    public GamePlayState GameState { get => (GamePlayState)_gameState.Value; set => _gameState.Value = (int)value; }
    public int CurrentScore { get => _currentScore.Value; set => _currentScore.Value = value; }
    public int CurrentCombo { get => _currentCombo.Value; set => _currentCombo.Value = value; }
    public int CurrentMaxCombo { get => _currentMaxCombo.Value; set => _currentMaxCombo.Value = value; }
    public int MultiLine { get => _multiLine.Value; set => _multiLine.Value = value; }
    public int MergeCount { get => _mergeCount.Value; set => _mergeCount.Value = value; }

    /// <summary>Revives used.</summary>
    public int DieCount { get => _dieCount.Value; set => _dieCount.Value = value; }

    /// <summary>Roll-backs left, on the earlier mode screens.</summary>
    public int BackSpacedCount { get => _backSpaceCount.Value; set => _backSpaceCount.Value = value; }

    /// <summary>Refreshes left, on the earlier OneRing screen.</summary>
    public int RecoryCount { get => _recoveryCount.Value; set => _recoveryCount.Value = value; }

    /// <summary>Stores the game as one that goes on, while in memory it is still over.</summary>
    public void SaveRevive()
    {
        _dieCount.Save();
        _gameState.SaveAhead((int)GamePlayState.Playing);
    }

    /// <summary>Whether the game in progress may be that of a screen with this mode and this tray.</summary>
    public bool HasGameOf(GameMode mode, int traySize) => SavedGameMode == mode && (SavedTraySize == traySize || SavedTraySize == 0);
}
