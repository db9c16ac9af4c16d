namespace Ringlight.Game.Data;

/// <summary>A milestone: a reward for a number of completed achievements.</summary>
public sealed class AchieveRewardData : KeyedData
{
    public required int CompletedCount { get; init; }

    /// <summary>Item uses added to the allowance of every game.</summary>
    public required int RewardCount { get; init; }
    public required string Icon { get; init; }
    public required string Desc_CN { get; init; }
    public required string Desc_EN { get; init; }
    public required string Desc_DE { get; init; }
}

public sealed class AchieveRewardDataConfig : ConfigBase<AchieveRewardData>;
