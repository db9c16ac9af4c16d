namespace Ringlight.Game.Screens;

/// <summary>The player's gold and the bag, over every screen from the first menu on.</summary>
public sealed class ResBarUI : ResBarUIBase
{
    public new const string NAME = nameof(ResBarUI);

    // Longer than any screen takes between granting gold and sending the coins.
    const float LongestWaitForCoins = 3;

    static readonly RunStatic<FlyTargets> _targets = new();

    int LastChangeGold;
    Tween? _waitForCoins;

    public static Node BagIconTrans => _targets.Value.BagIcon;
    public static Node GoldIconTrans => _targets.Value.GoldIcon;
    public static Node GoldBarTrans => _targets.Value.GoldBar;
    public static Text GoldText => _targets.Value.GoldText;

    TweenNumber Count => Utxt_GoldNum.Node.GetOrAdd<TweenNumber>();

    /// <summary>Flies goods that have just been granted to the bar: gold to its counter and the rest to the bag.</summary>
    public static void FlyIn(List<StoreItemFlyInfo> goods, Node origin) =>
        CommonFunction.AccessStoreItemFlyAnim(goods, origin, BagIconTrans, GoldIconTrans, GoldBarTrans, GoldText);

    public override List<uint> NotificationRegister() =>
        [MessageID.UI_RESBAR_CHANGE_GOLD, MessageID.UI_RESBAR_GOLD_NUM_ANIM, MessageID.UI_RESBAR_HIDE_BAG];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        switch (msgID, content)
        {
            case (MessageID.UI_RESBAR_CHANGE_GOLD, [int num, bool needNumAnim]):
                LastChangeGold = num;
                if (needNumAnim)
                    WaitForCoins();
                else
                    UpdateGold();
                break;
            case (MessageID.UI_RESBAR_GOLD_NUM_ANIM, _):
                if (LastChangeGold != 0)
                    ShowGoldNumAnim();
                LastChangeGold = 0;
                break;
            case (MessageID.UI_RESBAR_HIDE_BAG, [bool hide]):
                Btn_Bag.Node.SetActive(!hide);
                break;
        }
    }

    public void UpdateGold()
    {
        StopCounting();
        Utxt_GoldNum.SetNumber(PlayerData.Instance.GoldNum);
    }

    /// <summary>Shows the gold as it was before the last change, and counts up as the coins land.</summary>
    public void ShowGoldNumAnim()
    {
        StopCounting();
        int gold = PlayerData.Instance.GoldNum;
        float duration = GoldFlyUI.GetAnimationTimeForGoldCount(LastChangeGold) + 0.1f;
        Count.TweenTo(gold - LastChangeGold, gold, duration, GoldFlyUI._GoldFlyAtt.flyTimer);
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Bag.Clicked += BtnEvnt_Bag;
        InitSourceBarTrans();
    }

    protected override void OnShow(object?[] paras) => UpdateGold();

    static void BtnEvnt_Bag() => UIManager.Instance.ShowGameUI(BagUI.NAME);

    void InitSourceBarTrans() => _targets.Value = FlyTargets.Below(Tran_UIRoot);

    // The coins may never come, as when their screen is closed first.
    void WaitForCoins()
    {
        _waitForCoins?.Kill();
        _waitForCoins = Tween.Pause(Tran_UIRoot, LongestWaitForCoins).Then(UpdateGold);
    }

    // An earlier count would end on a total that is no longer true.
    void StopCounting()
    {
        _waitForCoins?.Kill();
        Count.KillTweens();
    }
}
