/*
 * Checks how a game ends on the newer screens: the offer of a revive first, then the result, then
 * a new game. Games are lost by playing on, by force, or through a prepared last move, and the
 * offer opens only after a delay. In that delay the player may leave, restart or kill the program,
 * and the tests check that the offer stays away while the score still counts. Saved values are
 * read back to show that revives and bests outlast the screen.
 */
using static Ringlight.Tests.Modes.ModeGame;

namespace Ringlight.Tests.Modes;

public sealed class EndingTests
{
    [Theory]
    [InlineData(GameMode.Classic, "ClassicMaxScore")]
    [InlineData(GameMode.Double, "DoubleMaxScore")]
    [InlineData(GameMode.OneRing, "OneMaxScore")]
    public void A_whole_game_runs_to_its_result_and_on_into_the_next(GameMode mode, string bestKey)
    {
        using var game = Start(mode);
        game.PlayUntilGameOver();
        int score = game.Board.Score;
        game.WaitUntil(() => game.CanTap($"{Offer}/Root/NextBtn1"));
        game.Tap($"{Offer}/Root/NextBtn1");
        // The result still shows the earlier best of 0 beside the new score. The next game then
        // shows the score as its best.
        Assert.Equal(($"{score}", "0"), (game.Text($"{Result}/Root/TopObj/ScoreText"), game.Text($"{Result}/Root/TopObj/MaxScoreText")));

        // Waits for the result's animation to end before tapping, as the flag is still set until
        // then.
        game.WaitUntil(() => !GameOverUINewUI.isAni);
        game.Tap($"{Result}/Root/ToolsBtn/ReplayBtn");
        Assert.Equal((0, "", score), (game.Board.Score, game.Board.Layout, game.Pref(bestKey)));
        Assert.Equal($"{score}", game.Text(game.At("TopObj/MaxScoreText")));
    }

    [Fact]
    public void Three_revives_each_make_room_and_are_saved_and_then_the_result_opens_at_once()
    {
        using var game = Start(GameMode.Classic, ("ReviveItemCount", 6));
        for (int revive = 1; revive <= 3; revive++)
        {
            game.LoseGame();
            game.WaitUntil(() => game.CanTap($"{Offer}/Root/NextBtn"));
            game.Tap($"{Offer}/Root/NextBtn");

            // The second time, the window is closed in the middle of the explosions.
            if (revive == 2)
                game.Quit();
            game.Wait(1);
            // The restart makes the checks below read the saved game, so both the freed cells and
            // the count must have been stored.
            game.KillAndRestart();
            game.StartMode(GameMode.Classic);
            Assert.InRange(game.Board.Cells.Count(cell => cell.ToString() == "."), 2, 5);
            Assert.Equal(revive, game.Pref("DieCount"));
        }
        game.LoseGame();
        // After three revives a fourth loss skips the offer, and the result is there without any
        // wait.
        Assert.Equal((false, true), (game.IsShowing(Offer), game.IsShowing(Result)));
        Assert.DoesNotContain(game.Events, name => name.EndsWith(":GameOver"));
    }

    [Theory]
    [InlineData("stay", true)]
    [InlineData("back", false)]
    [InlineData("back while the piece moves", false)]
    [InlineData("back and return", false)]
    [InlineData("another mode", false)]
    [InlineData("restart", false)]
    [InlineData("restart slowly", false)]
    [InlineData("kill", false)]
    public void The_delayed_offer_opens_only_over_its_own_game_and_the_score_counts_regardless(string how, bool isOffered)
    {
        using var game = WithAClearThatEndsTheGame();
        game.LetGo(0, 0);
        // After 0.3 seconds the move has landed but the offer is not yet due. The excepted case
        // leaves while the piece is still on its way.
        if (how != "back while the piece moves")
            game.Wait(0.3);
        Assert.False(game.IsShowing(Offer));

        if (how.StartsWith("back") || how == "another mode")
            game.Back();
        if (how is "back and return" or "another mode")
            game.StartMode(how == "another mode" ? GameMode.Double : GameMode.Classic);
        if (how.StartsWith("restart"))
        {
            game.Tap(game.At("TopObj/RefreshGameBtn"));
            // The slow case keeps the question open for 3 seconds, past the delay of the offer,
            // which must not appear afterwards either.
            game.Wait(how == "restart" ? 0 : 3);
            game.Tap("HintMessageBoxUI/Root/Sure");
        }
        if (how == "kill")
            game.KillAndRestart();
        game.Wait(2);
        // While the offer stands, the best remains 0, as the game may go on. Every other way out
        // books the 3 points of the last clear.
        Assert.Equal((isOffered, isOffered ? 0 : 3), (game.IsShowing(Offer), PlayerData.Instance.ClassicMaxScore));
    }

    [Fact]
    public void A_game_that_is_stuck_without_a_move_ends_at_the_first_refused_drop()
    {
        using var game = Start();
        game.SetLastMove();
        // Keeps the layout and changes only the piece, so the stuck position arises without a drop
        // that could have noticed it.
        game.SetBoard(game.Board.Layout, ".N");
        game.Drop(1, 1);
        Assert.True(game.IsShowing(Offer));
    }

    // The move clears three small rings from a full board, and the deal that a roll-back repeats is a big one.
    static TestGame WithAClearThatEndsTheGame()
    {
        var game = Start(GameMode.Classic,
            ("GameMode", 1), ("GamePlayerState", 3), ("Classic_DragBlock_0_Rings0", 1), ("Classic_SpawnBlock_Count", 1),
            ("Classic_SpawnBlock_0_Rings2", 2));
        // This drop draws the stored deal, and the roll-back makes it the next one again. Only
        // then is the real board laid, since the roll-back would undo it.
        game.SetBoard("R", "..*");
        game.Drop(0, 0);
        game.Wait(1);
        game.UseItem(StoreItemType.RollBack);
        // R fills the only gap and completes the first row of small rings. That frees slot 0 in
        // three cells, where the ring dealt next, in slot 2, does not fit.
        game.SetBoard(".GY RGY RGY BGY BGY BGY BGY BGY BGY", "R");
        return game;
    }
}
