/*
 * Stores counters, achievement states and milestone claims as integer preferences, each under a
 * prefix and its ID. SaveDatas writes the counters and states held in memory, and Initialize reads
 * them back through the two Load methods. Milestone claims are read from and written to Prefs
 * directly.
 */
namespace Ringlight.Game.Screens;

// The preference keys of counters, achievements and milestones.
public sealed partial class AchieveManager
{
    public bool IsGotAchieveCountReward(uint id) => Prefs.GetInt(MilestoneKey(id)) == 1;

    public void SetGotAchieveCountReward(uint id) => Prefs.SetInt(MilestoneKey(id), 1);

    void SaveDatas()
    {
        foreach (var statistic in _achStatisticList)
            SaveAchievementProgress(statistic.ID, statistic.Progress);
        foreach (var info in AchieveList)
            SaveAchievementState(info.ID, info.IsCompleted);
    }

    static EAchievementState LoadAchievementState(uint id)
    {
        var stored = (EAchievementState)Prefs.GetInt(StateKey(id));
        // The enum covers 1 to 3, so a stored 0, or a number left outside that range, loads as
        // Uncompleted.
        return Enum.IsDefined(stored) ? stored : EAchievementState.Uncompleted;
    }

    static void SaveAchievementState(uint id, EAchievementState state) => Prefs.SetInt(StateKey(id), (int)state);

    static int LoadAchievementProgress(int generalid) => SavedInt.ToCount(Prefs.GetInt(ProgressKey(generalid)));

    static void SaveAchievementProgress(int generalid, int progress) => Prefs.SetInt(ProgressKey(generalid), progress);

    static string StateKey(uint id) => $"AchievementState_{id}";

    static string ProgressKey(int generalid) => FormattableString.Invariant($"AchievementProgress_{generalid}");

    static string MilestoneKey(uint id) => $"AchieveCountRewardRecord_{id}";
}
