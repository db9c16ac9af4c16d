namespace Achievement;

public static class AchievementTool
{
    public static int GetAchStatisticID(int type) => type + 1000;

    public static int GetAchStatisticID(EAchievementType type) => GetAchStatisticID((int)type);

    /// <summary>The order of the lists: rewards to claim first, and otherwise by ID.</summary>
    public static int SortAchievement(AchievementInfo a, AchievementInfo b) =>
        (a.IsCompleted != EAchievementState.Completed, a.ID).CompareTo((b.IsCompleted != EAchievementState.Completed, b.ID));
}
