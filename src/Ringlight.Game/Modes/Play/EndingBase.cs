namespace Ringlight.Game.Modes;

/// <summary>How every game ends and is revived. What is offered, and which result screen follows, is up to the screen.</summary>
abstract class EndingBase(string screenName, Playfield board, Tally tally, PendingSteps pending)
{
    const int FewestRevivedCells = 2, MostRevivedCells = 5;

    Routine? _step;

    protected static PlayerData Player => PlayerData.Instance;

    protected Tally Tally => tally;

    protected bool IsOver { get; private set; }

    /// <param name="wait">The seconds that the last move still needs to show.</param>
    /// <returns>Whether the game is over.</returns>
    public bool EndIfStuck(float wait)
    {
        if (!board.CheckGameOver())
            return false;
        (Player.GameState, IsOver) = (GamePlayState.GameOver, true);
        WaitGameOver(wait > 0 ? [Wait.Seconds(wait)] : [], SetGameOverInfo);
        return true;
    }

    /// <summary>The screen closes or a new game starts. If this one is over, nothing more opens for it, but its score counts.</summary>
    public virtual void Leave()
    {
        _step?.Stop();
        if (IsOver)
            tally.Best.Store(Math.Max(tally.Best.Value, tally.Score));
        IsOver = false;
    }

    /// <summary>
    /// Lets a finished game's score count even if the application ends here. Only the save gets it: in memory the result screen
    /// still needs the best from before the game.
    /// </summary>
    public void StoreBest()
    {
        if (IsOver && tally.Score > tally.Best.Value)
            tally.Best.SaveAhead(tally.Score);
    }

    /// <summary>The last move has been shown.</summary>
    protected abstract void SetGameOverInfo();

    /// <summary>Takes the next step of the ending after the waits, unless the game has been left by then.</summary>
    protected void WaitGameOver(IEnumerable<Wait> waits, Action next)
    {
        // A step that is over at once may already have begun the next, which is then the one to keep.
        if (Main.Instance.StartRoutine(waits.Concat(WhenUndisturbed(next))) is { IsRunning: true } started)
            _step = started;
    }

    protected void OfferRevive(Action revive, Action giveUp) =>
        UIManager.Instance.ShowGameUI(MessageBoxUI.NAME, revive, giveUp, tally.Best.Value, tally.Score, Player.DieCount);

    /// <param name="callBack">Runs when the explosions are over, just before play goes on.</param>
    protected void ReviveGame(Action? callBack = null)
    {
        IsOver = false;
        Player.DieCount++;
        ClearShow.Explode(CommonFunction.GetRandomIndexs(board.Cells, FewestRevivedCells, MostRevivedCells + 1) ?? [], pending.Add(() =>
        {
            callBack?.Invoke();
            Player.GameState = GamePlayState.Playing;
            Player.SaveData();
        }));

        // The revive has been paid for in this frame, so the save cannot wait for the explosions.
        Player.SaveMapsInfo(board.Maps, Player.SavedGameMode);
        Player.SaveRevive();
        tally.Best.Save();
    }

    IEnumerable<Wait> WhenUndisturbed(Action next)
    {
        // The player may be answering the question whether to restart, and then what opens would outlive its game.
        while (UIManager.Instance.IsTheUIShowing(HintMessageBoxUI.NAME))
            yield return Wait.Frame;
        if (UIManager.Instance.IsTheUIShowing(screenName))
            next();
    }
}
