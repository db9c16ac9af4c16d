/*
 * Checks single turns on the older screens: scoring, combo, praise, effects, dealing, roll-back
 * and refresh. A test sets the board and the piece as letters, drops it, and compares the position
 * text, which gives score, combo and rings. The board is up to date at once, but texts, sounds and
 * announcements follow later, so the tests wait before reading those. Since the cells run row by
 * row, the drop at column 2, row 0 goes to the third cell of the layout.
 */
using Ringlight.Game.Legacy;
using Ringlight.Tests.Modes;
using static Ringlight.Tests.Legacy.OlderGame;

namespace Ringlight.Tests.Legacy;

public sealed class OlderTurnTests
{
    /// <summary>
    /// Each ring is one point at combo 1, and each colour on each line adds a step. RG completing a
    /// row of both colours and a column of R clears 5 R and 3 G: 8 points, three steps, so x4, but
    /// only 2 beams. Three rings earn no word, four and five earn good, six great and eight
    /// perfect.
    /// </summary>
    [Theory]
    [InlineData("R.. R.. . G", "G", "0 x1 [R R G G]", 0, null)]
    [InlineData("R R", "R", "3 x2 []", 1, null)]
    [InlineData("R R .RR", "R", "3 x2 [R R]", 0, null)] // in place, although it also completes the row
    [InlineData("RR R", "R", "4 x2 []", 1, "good")]
    [InlineData("R R . . . R . . R", "R", "5 x3 []", 2, "good")]
    [InlineData("RG RG", "RG", "6 x3 []", 1, "great")] // two colours along one axis
    [InlineData("RG RG . . . R . . R", "RG", "8 x4 []", 2, "perfect")]
    public void A_drop_scores_its_rings_and_earns_praise_by_their_number(string board, string piece, string after, int beams, string? word)
    {
        using var game = Start();
        game.SetBoard(board, piece);
        game.Drop(2, 0);
        Assert.StartsWith(after, game.Position());
        Assert.Equal(beams, game.Get(Classic).GetInChildren<EffectXiaoChuLine>().Count());
        // The board has scored already, but the text still shows the old value until the effects
        // have run.
        Assert.Equal("0", game.Text(game.At("TopObj/ScoreText")));

        game.Wait(2);
        Assert.Equal($"{game.Board.Score}", game.Text(game.At("TopObj/ScoreText")));
        // SingleOrDefault throws on a second match, so two words of praise for one drop would fail
        // as well.
        Assert.Equal(word, game.Host.Sounds.SingleOrDefault(sound => sound is "good" or "great" or "perfect"));
    }

    [Fact]
    public void The_combo_multiplies_the_next_clear_until_a_drop_clears_nothing()
    {
        using var game = Start();
        game.ClearRow();
        game.ClearRow();
        // 3 points at combo 1 and 3 at combo 2 make 9. ClearRow lays a new board each time but
        // leaves the combo alone.
        Assert.Equal((9, "X3"), (game.Board.Score, game.Text(game.At("TopObj/ComboText"))));
        game.Drop(1, 1);
        Assert.Equal((1, false), (game.Pref("CurrentCombo"), game.IsActive(game.At("TopObj/ComboText"))));
    }

    [Fact]
    public void The_diamond_breaks_a_rising_diagonal_from_its_lowest_column_under_a_thinner_beam()
    {
        using var game = Start(Diamond);
        var line = game.ClearLine(BoardLayout.Double, Axis.Square.Single(axis => axis.Dir == EliminateDir.LeftOblique));
        Assert.Equal(new Vector2(1, 0.8f), game.Get(Diamond).GetInChildren<EffectXiaoChuLine>().Single().Node.Scale);
        // The sound marks the first burst. At that moment only one cell may show it, since the
        // others follow in turn.
        game.WaitUntil(() => game.Host.Sounds.Contains("break_ring"));
        var first = Assert.Single(line, cell => game.IsActive($"{game.CellPath(cell.X, cell.Y)}/{BoardEffects.Burst}"));
        Assert.Equal(line.Min(cell => cell.X), first.X);
    }

    [Fact]
    public void A_best_passed_in_place_is_celebrated_with_the_next_clear_and_only_once()
    {
        using var game = Start(Classic, ("ClassicMaxScore", 2));
        game.SetBoard(".RR", "R");
        // The ring completes three of a colour within one cell, for 3 points against a best of 2.
        game.Drop(0, 0);
        game.Wait(2);
        Assert.DoesNotContain("newrecord", game.Host.Sounds);
        game.ClearRow();
        game.ClearRow();
        game.Wait(2);
        // The two later clears together bring one sound, so the record is not celebrated again.
        Assert.Single(game.Host.Sounds, sound => sound == "newrecord");
    }

