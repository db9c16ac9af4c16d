/*
 * Shows the cells of the cycle and hands out today's reward. Each opening connects the buttons and
 * refreshes the cells from PlayerData, and closing disconnects the buttons again. Both ways to
 * collect end in Claim, which gets the goods from PlayerData, closes the pop-up, flies the goods
 * from today's cell to the bar and then refreshes the cells.
 */
namespace Ringlight.Game.Screens;

/// <summary>The daily reward: the days of the cycle, and today's claim, plain or doubled by a video.</summary>
public sealed class SignUI : SignUIBase
{
    public new const string NAME = nameof(SignUI);
    public const int DOUBLENUM = RewardViews.VideoFactor;

    const string Placement = "SignGetReward";

    SignItem[]? allitem;
    SignItem? awardDayItem;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Txt_Title.Value = CommonFunction.GetConstString(TextId.SignTitle);
        Txt_Cancel_CancelTxt.Value = CommonFunction.GetConstString(TextId.SignCancel);
        Txt_OK_CancelTxt.Value = CommonFunction.GetConstString(TextId.Collect);
    }

    protected override void OnShow(object?[] paras)
    {
        BindingBtnEvent();
        UpdateItem();
    }

    protected override void OnClose() => RemoveBtnEvent();

    static void BtnEvnt_Cancel() => UIManager.Instance.CloseGameUI(NAME);

    static void BtnEvnt_BG() => BtnEvnt_Cancel();

    /// <summary>
    /// Must be paired with RemoveBtnEvent: a handler left over from an earlier opening would make
    /// one click run it twice.
    /// </summary>
    void BindingBtnEvent()
    {
        Btn_Cancel.Clicked += BtnEvnt_Cancel;
        Btn_Close.Clicked += BtnEvnt_Cancel;
        Btn_bg.Clicked += BtnEvnt_BG;
        Btn_OK.Clicked += BtnEvnt_OK;
        Btn_Double.Clicked += BtnEvnt_Double;
    }

    void RemoveBtnEvent()
    {
        Btn_Cancel.Clicked -= BtnEvnt_Cancel;
        Btn_Close.Clicked -= BtnEvnt_Cancel;
        Btn_bg.Clicked -= BtnEvnt_BG;
        Btn_OK.Clicked -= BtnEvnt_OK;
        Btn_Double.Clicked -= BtnEvnt_Double;
    }

    void UpdateItem()
    {
        // Built on the first opening and kept. The day comes from the child order, which
        // BringToFront below may change, so numbering the cells again later could give wrong days.
        allitem ??= [.. Gobj_parent_signitem.Children.Select(CellOf)];
        int nextDay = PlayerData.Instance.GetSignDayIdx();
        bool isOpen = PlayerData.Instance.CanGetSign();
        foreach (var cell in allitem)
        {
            // With nextDay 3, days 1 and 2 are marked received, and day 3 is lit if a claim is
            // open. Otherwise none is lit and awardDayItem keeps its last cell.
            bool isLit = isOpen && cell.dayidx == nextDay;
            cell.AlreadyReceived(cell.dayidx < nextDay);
            cell.AwardDay(isLit);
            if (isLit)
                (awardDayItem = cell).root.BringToFront();
        }
        Btn_Cancel.Node.SetActive(!isOpen);
        Btn_OK.Node.SetActive(isOpen);
        Btn_Double.Node.SetActive(isOpen);
        if (isOpen)
            AnalyticsManager.Instance.ShowButtonIncentivizedStatistics(Placement);

        static SignItem CellOf(Node node, int index)
        {
            var cell = new SignItem(node);
            cell.SetValue(index + 1);
            return cell;
        }
    }

    void BtnEvnt_OK() => Claim(1);

    // The result slot is not taken any earlier: this pop-up opens by itself, perhaps while another screen's video is on its way.
    void BtnEvnt_Double()
    {
        if (!VideoOffer.Play(Placement, PlayIncentivizedAdCallBack))
            AnalyticsManager.Instance.UnavailableIncentivizedStatistics(Placement);
    }

    void PlayIncentivizedAdCallBack(bool watched)
    {
        // A video not watched claims nothing and leaves the pop-up as it is.
        if (watched)
            Claim(DOUBLENUM);
    }

    void Claim(int factor)
    {
        ShowFlyItem(PlayerData.Instance.ReceiveAward(factor));
        UpdateItem();
    }

    void ShowFlyItem(List<StoreItemFlyInfo>? goods)
    {
        UIManager.Instance.CloseGameUI(NAME);
        // The goods may be null and the cell may be unset or gone by now; either way the flight is
        // skipped.
        if (goods is not null && Node.Exists(awardDayItem?.root))
            ResBarUI.FlyIn(goods, awardDayItem.root);
    }
}
