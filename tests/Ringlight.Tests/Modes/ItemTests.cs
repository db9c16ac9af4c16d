/*
 * Uses the roll-back, bomb and refresh items on the newer screens and checks their effect, their
 * stock and the allowance for each game. UseItem works the buttons, after which the position text,
 * the stored counts and the windows are compared. A bomb acts only after a short fuse, so several
 * tests drop, wait or restart within that time. An item that cannot be used must cost nothing and
 * lead to a message or to the store.
 */
using static Ringlight.Game.Data.StoreItemType;
using static Ringlight.Tests.Modes.ModeGame;

namespace Ringlight.Tests.Modes;

public sealed class ItemTests
{
    [Fact]
    public void A_roll_back_restores_the_move_and_does_not_buy_another_deal()
    {
        using var game = Start(GameMode.OneRing);
        game.SetBoard("R RG", "R");
        string before = game.Position();
        game.Drop(2, -2);
        // The next piece is noted before the roll-back. A different drop must deal the same one,
        // or undoing would be a way to draw again.
        string dealt = game.Board.Piece;
        game.UseItem(RollBack);
        game.Wait(1);
        Assert.Equal((before, "0"), (game.Position(), game.Text(game.At("TopObj/ScoreText"))));
        // One use is taken from the stock and from the allowance, each going from 3 to 2.
        Assert.Equal((2, "2"), (game.Pref("RollBackNum"), game.Text(game.At("PropBtnBG/OpenPropBtn/CanUseItemCount"))));

        game.Drop(0, 0);
        Assert.Equal(dealt, game.Board.Piece);
    }

    /// <summary>
    /// Each ring in the cell counts at the current combo: three rings at 4 give 12, two give 8. The
    /// combo itself stays at 4.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, "RGY", 3)]
    [InlineData(GameMode.Double, "RG", 2)]
    public void A_bomb_empties_a_cell_at_the_combo_and_hands_the_piece_back(GameMode mode, string rings, int count)
    {
        using var game = Start(mode, ("GameMode", (int)mode), ("GamePlayerState", 3), ("CurrentCombo", 4));
        var (piece, cell) = (game.Board.Piece, game.Board.Cells[0]);
        game.SetBoard(rings, piece);
        game.UseItem(Bomb);
        string armed = game.Position();
        game.Drop(cell.Column, cell.Row);
        game.Wait(0.5);
        Assert.Equal($"{4 * count} x4 [] {piece}", game.Position());

        game.UseItem(RollBack);
        // Rolling back returns to the moment before the drop, with the bomb still in hand.
        Assert.Equal(armed, game.Position());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bomb_saves_a_full_board_despite_a_missed_drop_or_a_hasty_one(bool dropsWhileTheFuseBurns)
    {
        using var game = Start();
        // Nine cells of three rings make 27, and the bomb takes one cell, which leaves 24 and room
        // to play on.
        game.SetBoard(string.Join(' ', Enumerable.Repeat("WNV", 9)), game.Board.Piece);
        game.UseItem(Bomb);
        // A tap lets go of the bomb over the tray, which must neither use it up nor end the game
        // on the full board.
        game.Tap(game.Board.Tray[0].Path);
        game.Wait(0.2);
        game.Drop(1, 1);
        if (dropsWhileTheFuseBurns)
            game.Tap(game.Board.Tray[0].Path);
        game.Wait(2);
        Assert.Equal((GamePlayState.Playing, 24, false), (game.Board.State, game.Board.RingCount, game.IsShowing(Offer)));
    }

    /// <summary>
    /// A toast of 0 stands for the store. A bomb on an empty board gives the message while 3 are in
    /// stock, but at 0 the store comes first.
    /// </summary>
    [Theory]
    [InlineData(RollBack, "RollBackNum", 0, TextId.NothingToRollBack)] // this test comes before the stock's
    [InlineData(Bomb, "BombNum", 3, TextId.NothingToBomb)]
    [InlineData(Bomb, "BombNum", 0, 0)]
    [InlineData(Refresh, "RefreshNum", 0, 0)]
    public void An_item_that_cannot_be_used_says_why_or_opens_the_store(StoreItemType item, string stockKey, int stock, uint toast)
    {
        using var game = Start(GameMode.Classic, (stockKey, stock));
        Assert.Equal(stock == 0, game.Get(game.At($"PropBar/{item}Btn/{item}AddImg")).ActiveSelf);
        game.UseItem(item);
        // A refused use takes nothing from the stock and does not count against the allowance.
        Assert.Equal((stock, 0), (game.Pref(stockKey), game.Pref("CurrentUsedItemCount")));
        Assert.Equal(toast == 0, game.IsShowing(StoreTypeUI.NAME));
        if (toast != 0)
            Assert.Equal(CommonFunction.GetConstString(toast), game.Text("HintUI/BG/Content"));
    }

    [Fact]
    public void A_double_click_spends_one_and_a_spent_allowance_leads_to_the_store_until_the_next_game()
    {
        using var game = Start(GameMode.Classic, ("CanUseItemCount", 2));
        game.Tap(game.At("PropBtnBG/OpenPropBtn"));
        game.Wait(0.7);
        game.Tap(game.At("PropBar/RefreshBtn"));
        // The second tap falls into the first use and must not spend another, so 2 remain.
        game.Tap(game.At("PropBar/RefreshBtn"));
        game.Wait(0.7);
        Assert.Equal(2, game.Pref("RefreshNum"));

        // The second use spends the allowance of 2. After the restart, a refresh and a roll-back
        // spend that of the new game.
        game.UseItem(Refresh);
        game.ConfirmRestart();
        game.UseItem(Refresh);
        game.UseItem(RollBack);
        Assert.True(game.IsActive(game.At("PropBtnBG/OpenPropBtn/OpenPropAddImg")));
        game.Tap(game.At("PropBtnBG/OpenPropBtn"));
        Assert.True(game.IsShowing(StoreTypeUI.NAME));
    }

    [Fact]
    public void A_bomb_of_the_game_before_leaves_nothing_to_roll_back_to()
    {
        using var game = Start();
        game.SetBoard("R G", "R");
        game.UseItem(Bomb);
        game.Drop(0, 0);
        // The restart falls within the burning fuse, and the following second gives the old bomb
        // time to go off.
        game.Wait(0.25);
        game.ConfirmRestart();
        game.Wait(1);
        game.UseItem(RollBack);
        // The new board stays empty and the roll-back remains unspent at 3, so nothing of the old
        // game was kept to return to.
        Assert.Equal(("", 3), (game.Board.Layout, game.Pref("RollBackNum")));
    }
}
