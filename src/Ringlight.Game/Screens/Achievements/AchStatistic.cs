namespace Achievement;

/// <summary>The counter that all achievements of one type share.</summary>
public sealed class AchStatistic(EAchievementType type)
{
    static readonly RunStatic<int> allocID = new();

    public AchStatistic(int type) : this((EAchievementType)type) { }

    /// <summary>The general id, under which the counter is found and saved.</summary>
    public int ID => AchievementTool.GetAchStatisticID(EAchieveType);
    public int AchieveType => (int)EAchieveType;
    public EAchievementType EAchieveType { get; } = type;
    public int UID { get; } = ++allocID.Value;
    public int Progress { get; set; }

    public bool IsEqual(int type) => type == AchieveType;

    public bool ConditionSatisfy(EAchievementType type) => type == EAchieveType;

    public void SetProgress(int progress) => Progress = progress;

    public int AddProgress(int factor) => Progress = SavedInt.ToCount((long)Progress + factor);
}
