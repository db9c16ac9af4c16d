using System.Globalization;

namespace Ringlight.Providers;

readonly record struct ScoreEntry(long Score, DateOnly Date);

/// <summary>The best scores of each leaderboard, kept across runs as "score@date" entries joined by ';'.</summary>
sealed class ScoreBook(PreferenceStore state)
{
    public const int Places = 10;

    const string DateFormat = "yyyy-MM-dd";
    const string LatestKey = "games.latest";

    /// <summary>The board that was posted to last; empty before the first game.</summary>
    public string LatestBoard => state.GetString(LatestKey);

    /// <summary>Best first. An entry that cannot be read, or whose score no game can make, is left out.</summary>
    /// <remarks>The stored order is not trusted, since the file may have been edited by hand. Equal scores keep it.</remarks>
    public ScoreEntry[] Of(string board) =>
    [
        .. state.GetString(Key(board)).Split(';').Select(Parse).OfType<ScoreEntry>()
            .Where(entry => entry.Score >= 0).OrderByDescending(entry => entry.Score).Take(Places),
    ];

    /// <summary>Of two equal scores the earlier ranks higher.</summary>
    public void Post(string board, ScoreEntry entry)
    {
        var best = Of(board).Append(entry).OrderByDescending(each => each.Score).Take(Places);
        state.SetString(Key(board), string.Join(';', best.Select(Write)));
        state.SetString(LatestKey, board);
        state.Commit();
    }

    static string Key(string board) => "games.scores." + board;

    static string Write(ScoreEntry entry) =>
        string.Create(CultureInfo.InvariantCulture, $"{entry.Score}@{entry.Date.ToString(DateFormat, CultureInfo.InvariantCulture)}");

    static ScoreEntry? Parse(string text) =>
        text.Split('@') is [string number, string day]
        && long.TryParse(number, CultureInfo.InvariantCulture, out long score)
        && DateOnly.TryParseExact(day, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? new ScoreEntry(score, date)
            : null;
}
