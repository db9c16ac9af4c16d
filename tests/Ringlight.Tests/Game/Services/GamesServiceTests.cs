/*
 * Checks the leaderboards as a player reads them. Scores are posted through the shared
 * SocialManager; ScoresShown then opens the sheet and joins its score rows in the order they
 * stand, so one expected string covers both ranking and cut-off. Posting depends on being signed
 * in, and a score reported while signed out does not turn up later.
 */
using System.Text;
using Ringlight.Providers;
using Ringlight.Tests.Saves;
using static Ringlight.Tests.Game.Services.ServiceGames;

namespace Ringlight.Tests.Game.Services;

public sealed class GamesServiceTests
{
    static SocialManager Social => SocialManager.Instance;

    [Fact]
    public void Each_mode_keeps_its_ten_best_scores_with_their_dates_over_a_restart()
    {
        using var game = Started();
        Social.ReportScore(77, LeaderboardIds.Of(GameMode.Time));
        // Twelve scores go in, one a day, and 5 and 30 fall out. Both 120s stay, and the date
        // checked below is that of the one posted on the second day, which leads the equal one
        // from the twelfth.
        foreach (int score in (int[])[5, 120, 30, 110, 40, 100, 50, 90, 60, 80, 70, 120])
        {
            Social.ReportScore(score, LeaderboardIds.Of(GameMode.Double));
            game.SetDate(game.Now.AddDays(1));
        }
        game.KillAndRestart();
        game.Wait(1);

        Assert.Equal("120 120 110 100 90 80 70 60 50 40", ScoresShown(game, ""));
        Assert.Equal("2 Mar 2026", game.Text(Sheet + "/Boards/Diamond/Place1/Date"));
        game.Click(Sheet + "/Tabs/Classic");
        // The 77 was posted for Time, and it is read under the Classic tab.
        Assert.Equal("77", Scores(game));
    }

    [Theory]
    [InlineData("-908404801335578870 5 120 -1 0", "120 5 0")]
    [InlineData("0 1 2 3 4 5 6 7 8 9 120", "120 9 8 7 6 5 4 3 2 1")]
    public void A_board_edited_by_hand_shows_its_ten_best_first_and_no_score_that_no_game_makes(string stored, string shown)
    {
        using var save = new PlayedSave();
        var values = PlayedSave.Values(PlayedSave.ServicesFile);
        // An entry is a score and its date joined by @, with semicolons between entries. Zero and
        // negative scores must not be shown: the second row stores eleven, loses the 0 and shows
        // ten.
        values["games.scores.board"] = string.Join(';', stored.Split(' ').Select(score => $"{score}@2026-03-01"));
        save.Write(PlayedSave.ServicesFile, Encoding.UTF8.GetBytes(values.ToJsonString()));

        using var game = save.Start();
        game.Wait(1);
        Assert.Equal(shown, ScoresShown(game, "board"));
    }

    [Theory]
    [InlineData(GamesMode.Fail, NetworkMode.On, BillingMode.Ok, false)]
    [InlineData(GamesMode.Ok, NetworkMode.Off, BillingMode.Ok, false)]
    [InlineData(GamesMode.Ok, NetworkMode.On, BillingMode.Fail, true)]
    public void Signed_out_nothing_is_posted_now_or_later(GamesMode games, NetworkMode network, BillingMode billing, bool saysSo)
    {
        using var game = Started(new() { Games = games, Network = network, Billing = billing });
        var signIns = new List<string>();
        game.Ask(() => Social.DoLogin((_, name) => signIns.Add(name)));
        game.Ask(() => Social.ReportScore(10, LeaderboardIds.Of(GameMode.Classic)));
        game.Ask(() => Social.ShowLeaderboard(""));
        // No sign-in is reported and no sheet opens in any of the three cases; only failed billing
        // is answered with a toast.
        Assert.Equal((0, false, saysSo), (signIns.Count, game.IsShowing(Sheet), game.ShowsToast(TextId.NoGamesService)));

        (game.Services.Games, game.Services.Network, game.Services.Billing) = (GamesMode.Ok, NetworkMode.On, BillingMode.Ok);
        game.Ask(() => Social.DoLogin((_, name) => signIns.Add(name)));
        Assert.Equal(["Player"], signIns);
        // The 10 reported while signed out was not kept, so the sheet has no score rows and the
        // text is empty.
        Assert.Equal("", ScoresShown(game, ""));
    }

    [Fact]
    public void Only_a_better_score_is_posted_when_so_asked()
    {
        using var game = Started();
        // 20 is below the best and the second 50 only equals it, so neither is posted.
        foreach (int score in (int[])[50, 20, 50, 60])
            game.Ask(() => Social.ReportScoreByMaxScore(score, "board"));
        Assert.Equal("60 50", ScoresShown(game, "board"));
    }

    [Fact]
    public void The_developers_panel_signs_out_and_in_and_posts_to_the_test_boards()
    {
        using var game = Started();
        game.Ask(() => game.World.Game.Root.Holding(new Node("Panel").With<GooglePlayTest>()));
        foreach (int button in (int[])[1, 2, 0, 2, 4])
        {
            // Buttons lie 75 units apart, starting at 45, so button 4 is pressed at 345. Each
            // press has 0.2 seconds to take effect before the next.
            game.Press(288, 45 + 75 * button);
            game.Release();
            game.Wait(0.2);
        }
        game.AssertLogged("500");
        game.AssertLogged("345");
        Assert.Equal("501 500", ScoresShown(game, PlatformSettings.Current.Games.TestBoards[0]));
    }

    static string ScoresShown(Driver game, string board)
    {
        game.Ask(() => Social.ShowLeaderboard(board));
        return Scores(game);
    }

    static string Scores(Driver game) =>
        string.Join(' ', game.Tree(Sheet).Where(row => row.Path.EndsWith("/Score")).Select(row => row.Text));
}
