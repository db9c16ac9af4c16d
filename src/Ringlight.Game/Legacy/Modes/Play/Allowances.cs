namespace Ringlight.Game.Legacy;

/// <summary>The roll-backs and the refreshes of a game: some are free, and after those a video buys one at a time.</summary>
sealed class Allowances(
    OlderModeProfile profile, CountedButton rollBack, CountedButton? refresh, Snapshot snapshot, OlderDealer dealer, PendingSteps pending)
{
    Action? _reward;

    /// <summary>A roll-back has changed what the labels should show.</summary>
    public required Action Changed { get; init; }

    static PlayerData Player => PlayerData.Instance;

    static WK_AdsManager Ads => WK_AdsManager.Instance;

    public void BindingBtnEvent()
    {
        rollBack.Button.Clicked += BtnEvnt_RollBackBtn;
        refresh?.Button.Clicked += BtnEvnt_RefreshBtn;
    }

    public void ListenerAdsCallBack() => Ads.IncentivizedAdClose = PlayIncentivizedAdCallBack;

    public void Reset()
    {
        (Player.BackSpacedCount, _reward) = (OlderModeProfile.FreeRollBacks, null);
        if (profile.HasRefreshButton)
            Player.RecoryCount = profile.FreeRefreshes;
    }

    public void SetBackSpaceNum() => rollBack.Show(Player.BackSpacedCount);

    public void RefreshRecoryCount() => refresh?.Show(Player.RecoryCount);

    void BtnEvnt_RollBackBtn()
    {
        pending.Settle();
        if (Player.BackSpacedCount <= 0)
        {
            OfferVideo(() => Player.BackSpacedCount++);
            return;
        }
        Player.BackSpacedCount--;
        snapshot.RollBack();
        Changed();
        Player.SaveData();
    }

    void BtnEvnt_RefreshBtn()
    {
        pending.Settle();
        if (Player.RecoryCount <= 0)
        {
            OfferVideo(() => Player.RecoryCount++);
        }
        else if (Player.GameState != GamePlayState.GameOver)
        {
            Player.RecoryCount--;
            dealer.SpawnBlock(0);
            StoreCounts();
        }
    }

    void OfferVideo(Action reward)
    {
        // After the last move it could buy nothing, and would use up the video that the revive needs.
        if (Player.GameState == GamePlayState.GameOver || (profile.HasRefreshButton && !Ads.IsAvailable(ADType.Incentivized)))
            return;
        _reward = reward;

        // The revive dialog and the store take the result slot for their own videos.
        ListenerAdsCallBack();
        Ads.ShowIncentivized("default");
    }

    void PlayIncentivizedAdCallBack(bool rewarded)
    {
        if (rewarded && _reward is not null)
        {
            _reward();
            StoreCounts();
        }
        _reward = null;
    }

    void StoreCounts()
    {
        SetBackSpaceNum();
        RefreshRecoryCount();
        Player.SaveData();
    }
}
