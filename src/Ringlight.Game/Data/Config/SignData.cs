namespace Ringlight.Game.Data;

/// <summary>The reward of one day of the sign-in cycle. The key is the day, from 1.</summary>
public sealed class SignData() : GoodsData("签到 - 道具ID重复", "签到配置错误 ")
{
    public required string Icon { get; init; }
}

public sealed class SignDataConfig : ConfigBase<SignData>;
