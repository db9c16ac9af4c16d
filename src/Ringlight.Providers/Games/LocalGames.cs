/*
 * Answers the game's sign-in, score and leaderboard calls from the ScoreBook on this machine.
 * Activate has to come before Authenticate, and both before a score is accepted. Answers go
 * through LocalServices.Later, so a caller gets them only after its own call has returned.
 */
using System.Globalization;

namespace Ringlight.Providers;

/// <summary>A games service with one player, who competes with their own earlier games.</summary>
sealed class LocalGames(ServiceConditions conditions, ScoreBook scores) : IGamesService
{
    bool _isActive;

    public bool DebugLogEnabled { get; set; }
    public bool IsAuthenticated { get; private set; }
    public string UserName => IsAuthenticated ? PlatformSettings.Current.Games.PlayerName : "";

    bool Works => _isActive && conditions is { Games: GamesMode.Ok, IsReachable: true };

    public void Activate() => _isActive = true;

    /// <summary>
    /// Works is read when the answer runs, not at the call. A failed attempt also signs out a
    /// player who was signed in.
    /// </summary>
    public void Authenticate(Action<bool> answer) => LocalServices.Later(() => answer(IsAuthenticated = Works));

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(long score, string leaderboard, Action<bool> answer)
    {
        // Both are needed, since IsAuthenticated stays true when the network goes down after the
        // sign-in.
        bool accepted = IsAuthenticated && Works;
        if (accepted)
            scores.Post(leaderboard, new ScoreEntry(score, DateOnly.FromDateTime(Time.LocalNow)));
        if (DebugLogEnabled)
            Log.Info($"Score {score} on {leaderboard}: {(accepted ? "accepted" : "refused")}");
        LocalServices.Later(() => answer(accepted));
    }

    public void LoadPlayerScore(string leaderboard, Action<PlayerScore?> answer) => LocalServices.Later(() =>
    {
        // A board without scores yields the default entry, so the best is 0; null is kept for a
        // player who cannot be served.
        long best = scores.Of(leaderboard).FirstOrDefault().Score;
        answer(IsAuthenticated && Works ? new PlayerScore(best, best.ToString("N0", CultureInfo.InvariantCulture)) : null);
    });

    public void ShowLeaderboard(string? leaderboard) => LocalServices.Later(() =>
    {
        var games = PlatformSettings.Current.Games;
        LeaderboardSettings[] boards = [games.Classic, games.Diamond, games.Honeycomb];
        // An id that none of the three boards has still opens a page, with the id as its title.
        if (leaderboard is not null)
            boards = [Array.Find(boards, board => board.Id == leaderboard) ?? new LeaderboardSettings(leaderboard, leaderboard)];
        LeaderboardView.Show(boards, scores);
    });

    public void ShowAchievements() => LocalServices.Later(() =>
        Sheets.Notice("Achievements", "icon_trophy", "Your achievements are kept in the game. Find them under the trophy in the menu."));
}
