using System.Globalization;

namespace Ringlight.Game.Screens;

// Claiming an achievement's gold and a milestone's item uses. Each is paid once.
public sealed partial class AchieveManager
{
    /// <summary>The rewards of both kinds that wait to be claimed: the number on the menu's badge.</summary>
    public int CanGetRewardCount =>
        CompletedList.Count(info => info.IsCompleted == EAchievementState.Completed)
        + ConfigManager.Instance.AchieveRewardData.GetDataList().Count(CanClaim);

    /// <param name="action">Runs once the gold is credited.</param>
    public void GetAchieveReward(AchievementInfo info, Action? action)
    {
        if (info.IsCompleted != EAchievementState.Completed)
            return;
        info.IsCompleted = EAchievementState.GotReward;
        SaveAchievementState(info.ID, info.IsCompleted);
        PlayerData.Instance.ChangeGold(info.Data.RewardGold, needNumAnim: true);
        action?.Invoke();
        AnnounceRewardCount();
    }

    public void GetAchieveCountReward(AchieveRewardData data)
    {
        if (!CanClaim(data))
            return;
        SetGotAchieveCountReward(data.ID);
        PlayerData.Instance.ChangeCanUseItemCount(data.RewardCount);
        AnnounceRewardCount();
        AnalyticsManager.Instance.GetReward("AchieveReward", data.ID.ToString(CultureInfo.InvariantCulture));
        MessageCenter.Instance.SendNotification(MessageID.UI_ACHIEVE_REFRESH_PROGRESS_AWARD);
    }

    bool CanClaim(AchieveRewardData milestone) => CompletedCount >= milestone.CompletedCount && !IsGotAchieveCountReward(milestone.ID);

    static void AnnounceRewardCount() => MessageCenter.Instance.SendNotification(MessageID.ACHIEVE_REWARD_COUNT_NOTIFY);
}
