namespace Ringlight.Game.Data;

/// <summary>
/// Everything that is kept about the player. A property's setter changes memory only, until the next <see cref="SaveData"/>;
/// the Change methods of the stocks and the settings save at once. Whatever a save holds, it loads as values that can be played with.
/// </summary>
public sealed partial class PlayerData : MonoSingleton<PlayerData>
{
    /// <summary>Writes the game in progress. The mode screen that was set up last holds it, also after it has closed.</summary>
    public Action? SaveDataMsg { get; set; }

    SavedInt[] SavedTogether => field ??=
    [
        _gameMode, _savedGameMode, _savedTraySize, _gameState, _backSpaceCount, _currentCombo, _currentScore, _recoveryCount,
        Classic.BestScore, Double.BestScore, OneRing.BestScore,
        _dieCount, _colorMode, _isRemoveBanner, _isOpenGDPR,
        _goldNum, _bombNum, _refreshNum, _rollBackNum, _canUseItemCount, _usedItemCount, _reviveItemCount,
        _currentMaxCombo, _multiLine, _mergeCount,
        Classic.TutorialPending, Double.TutorialPending, OneRing.TutorialPending,
        _protectionEye,
        Classic.FirstBoxFree, Double.FirstBoxFree, OneRing.FirstBoxFree,
    ];

    public void LoadData()
    {
        foreach (var value in SavedTogether)
            value.Load();
        CurrentGameMode = GameMode;

        // Older saves do not name the mode of their game.
        if (SavedGameMode == GameMode.None)
            SavedGameMode = GameMode;
    }

    public void Initializezhi() => LoadData();

    public void SaveData()
    {
        foreach (var value in SavedTogether)
            value.Save();
        SaveDataMsg?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveData();
    }
}
