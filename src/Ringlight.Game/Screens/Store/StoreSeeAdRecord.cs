using System.Globalization;

namespace Ringlight.Game.Screens;

/// <summary>The store's free videos of one calendar day, stored as day, count and month: "5_10_202603".</summary>
public static class StoreSeeAdRecord
{
    public const string localKey = "STORE_SEE_AD_COUNT";

    const int ViewsADay = 10;

    static readonly RunStatic<Views?> _views = new();

    /// <summary>The views counted for <see cref="RewardDay"/>; -1 until they have been asked for.</summary>
    public static int SeeAdCount => _views.Value?.Count ?? -1;

    /// <summary>The day of the month; -1 until the views have been asked for.</summary>
    public static int RewardDay => _views.Value?.Date.Day ?? -1;

    public static bool CanSeeAd()
    {
        if (_views.Value?.Date != Time.LocalNow.Date)
            _views.Value = LoadToday();
        return SeeAdCount < ViewsADay;
    }

    /// <summary>A video that runs over midnight counts for the day on which it was offered.</summary>
    public static void AddSeeAdCount()
    {
        var (date, count) = _views.Value ?? LoadToday();
        _views.Value = new Views(date, count + 1);
        Prefs.SetString(localKey, FormattableString.Invariant($"{RewardDay}_{SeeAdCount}_{MonthOf(date)}"));
        Prefs.Flush();
    }

    public static string LoadSeeAdCount() => Prefs.GetString(localKey, "0_0");

    static Views LoadToday()
    {
        var today = Time.LocalNow.Date;
        string[] parts = LoadSeeAdCount().Split('_');

        // A text without a month is an older save's, and holds for its day of any month.
        bool isToday = parts.Length >= 2 && Number(parts[0]) == today.Day && (parts.Length == 2 || Number(parts[2]) == MonthOf(today));
        return new Views(today, isToday ? Number(parts[1]) : 0);
    }

    static int MonthOf(DateTime date) => date.Year * 100 + date.Month;

    static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0;

    readonly record struct Views(DateTime Date, int Count);
}