    [Fact]
    public void The_tray_is_dealt_again_only_when_all_three_pieces_are_used()
    {
        using var game = Start(Diamond);
        // The third move uses the last piece, so the count jumps from 1 to 3 within that same
        // move.
        foreach (int left in (int[])[2, 1, 3])
        {
            game.PlayMove();
            Assert.Equal(left, game.Board.Tray.Count(piece => !piece.Used));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_colour_is_announced_unless_the_screen_has_been_left(bool leaves)
    {
        using var game = Start(OneRing);
        game.Do(() => game.Logic().SetScore(1000));
        game.SetBoard("R R", "R");
        // With the other two pieces used up, the next drop empties the tray and forces the deal
        // that brings the new colour.
        game.Do(() => game.Get(OneRing).GetInChildren<DragBlock>().Skip(1).ToList().ForEach(piece => piece.SetUsed(true)));
        game.Drop(2, 0);
        // One second after the drop the announcement is still pending, which leaves a gap in which
        // to leave the screen.
        game.Wait(1);
        Assert.False(game.IsShowing(NewColorUI.NAME));
        if (leaves)
            game.Tap(game.At("TopObj/BackBtn"));
        game.Wait(0.4);
        Assert.Equal(!leaves, game.IsShowing(NewColorUI.NAME));
    }

    [Fact]
    public void A_roll_back_undoes_the_last_drop_with_its_deal_and_needs_another_drop()
    {
        using var game = Start();
        Assert.False(game.IsActive(game.At(RollBack)));
        game.Drop(0, 0);
        game.Drop(1, 1);
        game.SetBoard("R R . G", "R");
        // The last other piece is marked used, so dropping R ends the tray and causes a deal. The
        // position is recorded only after this, because the roll-back must return to exactly this
        // state.
        game.Do(() => game.Get<DragBlock>(game.Board.Tray[2].Path).UpEventCallback(used: true));
        string before = game.WholePosition();
        game.Drop(2, 0);
        game.Tap(game.At(RollBack));
        game.Wait(2);
        // Pieces, score and combo return together, and the button disappears until another drop
        // has been made.
        Assert.Equal((before, false), (game.WholePosition(), game.IsActive(game.At(RollBack))));
        Assert.Equal(("0", false), (game.Text(game.At("TopObj/ScoreText")), game.IsActive(game.At("TopObj/ComboText"))));

        game.KillAndRestart();
        // The restored position is also the saved one, so a restart does not bring the undone drop
        // back.
        Assert.Equal(before, game.Open(Classic).WholePosition());
        game.PlayMove();
        Assert.Equal("2", game.Text(game.At($"{RollBack}/RollBackCount")));
    }

    [Fact]
    public void Five_refreshes_deal_whole_trays_and_a_new_game_brings_them_back()
    {
        using var game = Start(OneRing);
        game.PlayMove();
        // Each tap takes one from the count, 4 down to 0, and fills the whole tray, even where a
        // piece had been used.
        for (int left = 4; left >= 0; left--)
        {
            game.Tap(game.At(Refresh));
            Assert.Equal((left, 3), (game.Pref("RecoveryCount"), game.Board.Tray.Count(piece => !piece.Used)));
        }
        string position = game.WholePosition();
        // With no uses and no advertisement left, a sixth tap changes nothing, and the button
        // shows its video sign.
        game.Tap(game.At(Refresh));
        Assert.Equal((position, true), (game.WholePosition(), game.IsActive(game.At($"{Refresh}/RefreshVideoImg"))));

        game.ConfirmRestart();
        Assert.Equal(("5", ""), (game.Text(game.At($"{Refresh}/RefreshCount")), game.Board.Layout));
    }

    [Theory]
    [InlineData(RollBack, true, 1, 0)]
    [InlineData(Refresh, true, 0, 1)]
    [InlineData(RollBack, false, 0, 0)]
    public void A_video_buys_one_use_of_the_button_that_asked_also_after_a_revive(string button, bool watches, int rollBacks, int refreshes)
    {
        // The revive comes first on purpose: it also waits for a video, and the next reward must
        // go to the button, not to another revive.
        using var game = StartWithVideos(OneRing);
        game.LoseGame();
        game.Wait(0.4);
        game.Tap("MessageBoxUI/Root/VideoBtn");
        game.WatchVideo();
        game.Wait(16);
        // Both allowances are set to 0, so a tap on either button asks for a video.
        game.Do(() => (PlayerData.Instance.BackSpacedCount, PlayerData.Instance.RecoryCount) = (0, 0));

        game.Tap(game.At(button));
        if (watches)
            game.WatchVideo();
        else
            game.CloseAd();
        Assert.Equal((rollBacks, refreshes), (PlayerData.Instance.BackSpacedCount, PlayerData.Instance.RecoryCount));
        Assert.Equal(GamePlayState.Playing, game.Board.State);
    }

    [Fact]
    public void The_plain_clear_counts_a_combo_for_each_axis_and_the_spark_removes_itself()
    {
        using var game = Start();
        // A full row and a full column of R meet in the third cell. Their 5 rings at combo 2 give
        // 10 points, and two axes raise the combo to 4.
        game.SetBoard("R R R . . R . . R", "G");
        game.Do(() =>
        {
            game.Logic().SetCombo(2);
            game.Logic().CheckMatch(key: 2, RingLetters.Read("R"));
            game.Logic().PlayHitEffect(Vector2.Zero, new Vector2(100), 0.5f);
        });
        Assert.Equal(("10 x4 [] G", true), (game.Position(), game.IsActive(game.At("Layout/eff_hit"))));
        game.Wait(1);
        // Find returns null only when the node is gone, so the spark is removed and not just
        // hidden.
        Assert.Equal(("10", null), (game.Text(game.At("TopObj/ScoreText")), game.Find(game.At("Layout/eff_hit"))));
    }
}
