namespace Ringlight.Game.Modes;

/// <summary>Runs the steps of a mode's first game. Each lets the player do one thing only, and its items cost nothing.</summary>
sealed class Tutorial(Node root, ModeScreenProfile profile, Playfield playfield, Dealer dealer, Snapshot snapshot, ItemBar bar)
{
    const float BarOpeningTime = 0.6f;

    readonly NewTutorialComponet newTutorial = root.Require<NewTutorialComponet>();
    readonly TutorialGuide _guide = new(root, bar);

    // Null between two steps, when the player can do nothing.
    NewTutorialData? _currentNewTutorialData;
    Routine? _wait;

    /// <summary>The mode's tutorial has not been finished, so a game of this mode is the tutorial.</summary>
    public bool IsPending => profile.Progress.TutorialPending.IsOn;

    public bool IsItemTutorial => IsPending && _currentNewTutorialData is { type: TutorialStepType.Item };

    /// <summary>The pieces must ignore the pointer.</summary>
    public bool HoldsPieces => IsPending && _currentNewTutorialData is null or { type: TutorialStepType.Item };

    ItemKind StepItem => ItemKind.All.First(item => item.TutorialId == _currentNewTutorialData!.mItemId);

    /// <summary>For every new game. The steps build on each other, so an unfinished tutorial starts from its first.</summary>
    public void InitTutorialState()
    {
        if (!IsPending)
            return;
        AnalyticsManager.Instance.NewTutorialStartStatistics(profile.GameMode);
        Suspend();
        newTutorial.ResetStep();
        _guide.Begin();
        UpdateNewTutoruialMaps();
    }

    public void Suspend() => _wait?.Stop();

    /// <summary>The screen shows again, with its bar closed: takes the step that was due, or points at the current one anew.</summary>
    public void Resume()
    {
        if (!IsPending)
            return;
        if (_currentNewTutorialData is null)
            UpdateNewTutoruialMaps();
        else
            PointAtStep(_currentNewTutorialData);
    }

    public bool NewTutorialCanPutOn(int key) =>
        !IsPending || newTutorial.IsNewTutorialComplete || key == _currentNewTutorialData?.mCanPutOnIndex;

    public void HideHand() => _guide.SetNewTutorialObjState(false);

    public void UpdateNewTutorialObjState() => _guide.SetNewTutorialObjState(IsPending && !HoldsPieces);

    /// <summary>The current step is done.</summary>
    /// <returns>Whether another follows after the wait, which then sees to the tray.</returns>
    public bool StepTutorial(float wait)
    {
        if (!IsPending)
            return false;
        _currentNewTutorialData = null;
        _guide.StopPointing();
        if (newTutorial.IsNewTutorialComplete)
        {
            AnalyticsManager.Instance.NewTutorialEndStatistics(profile.GameMode);
            Finish();
            return false;
        }
        GotoStepTutorial(wait);
        return true;
    }

    /// <returns>Whether the tap on the item tab was the tutorial's.</returns>
    public bool NewTutorialClickPropBtn()
    {
        if (IsItemTutorial)
        {
            bar.Open();
            _guide.StopPointing();
            GotoSpecificItem(BarOpeningTime, StepItem);
        }
        return IsPending;
    }

    public void UseItemTutorial(ItemKind item)
    {
        if (!IsItemTutorial || item != StepItem)
            return;
        bar.Close();
        if (item == ItemKind.Bomb)
            NewTutorialUsedBombItem(_currentNewTutorialData!);
        else if (item == ItemKind.Refresh)
            NewTutorialRefreshRing(_currentNewTutorialData!);
        else
            NewTutorialRollBack();
    }

    void NewTutorialUsedBombItem(NewTutorialData step)
    {
        // After a bomb the tray is refilled from the history.
        var piece = new RingsData();
        piece.SetRingsData(step.mMoveRingsData);
        dealer.blockItemDatas = [new SpawnRingsData(piece, 0)];
        snapshot.SaveCurrentData();
        dealer.SpawnBomb();
        StepTutorial(0);
    }

    void NewTutorialRefreshRing(NewTutorialData step)
    {
        dealer.isRollBacking = false;
        snapshot.SaveCurrentData();
        snapshot.SetRollBackEnable(true);
        playfield.Pieces[0].SetData(step.mRefreshRingData);
        StepTutorial(0.1f);
    }

    void NewTutorialRollBack()
    {
        dealer.isRollBacking = true;
        snapshot.RollBack();
        StepTutorial(0.3f);
    }

    void UpdateNewTutoruialMaps()
    {
        _currentNewTutorialData = newTutorial.GetStepNewTutorialData();
        if (_currentNewTutorialData is null)
            Finish();
        else if (_currentNewTutorialData.type == TutorialStepType.Hint)
            NewTutoruialHint(_currentNewTutorialData);
        else
        {
            if (_currentNewTutorialData.type != TutorialStepType.Hand)
                NewTutoruialNeedUpdateMaps(_currentNewTutorialData);
            PointAtStep(_currentNewTutorialData);
        }
    }

    void NewTutoruialNeedUpdateMaps(NewTutorialData step)
    {
        foreach (var preset in step.mMapRings)
            playfield.Maps[preset.index].PutOnDataToItem(new RingsData(preset.data));
        playfield.Pieces[0].SetData(step.mMoveRingsData);
        playfield.RefreshColor();
    }

    // Said by the caption, which the player has been reading all along, rather than by a toast that would stand in the same place.
    void NewTutoruialHint(NewTutorialData step)
    {
        _guide.Say(step.mHintID);
        if (StepTutorial(0))
            return;
        dealer.SpawnBlock(0);
        PlayerData.Instance.SaveData();
    }

    void PointAtStep(NewTutorialData step)
    {
        _guide.Say(step.mHintID);
        if (step.type == TutorialStepType.Item)
            NewTutoruialUsedItem();
        else
            NewTutoruialNoUpdateMaps(step);
    }

    void NewTutoruialNoUpdateMaps(NewTutorialData step) => _guide.PointAtDrop(playfield.Pieces[0], playfield.Maps[step.mCanPutOnIndex]);

    void NewTutoruialUsedItem()
    {
        _guide.SetUseItemBtn();

        // Showing the screen again has greyed the button that the player is about to be shown.
        if (StepItem == ItemKind.RollBack)
            snapshot.SetRollBackEnable(true);
    }

    void Finish()
    {
        profile.Progress.TutorialPending.IsOn = false;
        _guide.End();
    }

    void GotoStepTutorial(float wait) => After(wait, UpdateNewTutoruialMaps);

    void GotoSpecificItem(float wait, ItemKind item) => After(wait, () => _guide.SetSpecificItemTutorial(item));

    /// <summary>Replaces the wait before it: a player who is quicker than the pointer must not be shown a button already used.</summary>
    void After(float seconds, Action action)
    {
        _wait?.Stop();
        _wait = Main.Instance.After(seconds, action);
    }
}
