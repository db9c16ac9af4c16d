namespace Ringlight.Game.Legacy;

/// <summary>The road of one move: press, drag, drop, clear, deal, and the test for the end of the game.</summary>
sealed class OlderTurn(
    Playfield field, DragHints hints, OlderClearCheck clears, OlderDealer dealer, Snapshot snapshot, OlderEnding ending,
    PendingSteps pending)
{
    public void ListenToTray()
    {
        foreach (var piece in field.Pieces)
            (piece.EventOnPointerDown, piece.EventOnDrag, piece.EventOnPointerUp) = (hints.CanPutOnTips, hints.Follow, EventOnPointerUp);
    }

    void EventOnPointerUp(DragBlock item)
    {
        hints.Clear();

        // The piece before this one may still be on its way, and this one is judged on the board which that leaves.
        pending.Settle();
        if (PlayerData.Instance.GameState == GamePlayState.GameOver)
            item.UpEventCallback(used: false);
        else
            ExecuteGameLogic(item, field.GetTargetItem(item.Node.Position));
    }

    void ExecuteGameLogic(DragBlock item, ChessesItem? cell)
    {
        if (cell is not null && cell.CheckCanPutOn(item.Data))
        {
            snapshot.SaveCurrentData();
            cell.PutOnDataToItem(item.Data);
            pending.MoveOnto(item, cell, () => PutOnCallBack(item, cell));
        }
        else
        {
            // A game can be stuck without a move having ended it: when it was resumed or refreshed so.
            item.UpEventCallback(used: false);
            EndTurn(wait: 0);
        }
    }

    void PutOnCallBack(DragBlock item, ChessesItem cell)
    {
        Playfield.ShowLanding(item, cell);
        float wait = clears.CheckMatchNew(cell, item.Data);
        snapshot.SetRollBackEnable(true);
        item.UpEventCallback(used: true);
        EndTurn(wait);
    }

    void EndTurn(float wait)
    {
        if (field.CheckNeedCreatBlock())
            dealer.SpawnBlock(wait);
        ending.EndIfStuck(wait);
        PlayerData.Instance.SaveData();
    }
}
