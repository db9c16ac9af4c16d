using System.Globalization;

namespace Ringlight.Game.Data;

/// <summary>Local times in the save. They are written in ISO 8601, which means the same after a change of the device's region.</summary>
public static class StoredDate
{
    const string Iso8601 = "s";

    // The game ships without culture data, and would take the day of a dotted date for its month.
    static readonly string[] UnambiguousForms = [Iso8601, "d.M.yyyy H:mm:ss"];

    public static string Write(DateTime time) => time.ToString(Iso8601, CultureInfo.InvariantCulture);

    /// <summary>Also reads the form of the device's region, which older saves hold.</summary>
    /// <returns>Null when the text is no date.</returns>
    public static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, UnambiguousForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.NoCurrentDateDefault, out time)
            ? time
            : null;
}
