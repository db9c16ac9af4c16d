namespace Ringlight.Game.Modes;

/// <summary>
/// The steps of the rules that are waiting for an animation: a piece landing, a fuse burning, a revive's explosions. Whatever needs the
/// game at rest, such as a save or the next move, settles them first.
/// </summary>
sealed class PendingSteps
{
    const float MoveTime = 0.1f;

    readonly LinkedList<Action> _steps = [];

    /// <returns>For the animation's end. It runs the step, unless that has been settled or dropped meanwhile.</returns>
    public Action Add(Action step)
    {
        var entry = _steps.AddLast(step);
        return () => Run(entry);
    }

    /// <summary>Begins a move: the piece is used from now on, and the rest of the move waits until it has reached the cell.</summary>
    public void MoveOnto(DragBlock item, ChessesItem cell, Action landed)
    {
        item.SetUsed(true);
        PlayerData.Instance.GameState = GamePlayState.Playing;
        var move = item.Node.MoveTo(cell.Node.Position, MoveTime);
        move.Then(Add(() =>
        {
            move.Kill();
            landed();
        }));
    }

    /// <summary>Runs every step now, including those that they add.</summary>
    public void Settle()
    {
        while (_steps.First is { } entry)
            Run(entry);
    }

    /// <summary>For a game that is given up.</summary>
    public void Drop() => _steps.Clear();

    void Run(LinkedListNode<Action> entry)
    {
        if (entry.List is null)
            return;
        _steps.Remove(entry);
        entry.Value();
    }
}
