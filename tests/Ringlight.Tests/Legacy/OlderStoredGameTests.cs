/*
 * Checks which games survive a restart of the program and which are dropped, on the older screens
 * and between them and the newer ones. A position is written out as text before the game is killed
 * or left, and compared after the screen is opened again. Stored values are also planted directly,
 * to see whether a damaged game is refused as a whole. Both generations of screens use the same
 * save, so the order in which they are opened decides what is found there.
 */
using Ringlight.Tests.Modes;
using static Ringlight.Tests.Legacy.OlderGame;

namespace Ringlight.Tests.Legacy;

public sealed class OlderStoredGameTests
{
    [Theory]
    [InlineData(Classic)]
    [InlineData(Diamond)]
    [InlineData(OneRing)]
    public void A_kill_loses_no_move_and_a_quit_in_the_middle_of_one_does_not_double_it(string screen)
    {
        using var game = Start(screen);
        for (int move = 0; move < 6; move++)
            game.PlayMove();
        string position = game.WholePosition();
        game.KillAndRestart();
        Assert.Equal(position, game.Open(screen).WholePosition());

        game.SetBoard("", "R");
        // The quit comes before the released piece has settled. Afterwards there must be one ring,
        // neither none nor two, and the piece must count as used.
        game.LetGo(2, 2);
        game.Quit();
        game.KillAndRestart();
        game.Open(screen);
        Assert.Equal((1, true), (game.Board.RingCount, game.Board.Tray[0].Used));
    }

    [Theory]
    [InlineData(GameMode.Classic, Classic, true)]
    [InlineData(GameMode.Double, Diamond, true)]
    [InlineData(GameMode.OneRing, OneRing, false)] // the honeycomb is another board
    [InlineData(GameMode.Classic, OneRing, false)]
    public void A_newer_screens_game_goes_on_only_on_the_same_board_and_does_not_come_back(GameMode mode, string screen, bool goesOn)
    {
        // The first game leaves three pieces in the save, and the older screen with a board of its own.
        using var game = Start(screen);
        game.PlayMove();
        game.Tap(game.At("TopObj/BackBtn"));
        game.StartMode(mode);
        // The newer screen does not take up the older game, although that one has just been saved.
        Assert.StartsWith("0 x1 []", game.Position());
        game.PlayMove();
        string newer = game.Position();
        game.Back();

        game.Open(screen);
        Assert.StartsWith(goesOn ? newer : "0 x1 []", game.Position());
        // A game that goes on brings the single piece of the newer screen, while a fresh one deals
        // three.
        Assert.Equal(goesOn ? 1 : 3, game.Board.Tray.Count(piece => !piece.Used));

        game.PlayMove();
        game.Restart();
        game.StartMode(mode);
        // The way back is closed: once the older screen has made a move, the newer one starts
        // empty.
        Assert.StartsWith("0 x1 []", game.Position());
    }

    [Theory]
    [InlineData("Classic_DragBlock_1_Rings0", 1, true)]
    [InlineData("Classic_DragBlock_1_Rings0", 0, true)] // no piece
    [InlineData("Classic_DragBlock_1_used", 1, true)]
    [InlineData("GameMode", 2, false)]
    [InlineData("GamePlayerState", 4, false)]
    [InlineData("Classic_ChessesItem_2_2_Rings0", 11, false)]
    [InlineData("Classic_DragBlock_2_Rings0", -3, false)]
    [InlineData("Classic_DragBlock_0_Rings2", 100, false)] // a bomb
    [InlineData("CurrentScore", -5, false)]
    public void A_stored_game_comes_back_playable_or_not_at_all(string key, int value, bool isResumed)
    {
        // The dictionary holds a valid game, and its last entry replaces or adds one key. Each row
        // thus tests a single changed value against the same base.
        using var game = Start(Classic, [.. new Dictionary<string, object>
        {
            ["GameMode"] = 1,
            ["GamePlayerState"] = 3,
            ["CurrentScore"] = 40,
            ["BackSpaceCount"] = 1,
            ["Classic_ChessesItem_0_0_Rings1"] = 2,
            ["Classic_DragBlock_1_Rings0"] = 1,
            [key] = value,
        }.Select(pref => (pref.Key, pref.Value))]);
        // Value 2 in ring slot 1 of the first cell reads as .G, and a refused game shows an empty
        // board with no score.
        Assert.StartsWith(isResumed ? "40 x1 [.G]" : "0 x1 []", game.Position());
        game.Drop(1, 1);
        // The stored single roll-back is kept on resuming, and a new game has its three.
        Assert.Equal(isResumed ? "1" : "3", game.Text(game.At($"{RollBack}/RollBackCount")));
    }
}
