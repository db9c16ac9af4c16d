namespace Ringlight.Game.Data;

/// <summary>A gift for time played. A day's gifts come in the order of the table.</summary>
public sealed class OnlineGiftData() : GoodsData("在线奖励 - 道具ID重复", "在线奖励 ")
{
    /// <summary>Seconds of play since the day's previous gift.</summary>
    public required int Time { get; init; }
}

public sealed class OnlineGiftDataConfig : ConfigBase<OnlineGiftData>;
