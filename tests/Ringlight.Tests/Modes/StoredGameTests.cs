/*
 * Ends games by a kill, a quit or a restart and checks what the next start brings back. The tests
 * compare Position, which puts score, combo, board and piece into one string, or only its
 * beginning where the next piece is left open. The first three make their save by playing, while
 * the last two hand stored preferences to Start, so that odd values can be tried one by one. A
 * stored game that is refused gives way to an empty board, but gold and best score stay.
 */
using static Ringlight.Tests.Modes.ModeGame;

namespace Ringlight.Tests.Modes;

public sealed class StoredGameTests
{
    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Double)]
    [InlineData(GameMode.OneRing)]
    public void A_kill_loses_neither_a_move_nor_an_item_nor_the_deal_history(GameMode mode)
    {
        using var game = Start(mode);
        for (int move = 0; move < 12; move++)
            game.PlayMove();
        // Noted before the bomb is used. Once one more move has been played after the restart,
        // this same piece has to lie in the tray again, which it can only do if the history was
        // saved too.
        string dealt = game.Board.Piece;
        game.UseItem(StoreItemType.Bomb);
        string position = game.Position();

        game.KillAndRestart();
        game.StartMode(mode);
        Assert.Equal((position, "2"), (game.Position(), game.Text(game.At("PropBtnBG/OpenPropBtn/CanUseItemCount"))));
        game.PlayMove();
        Assert.Equal(dealt, game.Board.Piece);
    }

    [Theory]
    [InlineData("R R", "R", false, "3 x2 []")]
    [InlineData("R R", "G", false, "0 x1 [R R G]")]
    [InlineData("R R", "G", true, "0 x1 [] ")] // the save from before the board was arranged
    [InlineData("R R G", "..*", false, "1 x1 [R R]")]
    public void An_end_in_the_middle_of_a_move_neither_loses_nor_doubles_the_piece(string board, string piece, bool killed, string resumed)
    {
        using var game = Start();
        game.SetBoard(board, piece);
        // The game ends while the piece is in flight. After a quit the move counts as made, so R
        // dropped beside R R resumes with three points and an empty board.
        game.LetGo(2, 0);
        if (!killed)
            game.Quit();
        game.KillAndRestart();
        game.StartMode(GameMode.Classic);
        Assert.StartsWith(resumed, game.Position());
        // A letter stands for a ring, so this asks for a piece that can be played.
        Assert.Matches("[A-Z]", game.Board.Piece);
    }

    [Theory]
    [InlineData(GameMode.Classic, true)]
    [InlineData(GameMode.Double, false)]
    public void Paging_the_menu_does_not_move_the_game_into_another_mode(GameMode entered, bool isResumed)
    {
        using var game = Start();
        game.SetBoard("R R . G", "R");
        game.Drop(2, 0);
        game.Back();
        game.Wait(1);
        game.Tap("MenuUINewUI/FadeObj/MiddleObj/GameModeBg/DecBtn");
        game.Wait(1);
        game.Restart();
        // The second restart reads what the run after the first one left behind, so a mode mixed
        // up only on saving again shows as well.
        game.Restart();
        // Paging has set GameMode to 2, while the stored game is still marked as mode 1 and
        // nothing was written for a Double piece.
        Assert.Equal((2, 1, null), (game.Pref("GameMode"), game.Pref("SavedGameMode"), game.Pref("Double_DragBlock_0_used")));

        game.StartMode(entered);
        Assert.StartsWith(isResumed ? "3 x2 [. . . G]" : "0 x1 []", game.Position());
    }

    [Theory]
    [InlineData("Double_DragBlock_0_Rings0", 0, true)] // no piece
    [InlineData("Double_DragBlock_0_used", 1, true)]
    [InlineData("SavedGameMode", 2, true)]
    [InlineData("SavedGameMode", 1, false)]
    [InlineData("GamePlayerState", 4, false)]
    [InlineData("Double_ChessesItem_2_2_Rings0", 11, false)]
    [InlineData("Double_ChessesItem_2_2_Rings1", 100, false)]
    [InlineData("Double_ChessesItem_2_2_Rings2", 1, false)]
    [InlineData("Double_DragBlock_0_Rings0", -3, false)]
    [InlineData("Double_SpawnBlock_0_Rings2", 1, false)]
    [InlineData("Double_SpawnBlock_Count", int.MaxValue, false)]
    [InlineData("Double_SpawnBlock_Count", -1, false)]
    [InlineData("CurrentScore", -5, false)]
    public void A_stored_game_comes_back_playable_or_not_at_all(string key, int value, bool isResumed)
    {
        using var game = Start(GameMode.Double, [.. new Dictionary<string, object>
        {
            // These entries form a game that can be resumed, and the tested key is set after them.
            // An indexer overwrites, so CurrentScore with -5 replaces the 40, while SavedGameMode
            // is added as a new entry.
            ["GameMode"] = 2,
            ["GamePlayerState"] = 3,
            ["CurrentScore"] = 40,
            ["GoldNum"] = 777,
            ["DoubleMaxScore"] = 99,
            ["Double_ChessesItem_0_2_Rings1"] = 2,
            ["Double_DragBlock_0_Rings0"] = 1,
            ["Double_SpawnBlock_Count"] = 1,
            ["Double_SpawnBlock_0_Rings0"] = 1,
            [key] = value,
        }.Select(pref => (pref.Key, pref.Value))]);
        Assert.StartsWith(isResumed ? "40 x1 [.G]" : "0 x1 []", game.Position());
        Assert.Equal((777, 99), (game.Pref("GoldNum"), game.Pref("DoubleMaxScore")));

        // A game is playable if a drop adds rings. That holds for the rows without a usable piece
        // too, so they need a fresh one in the tray.
        int rings = game.Board.RingCount;
        game.Drop(2, 2);
        Assert.True(game.Board.RingCount > rings);
    }

    [Fact]
    public void A_history_that_names_no_slot_of_the_tray_is_reported_and_play_goes_on()
    {
        using var game = Start(GameMode.Classic, ("GameMode", 1), ("GamePlayerState", 3), ("Classic_DragBlock_0_Rings2", 100),
            ("Classic_ChessesItem_0_0_Rings0", 1), ("Classic_SpawnBlock_Count", 1), ("Classic_SpawnBlock_0_Rings0", 1),
            ("Classic_SpawnBlock_0_index0", 2));
        // The drop uses up the stored piece and makes the game turn to the history, whose one
        // entry names index 2.
        game.Drop(0, 0);
        game.Wait(1);
        game.AssertLogged("数据错误");
        Assert.Equal((GamePlayState.Playing, false), (game.Board.State, game.Board.Tray[0].Used));
    }
}
