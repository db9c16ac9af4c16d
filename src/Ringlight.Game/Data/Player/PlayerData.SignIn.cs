using System.Globalization;

namespace Ringlight.Game.Data;

// The daily sign-in, stored as the time of the last claim and the day to claim next: "2025-03-09T18:30:00_2".
public sealed partial class PlayerData
{
    const string key_DailyReward = "key_DailyReward";

    public event Action? ChangeDailyRewardEvent;

    static int SignDayCount => ConfigManager.Instance.SignData.GetDataList().Count;

    /// <summary>The day of the cycle to claim next, from 1.</summary>
    public int GetSignDayIdx() =>
        StoredSignIn() is [_, var text, ..] && int.TryParse(text, CultureInfo.InvariantCulture, out int day) ? WithinCycle(day) : 1;

    /// <summary>One claim per calendar day. Setting the clock back earns none.</summary>
    public bool CanGetSign() => StoredDate.Read(StoredSignIn()[0]) is not { } lastClaim || Time.LocalNow.Date > lastClaim.Date;

    /// <summary>Claims today's reward.</summary>
    /// <param name="doublenum">1, or 2 after a video.</param>
    /// <returns>The goods, for their flight; null when today's have been claimed.</returns>
    public List<StoreItemFlyInfo>? ReceiveAward(int doublenum)
    {
        int day = GetSignDayIdx();
        if (!CanGetSign() || ConfigManager.Instance.SignData.GetData((uint)day) is not { } reward)
        {
            Log.Error("领取失败");
            return null;
        }

        Prefs.SetString(key_DailyReward, $"{StoredDate.Write(Time.LocalNow)}_{WithinCycle(day + 1)}");
        var goods = CommonFunction.AccessStoreItem(reward.AllItem, "", doublenum);
        AnalyticsManager.Instance.GetReward(doublenum == 1 ? "Sign" : "SignDouble", day.ToString(CultureInfo.InvariantCulture));
        ChangeDailyRewardEvent?.Invoke();
        return goods;
    }

    static string[] StoredSignIn() => Prefs.GetString(key_DailyReward).Split('_');

    static int WithinCycle(int day) => day >= 1 && day <= SignDayCount ? day : 1;
}
