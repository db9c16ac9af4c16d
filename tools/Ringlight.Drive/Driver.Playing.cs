using Ringlight.Game.Legacy;

namespace Ringlight.Drive;

// A player for the game screen that shows. Everything it does, it does with the pointer.
public partial class Driver
{
    const double LandingTime = 0.15, BarTime = 0.7;

    /// <summary>Drags the first unused piece to a cell and waits for it to land.</summary>
    public void Drop(int column, int row) => Drop(Pieces.First(piece => !piece.Used), column, row);

    /// <summary>Makes one sensible move. With no cell that fits, it makes the refused drop that ends a stuck game.</summary>
    public void PlayMove()
    {
        var cells = Cells;
        var moves = Pieces.Where(piece => !piece.Used).Select(piece => (Piece: piece, Cell: MoveChooser.Best(cells, piece.Data))).ToList();
        var (chosen, best) = moves.FirstOrDefault(move => move.Cell is not null, moves[0]);
        best ??= cells[0];
        Drop(chosen, best.Column, best.Row);
    }

    /// <summary>Plays until the game is over. The revive offer may still be waiting for the last clear to show.</summary>
    /// <returns>The number of moves.</returns>
    public int PlayUntilGameOver(int mostMoves = 5000)
    {
        int moves = 0;
        for (; Standing.State != GamePlayState.GameOver; moves++)
        {
            if (moves == mostMoves)
                throw new DriverException($"The game is still going after {moves} moves.");
            PlayMove();
        }
        return moves;
    }

    /// <summary>Ends the game with one move that scores nothing, which brings up the revive offer or the result at once.</summary>
    public void LoseGame()
    {
        SetLastMove();
        PlayMove();
    }

    /// <summary>Arranges two rings on an empty board, away from its middle where it can, and drops the third of their line.</summary>
    /// <returns>The cells of the line.</returns>
    public List<Point> ClearLine(BoardLayout board, Axis axis)
    {
        var line = board.Cells.Select(first => board.RunFrom(first, axis.Step)).First(run => run.Count == 3);
        SetBoard(string.Join(' ', board.Cells.Select(cell => line.IndexOf(cell) > 0 ? ".T" : ".")), piece: "T");
        Drop(line[0].X, line[0].Y);
        return line;
    }

    /// <summary>Opens the item bar and taps the item.</summary>
    public void UseItem(StoreItemType item)
    {
        Tap($"{GameScreen}/PropBtnBG/OpenPropBtn");
        Wait(BarTime);
        Tap($"{GameScreen}/PropBar/{item}Btn");
        Wait(BarTime);
    }

    /// <summary>Waits for the tutorial to point at something, and does that.</summary>
    /// <returns>False when the tutorial has ended instead.</returns>
    public bool FollowTutorial()
    {
        var pending = PlayerData.Instance.ProgressOf(PlayerData.Instance.SavedGameMode)!.TutorialPending;
        Wait(LandingTime);
        WaitUntil(() => !pending.IsOn || PointedAt() is not null);

        // A piece that is still fading in does not take the pointer.
        Wait(0.2);
        if (!pending.IsOn)
            return false;
        var target = PointedAt()!;
        if (target.Get<ChessesItem>() is { } cell)
            Drop(cell.Column, cell.Row);
        else
            Tap(PathOf(target));
        return true;
    }

    public void PlayTutorial()
    {
        for (int steps = 0; FollowTutorial(); steps++)
        {
            if (steps == 50)
                throw new DriverException("The tutorial does not end.");
        }
    }

    /// <summary>Answers the older screens' announcement of a new colour, if one is up.</summary>
    public void DismissNewColor()
    {
        if (!IsShowing(NewColorUI.NAME))
            return;
        Wait(0.4);
        Tap($"{NewColorUI.NAME}/Root/Confirm");
        WaitUntil(() => !IsShowing(NewColorUI.NAME));
    }

    void Drop(DragBlock piece, int column, int row)
    {
        DismissNewColor();
        Drag(PathOf(piece.Node), CellPath(column, row));
        Wait(LandingTime);
    }

    /// <summary>The cell that the tutorial marks, or the button in its spotlight.</summary>
    internal Node? PointedAt()
    {
        var screen = Get(GameScreen);
        return screen.Child("Layout/NewTutorialFG") is { ActiveSelf: true } mark
            ? Casts.Point(mark.Position, Layer.UI, screen)
            : screen.Child<CircleShaderController>("NewTutorialFG").Target;
    }
}
