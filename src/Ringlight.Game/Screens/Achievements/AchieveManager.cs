/*
 * Turns reported events into counter progress and moves achievements from UncompletedList to
 * CompletedList once a counter reaches the row's Param. Initialize has to run first, because it
 * builds the lists and loads the counters that reports look up. TriggerEnter then changes one
 * counter, and CheckCompletion completes whatever that counter now satisfies and saves.
 * RefreshAchievementState runs the same check on stored progress alone.
 */
namespace Ringlight.Game.Screens;

/// <summary>Counts what the mode screens report, and completes the achievements whose counters reach their targets.</summary>
public sealed partial class AchieveManager : Singleton<AchieveManager>
{
    readonly List<AchStatistic> _achStatisticList = [];

    // The counters reported in this run. Only they complete achievements, so that a tip always follows from something just done.
    readonly HashSet<int> _curFightChangeDic = [];

    /// <summary>Claimed or not.</summary>
    public List<AchievementInfo> CompletedList { get; } = [];
    public List<AchievementInfo> UncompletedList { get; } = [];
    public List<AchievementInfo> AchieveList { get; } = [];

    public int CompletedCount => CompletedList.Count;
    public int TotalAchieveCount => Rows.Count;

    static List<AchievementData> Rows => ConfigManager.Instance.AchievementData.GetDataList();

    public void Initialize()
    {
        // Emptying everything first lets Initialize run again without duplicate entries; the
        // counters then start from their stored values.
        _achStatisticList.Clear();
        _curFightChangeDic.Clear();
        CompletedList.Clear();
        UncompletedList.Clear();
        AchieveList.Clear();
        foreach (var row in Rows)
        {
            // GotReward goes to CompletedList along with Completed, so a claimed achievement is
            // not completed a second time after a reload.
            var info = new AchievementInfo(row, GetOrAddAchStatistic(row.Type)) { IsCompleted = LoadAchievementState(row.ID) };
            (info.IsCompleted == EAchievementState.Uncompleted ? UncompletedList : CompletedList).Add(info);
            AchieveList.Add(info);
        }
    }

    public void Uninitialize() => SaveDatas();

    /// <summary>Reports an event of play.</summary>
    /// <param name="param">For Combo and the three scores, the value reached, as an int; empty for the types that count events.</param>
    public void TriggerEnter(EAchievementType trigger, params object[] param)
    {
        int generalid = AchievementTool.GetAchStatisticID(trigger);
        // These four types keep the highest value reported, so param[0] must be present and a
        // boxed int, or the cast throws. The other defined types add one per call.
        if (trigger is EAchievementType.Combo or EAchievementType.ClassicScore or EAchievementType.DiamondScore
            or EAchievementType.OneRingScore)
            SetAchieveProgress(generalid, (int)param[0]);
        else if (Enum.IsDefined(trigger))
            AddAchieveProgress(generalid, 1);
        GetCurFightChangeList();
    }

    /// <summary>Completes every achievement whose target is reached, whether or not its counter was reported in this run.</summary>
    public void RefreshAchievementState() => CheckCompletion(info => GetAchieveProgress(info.GeneralID) >= info.Data.Param);

    void GetCurFightChangeList() =>
        CheckCompletion(info => _curFightChangeDic.Contains(info.GeneralID) && info.Progress >= info.Data.Param);

    void CheckCompletion(Predicate<AchievementInfo> isReached)
    {
        CompleteWhere(isReached);

        // The achievement for completing them all cannot wait for itself.
        if (UncompletedList.TrueForAll(info => info.Data.mType == EAchievementType.CompleteAllAchieve))
        {
            AddAchieveProgress(AchievementTool.GetAchStatisticID(EAchievementType.CompleteAllAchieve), 1);
            // The first pass ran before this counter was raised. AddAchieveProgress has also
            // marked it as reported, so both kinds of predicate can now accept it.
            CompleteWhere(isReached);
        }
        // Saves even when nothing was completed, because a counter may have moved.
        SaveDatas();
    }

    void CompleteWhere(Predicate<AchievementInfo> isReached)
    {
        // Runs backwards because AchieveComplete removes entry i. With A, B, C and only B reached,
        // removing index 1 shifts only C, which has already been checked.
        for (int i = UncompletedList.Count - 1; i >= 0; i--)
        {
            if (isReached(UncompletedList[i]))
                AchieveComplete(i);
        }
    }

    void AchieveComplete(int index)
    {
        // Both lists and the state change before the tip and the reward count go out, so neither
        // works from the old state.
        var info = UncompletedList[index];
        UncompletedList.RemoveAt(index);
        CompletedList.Add(info);
        info.IsCompleted = EAchievementState.Completed;
        ShowCompletedTip(info.Data);
        AnnounceRewardCount();
    }

    static void ShowCompletedTip(AchievementData row)
    {
        UIManager.Instance.ShowGameUI(AchieveTipUI.NAME);
        MessageCenter.Instance.SendNotification(MessageID.ACHIEVE_COMPLETED_TIP, row);
    }

    void AddAchieveProgress(int generalid, int factor)
    {
        if (FindStatistic(generalid, nameof(AddAchieveProgress)) is not { } statistic)
            return;
        statistic.AddProgress(factor);
        _curFightChangeDic.Add(generalid);
    }

    void SetAchieveProgress(int generalid, int progress)
    {
        // Only a higher value counts: with 12 stored, a report of 12 or 9 neither changes the
        // counter nor marks it as reported.
        if (FindStatistic(generalid, nameof(SetAchieveProgress)) is not { } statistic || progress <= statistic.Progress)
            return;
        statistic.SetProgress(progress);
        _curFightChangeDic.Add(generalid);
    }

    int GetAchieveProgress(int generalid) => FindStatistic(generalid, nameof(GetAchieveProgress))?.Progress ?? 0;

    AchStatistic? FindStatistic(int generalid, string operation)
    {
        var found = _achStatisticList.Find(statistic => statistic.ID == generalid);
        // A type with no row in the table has no counter, so a report of it is logged and
        // otherwise ignored.
        if (found is null)
            Log.Error($"{operation} ERROR : {generalid}");
        return found;
    }

    /// <summary>
    /// Rows of one type share a counter. The first row creates and loads it, and later rows get the
    /// same object, so one report moves them all.
    /// </summary>
    AchStatistic GetOrAddAchStatistic(int type)
    {
        if (_achStatisticList.Find(statistic => statistic.IsEqual(type)) is { } known)
            return known;
        var added = new AchStatistic(type);
        added.SetProgress(LoadAchievementProgress(added.ID));
        _achStatisticList.Add(added);
        return added;
    }
}
