/*
 * Follows a lost game through the revive offer, the advertisement and the result screen, and
 * checks what is paid and where the player lands. Lose brings the board to its end, then a test
 * picks a button of the offer or presses the back key. The expected gold is worked out from
 * PlayerData before the result screen pays it, because the balance changes after that.
 */
using Ringlight.Providers;

namespace Ringlight.Tests.Screens;

/// <summary>From a real game's end through the revive offer and the result screen, and out again.</summary>
public sealed class GameOverFlowTests
{
    const string Offer = "MessageBoxUI/Root/", Result = "GameOverUINewUI/Root/";

    [Theory]
    [InlineData(GameMode.Classic, "ClassicMaxScore")]
    [InlineData(GameMode.Double, "DoubleMaxScore")]
    [InlineData(GameMode.OneRing, "OneMaxScore")]
    public void Three_revives_lead_to_the_result_and_replay_starts_afresh(GameMode mode, string bestKey)
    {
        using var game = new TestGame(("ReviveItemCount", 6));
        game.StartMode(mode, score: 120);
        Lose(game);
        game.Tap(Offer + "VideoBtn");
        game.WatchVideo();
        // From here no video can be had, so the second and third revives are paid with items.
        game.Services.Ads = AdsMode.NoFill;
        for (int revive = 2; revive <= 3; revive++)
        {
            Lose(game);
            game.Tap(Offer + "NextBtn");
        }
        Lose(game);
        // The video revive cost no items and the other two took five between them, so 6 falls to
        // 1. The fourth loss brings no further offer.
        Assert.Equal((true, 1, 120), (game.IsShowing(GameOverUINewUI.NAME), game.Pref("ReviveItemCount"), game.Pref(bestKey)));

        game.WaitUntil(() => !GameOverUINewUI.isAni);
        game.Tap(Result + "ToolsBtn/ReplayBtn");
        game.Wait(1);
        // DieCount must return to 0 with the score, or the new game would start with revives
        // already used up.
        Assert.Equal((GameState.ScreenOf(mode), 0, 0), (game.GameScreen, game.Board.Score, PlayerData.Instance.DieCount));
        game.PlayMove();
        Assert.Equal(GamePlayState.Playing, game.Board.State);
    }

    [Fact]
    public void A_player_stuck_again_soon_after_a_video_pays_with_items_and_later_gets_a_video_again()
    {
        using var game = new TestGame();
        game.Services.Ads = ServiceConditions.ForPlayer.Ads;
        game.StartMode(GameMode.Classic);
        Lose(game);
        game.Tap(Offer + "VideoBtn");
        game.WatchVideo();
        // The second loss comes about 13 seconds after the video and the third about 22, on either
        // side of the pause between two videos.
        game.Wait(12);
        Lose(game);
        game.Tap(Offer + "NextBtn");
        game.Wait(8);
        Lose(game);
        Assert.True(game.CanTap(Offer + "VideoBtn"));
    }

    [Fact]
    public void The_back_key_waits_for_the_offer_and_the_count_up_and_the_kept_screen_pays_the_next_game()
    {
        using var game = new TestGame(("GoldNum", 0));
        // The second round meets the result screen that the first one left behind, and it must pay
        // again.
        for (int round = 0; round < 2; round++)
        {
            game.StartMode(GameMode.Classic);
            game.PlayUntilGameOver();
            game.WaitUntil(() => game.IsShowing(MessageBoxUI.NAME));
            var player = PlayerData.Instance;
            // The division drops the remainder: 14 merges, a best combo of 2 and 1 multi-line give
            // 2 + 10 + 2 = 14 gold.
            int gold = player.GoldNum + player.MergeCount / 5 + 5 * player.CurrentMaxCombo + 2 * player.MultiLine;
            game.Back();
            game.WaitUntil(() => game.IsShowing(GameOverUINewUI.NAME));
            game.CloseAd();
            // Pressed during the count-up, the key must not leave the screen. The same key does so
            // once isAni is false.
            game.Back();
            game.WaitUntil(() => !GameOverUINewUI.isAni);
            Assert.True(game.IsShowing(GameOverUINewUI.NAME));

            game.Back();
            Assert.Equal((gold, true, false), (player.GoldNum, game.IsShowing(MenuUINewUI.NAME), game.IsShowing(GameOverUINewUI.NAME)));
        }
    }

    [Fact]
    public void A_game_is_paid_for_once_when_the_window_closes_on_the_advertisement_before_its_result()
    {
        using var game = new TestGame(("GoldNum", 0), ("MergeCount", 50));
        game.StartMode(GameMode.Classic, score: 120);
        Lose(game);
        game.Tap(Offer + "NextBtn1");
        // The short limit makes sure that the restart falls while the advertisement is in front,
        // before the result is seen.
        game.WaitUntil(() => game.IsShowing("Platform/Ad"), withinSeconds: 0.1);
        // The 50 stored merges are worth 50 / 5 = 10 gold.
        int gold = 10 + 5 * PlayerData.Instance.CurrentMaxCombo;

        game.Restart();
        game.StartMode(GameMode.Classic);
        Assert.Equal((0, 120, gold), (game.Board.Score, PlayerData.Instance.ClassicMaxScore, PlayerData.Instance.GoldNum));
    }

    /// <summary>
    /// Ends the running game. After a revive the state must first leave GameOver, otherwise the
    /// next loss would fall into the one before it. The last half second lets the offer or the
    /// result appear.
    /// </summary>
    static void Lose(TestGame game)
    {
        game.WaitUntil(() => PlayerData.Instance.GameState != GamePlayState.GameOver);
        game.Wait(0.6);
        game.LoseGame();
        game.Wait(0.5);
    }
}
