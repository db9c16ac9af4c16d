using System.Text.Json.Serialization;

namespace Ringlight.Game.Data;

/// <summary>An achievement: a counter, its target and the gold for reaching it.</summary>
public sealed class AchievementData : KeyedData
{
    public required string Name_CN { get; init; }
    public required string Desc_CN { get; init; }
    public required string Name_EN { get; init; }
    public required string Desc_EN { get; init; }
    public required string Name_DE { get; init; }
    public required string Desc_DE { get; init; }
    public required string Icon { get; init; }

    /// <summary>The counter, as the number of an <see cref="EAchievementType"/>.</summary>
    public required int Type { get; init; }

    /// <summary>The icon's tint, 1 to 4.</summary>
    public required int IconColor { get; init; }

    /// <summary>The number of the background sprite; 0 for none.</summary>
    public required int BGID { get; init; }

    /// <summary>The number of the level badge; 0 for none.</summary>
    public required int Level { get; init; }

    /// <summary>The counter's target.</summary>
    public required int Param { get; init; }
    public required int RewardGold { get; init; }

    [JsonIgnore]
    public EAchievementType mType => (EAchievementType)Type;

    /// <summary>In the player's language.</summary>
    [JsonIgnore]
    public string Name => Localized(Name_EN, Name_CN, Name_DE);

    /// <inheritdoc cref="Name"/>
    [JsonIgnore]
    public string Desc => Localized(Desc_EN, Desc_CN, Desc_DE);
}

public sealed class AchievementDataConfig : ConfigBase<AchievementData>;
