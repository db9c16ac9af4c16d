namespace Achievement;

/// <summary>A row of the achievement table, and how far the player has got with it.</summary>
public sealed class AchievementInfo(AchievementData data, AchStatistic statistic)
{
    public AchievementData Data { get; } = data;
    public EAchievementState IsCompleted { get; set; } = EAchievementState.Uncompleted;

    public uint ID => Data.ID;
    public int GeneralID => statistic.ID;
    public int Progress => statistic.Progress;
}
