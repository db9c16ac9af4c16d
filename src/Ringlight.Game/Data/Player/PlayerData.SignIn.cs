using System.Globalization;

namespace Ringlight.Game.Data;

// The daily sign-in, stored as the time of the last claim and the day to claim next: "2025-03-09T18:30:00_2".
public sealed partial class PlayerData
{
    const string key_DailyReward = "key_DailyReward";

    static int SignDayCount => ConfigManager.Instance.SignData.GetDataList().Count;

    /// <summary>The day of the cycle to claim next, from 1.</summary>
    public int GetSignDayIdx() =>
        StoredSignIn() is [_, var text, ..] && int.TryParse(text, CultureInfo.InvariantCulture, out int day) ? WithinCycle(day) : 1;

    /// <summary>One claim per calendar day. Setting the clock back earns none.</summary>
    public bool CanGetSign() => StoredDate.Read(StoredSignIn()[0]) is not { } lastClaim || Time.LocalNow.Date > lastClaim.Date;

    static string[] StoredSignIn() => Prefs.GetString(key_DailyReward).Split('_');

    static int WithinCycle(int day) => day >= 1 && day <= SignDayCount ? day : 1;
}
