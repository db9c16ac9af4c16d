namespace Ringlight.Game.Modes;

/// <summary>The road of one move: press, drag, drop, clear, deal, and the test for the end of the game.</summary>
sealed class Turn(
    Playfield field, DragHints hints, ClearCheck clears, Dealer dealer, Snapshot snapshot, Tutorial tutorial, Ending ending,
    ItemBar itemBar, PendingSteps pending)
{
    const float FuseTime = 0.3f, WaitAfterBomb = 0.5f;

    static PlayerData Player => PlayerData.Instance;

    public void ListenToTray()
    {
        foreach (var piece in field.Pieces)
        {
            piece.EventOnPointerDown = EventOnPointerDown;
            piece.EventOnDrag = EventOnDrag;
            piece.EventOnPointerUp = EventOnPointerUp;
            piece.EventPlayAnimation = () => tutorial.HoldsPieces;
        }
    }

    void EventOnPointerDown(DragBlock item)
    {
        tutorial.HideHand();
        hints.CanPutOnTips(item);
    }

    void EventOnDrag(DragBlock item)
    {
        if (!tutorial.IsPending)
            hints.Follow(item);
    }

    void EventOnPointerUp(DragBlock item)
    {
        hints.Clear();

        // A quick player drops the next piece while a fuse still burns. It is judged on the board that the bomb leaves.
        pending.Settle();
        if (Player.GameState == GamePlayState.GameOver)
            item.UpEventCallback(used: false);
        else
            ExecuteGameLogic(item, field.GetTargetItem(item.Node.Position));
    }

    void ExecuteGameLogic(DragBlock item, ChessesItem? cell)
    {
        switch (cell is null ? EliminationType.None : CheckBlocksCanPutOn(item.Data, cell))
        {
            case EliminationType.Ring:
                CanPutOn(item, cell!);
                break;
            case EliminationType.Bomb:
                CanUsedBomb(item, cell!);
                break;
            default:
                CanDontPutOn(item);
                break;
        }
    }

    EliminationType CheckBlocksCanPutOn(RingsData data, ChessesItem cell) =>
        tutorial.NewTutorialCanPutOn(field.KeyOf(cell)) ? cell.CheckCanPutOn2(data) : EliminationType.None;

    // A game can be stuck without a move having ended it: when it was resumed, refreshed or revived so.
    void CanDontPutOn(DragBlock item)
    {
        tutorial.UpdateNewTutorialObjState();
        item.UpEventCallback(used: false);
        if (ending.EndIfStuck(wait: 0))
            Player.SaveData();
    }

    void CanPutOn(DragBlock item, ChessesItem cell)
    {
        snapshot.SaveCurrentData();
        cell.PutOnDataToItem(item.Data);
        pending.MoveOnto(item, cell, () => PutOnCallBack(item, cell));
    }

    void PutOnCallBack(DragBlock item, ChessesItem cell)
    {
        Playfield.ShowLanding(item, cell);
        float wait = clears.CheckMatchNew(cell, item.Data);
        snapshot.SetRollBackEnable(true);
        item.UpEventCallback(used: true);
        if (field.CheckNeedCreatBlock())
        {
            if (tutorial.StepTutorial(wait))
                return;
            dealer.SpawnBlock(wait);
        }
        ending.EndIfStuck(wait);
        Player.SaveData();
    }

    void CanUsedBomb(DragBlock item, ChessesItem cell)
    {
        snapshot.SaveCurrentData();
        pending.MoveOnto(item, cell, () => UseBombCallBack(item, cell));
    }

    void UseBombCallBack(DragBlock item, ChessesItem cell)
    {
        itemBar.BombItemUsedEffect(cell.Node);
        item.UpEventCallback(used: true);
        if (field.CheckNeedCreatBlock())
            dealer.ReSpawnBlock();
        bool tutorialGoesOn = tutorial.StepTutorial(WaitAfterBomb);
        Main.Instance.After(FuseTime, pending.Add(() => BombCallBack(cell, tutorialGoesOn)));
    }

    /// <summary>The fuse has burnt down. Only now can the board be judged, since the blast may just have saved the game.</summary>
    void BombCallBack(ChessesItem cell, bool tutorialGoesOn)
    {
        BoardEffects.Play(GlobalConst.EFFECT_BOMB_BIG, cell.Node);
        clears.MergeDesignatedRings(cell);
        if (!tutorialGoesOn)
            ending.EndIfStuck(WaitAfterBomb);
        Player.SaveData();
    }
}
