/*
 * Handles the taps on the item bar. The three item buttons all go through Use, which closes the
 * bar, finishes pending steps, checks whether the item may be used, and only then charges for it,
 * runs its effect and saves. While a tutorial is pending, Use hands the tap to it instead.
 * BindingBtnEvent attaches the handlers and is to be called once, or a tap would run them twice.
 */
namespace Ringlight.Game.Modes;

/// <summary>What the buttons of the item bar do. A use costs one of the item's stock and one of the game's allowance.</summary>
sealed class Items(ItemBar bar, Playfield field, Dealer dealer, Snapshot snapshot, Tutorial tutorial, PendingSteps pending)
{
    static PlayerData Player => PlayerData.Instance;

    public void BindingBtnEvent()
    {
        bar.Btn_OpenPropBtn.Clicked += BtnEvnt_OpenPropBtn;
        bar.Btn_PropBarStateBtn.Clicked += BtnEvnt_PropBarStateBtn;
        bar.ButtonOf(ItemKind.Refresh).Clicked += BtnEvnt_RefreshBtn;
        bar.ButtonOf(ItemKind.Bomb).Clicked += BtnEvnt_BombBtn;
        bar.ButtonOf(ItemKind.RollBack).Clicked += BtnEvnt_RollBackBtn;
    }

    static bool CanUseItem() => ItemBar.UsesLeft > 0;

    static void UsedItem(ItemKind item)
    {
        item.Spend(Player);
        Player.ChangeUsedItemCount(1);
        AchieveManager.Instance.TriggerEnter(EAchievementType.UseItemCount);
        AnalyticsManager.Instance.GameUseItemStatistics(item.EventName, 1);
    }

    void BtnEvnt_OpenPropBtn()
    {
        if (tutorial.NewTutorialClickPropBtn())
            return;
        if (!CanUseItem())
        {
            CallNoStaticFun.Instance.OpenStoreUI(StoreItemType.Magic);
            return;
        }
        bar.Open();
        AnalyticsManager.Instance.GameUIClickEvent("OpenPropBarUI");
    }

    void BtnEvnt_PropBarStateBtn()
    {
        // During an item's tutorial a tap beside the bar leaves it open, so that the item can
        // still be tapped.
        if (!tutorial.IsItemTutorial)
            bar.Close();
    }

    void BtnEvnt_RefreshBtn() => Use(ItemKind.Refresh, RefreshRing);

    void BtnEvnt_BombBtn() => Use(ItemKind.Bomb, BombOneRing);

    void BtnEvnt_RollBackBtn() => Use(ItemKind.RollBack, RollBack);

    void Use(ItemKind item, Action effect)
    {
        // The bar is still under the pointer while it slides away, and a double click must not spend two.
        if (!bar.IsOpen)
            return;
        if (tutorial.IsPending)
        {
            tutorial.UseItemTutorial(item);
            return;
        }

        bar.Close();
        // Steps left over from the last move may still change the board or end the game, so they
        // run before the state is read.
        pending.Settle();
        if (Player.GameState == GamePlayState.GameOver)
            return;
        // Every refusal comes before the charge, and the first that applies wins: with uses left
        // but no bombs in stock, a tap on the bomb opens the store even if the board is empty.
        if (!CanUseItem())
            CallNoStaticFun.Instance.OpenStoreUI(StoreItemType.Magic);
        else if (item == ItemKind.RollBack && !snapshot.CanRollBack)
            HintManager.Instance.ShowHint(TextId.NothingToRollBack);
        else if (item.Stock <= 0)
            CallNoStaticFun.Instance.OpenStoreUI(item.Good);
        else if (item == ItemKind.Bomb && CommonFunction.GetMapIsNull(field.Cells))
            HintManager.Instance.ShowHint(TextId.NothingToBomb);
        else
        {
            // The save comes after both the charge and the effect, so that it holds the two
            // together.
            UsedItem(item);
            effect();
            Player.SaveData();
        }
    }

    void RefreshRing()
    {
        dealer.isRollBacking = false;
        // The snapshot must precede the deal, to hold the old pieces, and also the next call,
        // which allows nothing without a snapshot.
        snapshot.SaveCurrentData();
        snapshot.SetRollBackEnable(true);
        dealer.SpawnBlock(0);
    }

    void BombOneRing()
    {
        // Taken before the bomb arrives, so that a roll-back returns the pieces it replaces.
        snapshot.SaveCurrentData();
        dealer.SpawnBomb();
    }

    void RollBack()
    {
        dealer.isRollBacking = true;
        // This also withdraws the roll-back, so a second tap in a row gets the hint in Use and
        // costs nothing.
        snapshot.RollBack();
    }
}
