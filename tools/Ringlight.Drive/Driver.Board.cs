using Ringlight.Game.Legacy;

namespace Ringlight.Drive;

// Reading and arranging the game screen that shows. Playing on it is in Driver.Playing.cs.
public partial class Driver
{
    /// <summary>The name of the screen that shows a board and a tray.</summary>
    public string GameScreen => UIManager.Instance.ShowingViews.LastOrDefault(screen => Get(screen).GetInChildren<DragBlock>().Any())
        ?? throw new DriverException("No game screen shows.");

    public BoardState Board => new(
        Standing.State, Standing.Score, Standing.Combo,
        [.. Cells.Select(cell => new CellState(PathOf(cell.Node), cell.Column, cell.Row, [.. cell.CurrentData.Data]))],
        [.. Pieces.Select(piece => new PieceState(PathOf(piece.Node), piece.Used, [.. piece.Data.Data]))]);

    internal List<ChessesItem> Cells => [.. Get(GameScreen).GetInChildren<ChessesItem>()];

    internal List<DragBlock> Pieces => [.. Get(GameScreen).GetInChildren<DragBlock>()];

    // The Time screen keeps its game to itself.
    (GamePlayState State, int Score, int Combo) Standing => UIManager.Instance.GetGameUI(GameScreen) is GameTimeModeUI time
        ? (time.CurrentState, time.CurrentScore, time.CurrentCombo)
        : (PlayerData.Instance.GameState, PlayerData.Instance.CurrentScore, PlayerData.Instance.CurrentCombo);

    /// <summary>Enters a mode as the menu's button does, so a game in progress in that mode goes on.</summary>
    /// <param name="tutorial">Leaves the mode's tutorial to be played, if it has not been.</param>
    /// <param name="score">Starts from a stored game with this score and an empty board. Only for a mode's first show in a run.</param>
    public void StartMode(GameMode mode, bool tutorial = false, int? score = null)
    {
        Do(() =>
        {
            var player = PlayerData.Instance;
            if (Main.Instance.StateMachine.CurrentState is GameState playing)
                playing.ExitGame();
            if (!tutorial)
                player.ProgressOf(mode)?.TutorialPending.IsOn = false;
            if (score is { } points)
                (player.GameState, player.SavedGameMode, player.CurrentScore) = (GamePlayState.Playing, mode, points);
            player.GameMode = mode;
            Main.Instance.ChangeState(GameState.StateName);
        });
        Wait(0.5);
    }

    /// <summary>Replaces the rings of the board and of the first piece, both in <see cref="RingLetters"/>.</summary>
    /// <param name="cells">The first cells in the order of their keys, separated by blanks; the others become empty.</param>
    public void SetBoard(string cells, string piece)
    {
        var rings = cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(RingLetters.Read).ToList();
        var (board, first, dealt) = (Cells, Pieces[0], RingLetters.Read(piece));
        if (rings.Count > board.Count)
            throw new DriverException($"The board has only {board.Count} cells.");
        Do(() =>
        {
            foreach (var (index, cell) in board.Index())
            {
                cell.CurrentData.SetRingsData((rings.ElementAtOrDefault(index) ?? new RingsData()).Data);
                cell.RefreshColor();
            }
            first.Data.SetRingsData(dealt.Data);
            first.SetComs();
        });
    }

    /// <summary>Fills every slot but the first cell's small one, and gives a piece for that slot which clears nothing.</summary>
    public void SetLastMove()
    {
        int sizes = new BlockItem(Cells[0].Node).MaxCount;
        string full = string.Join(' ', Cells.Select((_, cell) =>
            string.Concat(Enumerable.Range(0, sizes).Select(slot => RingLetters.Letters[1 + (cell * 4 + slot * 2) % 9]))));
        SetBoard("." + full[1..], piece: "N");
    }

    public string CellPath(int column, int row) =>
        PathOf(Cells.Find(cell => (cell.Column, cell.Row) == (column, row))?.Node ?? throw new DriverException("There is no such cell."));
}
