using Ringlight.Providers;

namespace Ringlight.Tests.Modes;

/// <summary>What the tests of the mode screens share.</summary>
static class ModeGame
{
    public const string Offer = MessageBoxUI.NAME, Result = GameOverUINewUI.NAME;

    /// <summary>At the menu, with no advertisement to get in the way.</summary>
    public static TestGame Launch(params (string Key, object Value)[] prefs) =>
        new(new DriverOptions { Prefs = prefs.ToDictionary(), Services = new() { Ads = AdsMode.NoFill } });

    /// <summary>In a mode, past its tutorial.</summary>
    public static TestGame Start(GameMode mode = GameMode.Classic, params (string Key, object Value)[] prefs)
    {
        var game = Launch(prefs);
        game.StartMode(mode);
        return game;
    }

    public static string At(this Driver game, string path) => $"{game.GameScreen}/{path}";

    /// <summary>The score, the combo, the cells and the piece, for comparing two moments of a game.</summary>
    public static string Position(this Driver game) => $"{game.Board.Score} x{game.Board.Combo} [{game.Board.Layout}] {game.Board.Piece}";

    /// <summary>Lets go of the piece over a cell, and leaves it on its way there.</summary>
    public static void LetGo(this Driver game, int column, int row) => game.Drag(game.Board.Tray[0].Path, game.CellPath(column, row));

    public static void ConfirmRestart(this Driver game)
    {
        game.Tap(game.At("TopObj/RefreshGameBtn"));
        game.Tap("HintMessageBoxUI/Root/Sure");
    }
}
