/*
 * Loads or saves a single preference by passing the call to the saved value that holds it, so a
 * caller can touch one key without the rest. The counters of the game in progress are the same
 * objects that CurrentScore and its neighbours read and set, while the per-mode values sit in
 * Classic, Double and OneRing. Nothing here ties keys together: a change to several values needs a
 * save for each.
 */
namespace Ringlight.Game.Data;

// Reading and writing one key at a time.
public sealed partial class PlayerData
{
    public void LoadGameMode()
    {
        // Goes to the field instead of the GameMode setter, which would call ChangeGameMode
        // itself.
        _gameMode.Load();
        // Must follow the load, or it would keep the constructor's Classic. Later changes of
        // GameMode leave this copy alone.
        CurrentGameMode = GameMode;
    }

    public void SaveGameMode() => _gameMode.Save();
    public void LoadGamePlayState() => _gameState.Load();
    /// <summary>
    /// SaveRevive stores Playing while memory still says the game is over, so calling this before
    /// GameState is changed would put the old state back.
    /// </summary>
    public void SaveGamePlayState() => _gameState.Save();
    public void LoadBackSpaceCount() => _backSpaceCount.Load();
    public void SaveBackSpaceCount() => _backSpaceCount.Save();
    /// <summary>
    /// The value's mend keeps it within 0 and 1,000,000: a stored -3 counts as 0 and 5,000,000 as
    /// 1,000,000.
    /// </summary>
    public void LoadCurrentCombo() => _currentCombo.Load();
    public void SaveCurrentCombo() => _currentCombo.Save();
    /// <summary>
    /// Only the top is capped here; a stored -1 comes through as -1 for the mode screen to notice.
    /// </summary>
    public void LoadCurrentScore() => _currentScore.Load();
    public void SaveCurrentScore() => _currentScore.Save();
    public void LoadRecoveryCount() => _recoveryCount.Load();
    public void SaveRecoveryCount() => _recoveryCount.Save();
    public void LoadClassicMaxScore() => Classic.BestScore.Load();
    public void SaveClassicMaxScore() => Classic.BestScore.Save();
    public void LoadDoubleMaxScore() => Double.BestScore.Load();
    public void SaveDoubleMaxScore() => Double.BestScore.Save();
    public void LoadOneMaxScore() => OneRing.BestScore.Load();
    public void SaveOneMaxScore() => OneRing.BestScore.Save();
    public void LoadColorMode() => _colorMode.Load();
    public void SaveColorMode() => _colorMode.Save();
    public void LoadDieCount() => _dieCount.Load();
    public void SaveDieCount() => _dieCount.Save();
    /// <summary>
    /// Acts on _isRemoveBanner, so the stored flag speaks of removal, not of having a banner.
    /// </summary>
    public void LoadIsHaveBanner() => _isRemoveBanner.Load();
    public void SaveHaveBanner() => _isRemoveBanner.Save();
    public void LoadOpenGDPR() => _isOpenGDPR.Load();
    public void SaveOpenGDPR() => _isOpenGDPR.Save();
    public void LoadGoldNum() => _goldNum.Load();
    public void SaveGoldNum() => _goldNum.Save();
    public void LoadBombNum() => _bombNum.Load();
    public void SaveBombNum() => _bombNum.Save();
    public void LoadRefreshNum() => _refreshNum.Load();
    public void SaveRefreshNum() => _refreshNum.Save();
    public void LoadRollBackNum() => _rollBackNum.Load();
    public void SaveRollBackNum() => _rollBackNum.Save();
    public void LoadCanUseItemCount() => _canUseItemCount.Load();
    public void SaveCanUseItemCount() => _canUseItemCount.Save();
    public void LoadUsedItemCount() => _usedItemCount.Load();
    public void SaveUsedItemCount() => _usedItemCount.Save();
    public void LoadReviceCount() => _reviveItemCount.Load();
    public void SaveReviceCount() => _reviveItemCount.Save();
    public void LoadCurrentMaxCombo() => _currentMaxCombo.Load();
    public void SaveCurrentMaxCombo() => _currentMaxCombo.Save();
    public void LoadMultiLine() => _multiLine.Load();
    public void SaveMultiLine() => _multiLine.Save();
    public void LoadMergeCount() => _mergeCount.Load();
    public void SaveMergeCount() => _mergeCount.Save();
    public void LoadClassicTutorialing() => Classic.TutorialPending.Load();
    public void SaveClassicTutorialing() => Classic.TutorialPending.Save();
    public void LoadDoubleTutorialing() => Double.TutorialPending.Load();
    public void SaveDoubleTutorialing() => Double.TutorialPending.Save();
    public void LoadOneTutorialing() => OneRing.TutorialPending.Load();
    public void SaveOneTutorialing() => OneRing.TutorialPending.Save();
    public void LoadProtectionEye() => _protectionEye.Load();
    public void SaveProtectionEye() => _protectionEye.Save();
    /// <summary>
    /// On means the treasure box still pays without a video, the reverse of what the method's name
    /// suggests.
    /// </summary>
    public void LoadClassicWatchAd() => Classic.FirstBoxFree.Load();
    public void SaveClassicWatchAd() => Classic.FirstBoxFree.Save();
    public void LoadDoubleWatchAd() => Double.FirstBoxFree.Load();
    public void SaveDoubleWatchAd() => Double.FirstBoxFree.Save();
    public void LoadOneWatchAd() => OneRing.FirstBoxFree.Load();
    public void SaveOneWatchAd() => OneRing.FirstBoxFree.Save();
    /// <summary>
    /// These last three maxima are separate values from the current game's MergeCount, MultiLine
    /// and CurrentMaxCombo, so saving one does not store the other.
    /// </summary>
    public void LoadMaxMergeCount() => _maxMergeCount.Load();
    public void SaveMaxMergeCount() => _maxMergeCount.Save();
    public void LoadMaxMultiLine() => _maxMultiLine.Load();
    public void SaveMaxMultiLine() => _maxMultiLine.Save();
    public void LoadMaxCombo() => _maxCombo.Load();
    public void SaveMaxCombo() => _maxCombo.Save();
}
