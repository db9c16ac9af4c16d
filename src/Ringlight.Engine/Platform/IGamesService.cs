namespace Ringlight.Engine.Platform;

/// <summary>Sign-in and leaderboards. Its answers come on the main thread.</summary>
public interface IGamesService
{
    bool DebugLogEnabled { get; set; }
    bool IsAuthenticated { get; }
    string UserName { get; }

    /// <summary>Makes it the active social platform; nobody can sign in before.</summary>
    void Activate();

    void Authenticate(Action<bool> answer);

    void SignOut();

    void ReportScore(long score, string leaderboard, Action<bool> answer);

    /// <summary>The player's own row of the public, all-time board; null when the load fails.</summary>
    void LoadPlayerScore(string leaderboard, Action<PlayerScore?> answer);

    /// <param name="leaderboard">Null for the screen of all boards.</param>
    void ShowLeaderboard(string? leaderboard);

    void ShowAchievements();
}

public sealed record PlayerScore(long Value, string Formatted);
