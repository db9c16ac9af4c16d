/*
 * Plays the older screens to their end and checks what follows: the offer of a revive, the result,
 * or nothing when the player has left. Games begin through the helpers of OlderGame, where Start
 * has no advertisement to show and StartWithVideos does. Most endings are forced by setting a
 * score and losing the game, then waiting for the delayed windows. The board, PlayerData and the
 * stored preferences are compared afterwards, because each keeps its own part of the ending.
 */
using Ringlight.Game.Legacy;
using Ringlight.Tests.Modes;
using static Ringlight.Tests.Legacy.OlderGame;

namespace Ringlight.Tests.Legacy;

public sealed class OlderEndingTests
{
    [Theory]
    [InlineData(Classic, "ClassicMaxScore", 91, 1)]
    [InlineData(Diamond, "DoubleMaxScore", 91, 0.9f)]
    [InlineData(OneRing, "OneMaxScore", 109, 1)]
    public void A_whole_game_leads_to_the_result_and_the_next_show_starts_anew(string screen, string bestKey, float trayY, float scale)
    {
        using var game = Start(screen);
        game.PlayUntilGameOver();
        int score = game.Board.Score;
        game.AwaitResult();
        game.DismissNewColor();
        // The tray is reached as the parent of its first piece, so its position is read without a
        // path of its own.
        var tray = game.Get(game.Board.Tray[0].Path).Parent!;
        Assert.Equal(($"{score}", trayY, scale), (game.ResultScore(), tray.AnchoredPosition.Y, game.Get(game.At("Layout")).Scale.X));

        game.Tap("GameOverUI/HideObj/CloseBtn");
        game.Wait(1);
        Assert.Equal((false, score), (game.IsShowing(screen), game.Pref(bestKey)));
        // The finished game must not be resumed: score 0, combo 1 and an empty board.
        Assert.StartsWith("0 x1 []", game.Open(screen).Position());
        Assert.True(game.CanTap(game.At("TopObj/BackBtn")));
        game.PlayMove();
        Assert.Equal(GamePlayState.Playing, game.Board.State);
    }

    /// <summary>
    /// In Classic 80 of a best of 100 is enough and 79 is not, while 200 is enough even against a
    /// best of 1000. OneRing refuses 200 and accepts 201 against 300. After three revives even 500
    /// points bring no offer.
    /// </summary>
    [Theory]
    [InlineData(Classic, 250, 199, 0, false)]
    [InlineData(Classic, 1000, 200, 0, true)]
    [InlineData(Classic, 100, 80, 2, true)]
    [InlineData(Classic, 100, 79, 0, false)]
    [InlineData(Classic, 0, 0, 0, true)]
    [InlineData(Classic, 0, 500, 3, false)]
    [InlineData(OneRing, 300, 200, 0, false)]
    [InlineData(OneRing, 300, 201, 0, true)]
    public void A_revive_is_offered_for_a_good_game_three_times(string screen, int best, int score, int revives, bool isOffered)
    {
        using var game = StartWithVideos(screen, ("ClassicMaxScore", best), ("OneMaxScore", best));
        game.Do(() => game.Logic().SetScore(score));
        PlayerData.Instance.DieCount = revives;
        game.LoseGame();
        game.Wait(1);
        // Exactly one of the two windows opens: the offer, or the result in its place.
        Assert.Equal((isOffered, !isOffered), (game.IsShowing(MessageBoxUI.NAME), game.IsShowing(GameOverUI.NAME)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_video_gives_one_revive_or_one_end(bool watches)
    {
        using var game = StartWithVideos(Classic);
        game.LoseGame();
        game.Wait(0.4);
        game.Tap("MessageBoxUI/Root/VideoBtn");
        if (watches)
            game.WatchVideo();
        else
            game.CloseAd();
        game.Wait(8);

        Assert.False(game.IsShowing("Platform/Ad"));
        Assert.Equal((!watches, watches ? 1 : 0), (game.IsShowing(GameOverUI.NAME), PlayerData.Instance.DieCount));
        Assert.Equal(watches ? GamePlayState.Playing : GamePlayState.GameOver, game.Board.State);
        // A revive leaves two to five cells empty on the lost board. Without one, no cell is
        // freed.
        Assert.InRange(game.Board.Cells.Count(cell => cell.ToString() == "."), watches ? 2 : 0, watches ? 5 : 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_left_during_its_closing_clip_opens_nothing_and_its_score_counts(bool restarts)
    {
        using var game = Start();
        game.ClearRow();
        // The cleared row gave 3 points, which must become the best even though the result never
        // opens.
        game.LoseGame();
        if (restarts)
            game.ConfirmRestart();
        else
            game.Tap(game.At("TopObj/BackBtn"));
        game.Wait(2);
        Assert.Equal((false, 3), (game.IsShowing(GameOverUI.NAME), game.Pref("ClassicMaxScore")));

        game.Open(Classic);
        // A restart leaves a fresh game, whereas a game left by the back button is still over when
        // its screen opens again.
        Assert.Equal(restarts ? GamePlayState.Ready : GamePlayState.GameOver, game.Board.State);
        // The closing clip may leave no trace: scale and tint are back at neutral, and the
        // controls answer.
        Assert.Equal((Vector2.One, Color.White), (game.Get(game.At("Layout")).Scale, game.Get<Image>(game.At("BG1")).Color));
        Assert.True(game.CanTap(game.At("TopObj/BackBtn")) && game.CanTap(game.Board.Tray[0].Path));
    }
}
