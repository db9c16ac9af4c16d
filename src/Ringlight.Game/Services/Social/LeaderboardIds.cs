/*
 * Reads leaderboard ids from the current platform settings at each call, and picks one by game
 * mode: Double takes the diamond id, OneRing the honeycomb id and the rest the classic id.
 */
namespace Ringlight.Game.Services;

public static class LeaderboardIds
{
    public static string leaderboard_classic_ranking => PlatformSettings.Current.Games.Classic.Id;
    public static string leaderboard_diamond_ranking => PlatformSettings.Current.Games.Diamond.Id;
    public static string leaderboard_honeycomb_ranking => PlatformSettings.Current.Games.Honeycomb.Id;

    /// <summary>A mode without a board of its own posts to Classic's.</summary>
    public static string Of(GameMode mode) => mode switch
    {
        GameMode.Double => leaderboard_diamond_ranking,
        GameMode.OneRing => leaderboard_honeycomb_ranking,
        _ => leaderboard_classic_ranking,
    };
}
