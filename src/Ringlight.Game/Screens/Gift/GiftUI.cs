/*
 * Fills the gift dialog from a GiftInfo, keeps its countdown text and buttons current by message,
 * and claims the gift singly or, after a video, doubled. OnShow stores the info in CurInfo, and
 * both claim paths take their delegate from there. Claim runs that delegate, and only when it
 * returns true do the goods fly off and the reward get reported. The rows in allitemlist are kept
 * from one gift to the next, so whatever reads them must pass over the hidden ones.
 */
using System.Globalization;

namespace Ringlight.Game.Screens;

/// <summary>Shows the next gift for time played. Its opener keeps the countdown and does the granting.</summary>
public sealed class GiftUI : GiftUIBase
{
    public new const string NAME = nameof(GiftUI);

    const string Placement = "OnlineGift";

    readonly List<GiftItem> allitemlist = [];
    GiftInfo? CurInfo;

    public override List<uint> NotificationRegister() => [MessageID.UI_GIFT_UPDATE_SURE, MessageID.UI_GIFT_UPDATE_DESC];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        // Both messages are read as text. A boxed true becomes "True", which TryParse accepts; a
        // missing value or any other text makes the gift not claimable.
        string text = content.FirstOrDefault()?.ToString() ?? "";
        if (msgID == MessageID.UI_GIFT_UPDATE_DESC)
            UpdateDes(text);
        else if (msgID == MessageID.UI_GIFT_UPDATE_SURE)
            SetClaimable(bool.TryParse(text, out bool isDue) && isDue);
    }

    public void UpdateTitle(string title) => Txt_Title.Value = title;

    public void UpdateDes(string desc) => Txt_Desc.Value = desc;

    public void UpdateSureWord(string sure) => Txt_Confirm_Text.Value = sure;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Close.Clicked += BtnEvnt_Close;
        Btn_Confirm.Clicked += BtnEvnt_Confirm;
        Btn_Double.Clicked += BtnEvent_Double;
    }

    protected override void OnShow(object?[] paras)
    {
        SetClaimable(true);
        if (paras is not [GiftInfo info, ..])
            return;
        CurInfo = info;
        SetClaimable(info.btn_state);
        UpdateSureWord(info.Sure);
        UpdateTitle(info.Title);
        UpdateAllItem(info.AllItem);
        UpdateDes(info.Desc);
    }

    // The second click of a double click lands on the shrinking box, and would be told that the gift is not ready.
    static bool IsClosing => !UIManager.Instance.IsTheUIShowing(NAME);

    /// <summary>Closes the gift unclaimed, as the close button does.</summary>
    public override bool OnBack()
    {
        BtnEvnt_Close();
        return true;
    }

    static void BtnEvnt_Close() => UIManager.Instance.CloseGameUI(NAME);

    void SetClaimable(bool isDue) => Btn_Confirm.Interactable = Btn_Double.Interactable = isDue;

    void UpdateAllItem(Dictionary<uint, int> goods)
    {
        // Rows are added but not removed: after a gift of three goods, one of two makes no new row
        // and hides the third. The second copy is named with a 2 at the end, the third with a 3.
        while (allitemlist.Count < goods.Count)
        {
            var row = Gobj_OnlineGiftItem.Copy();
            if (allitemlist.Count > 0)
                row.Name = FormattableString.Invariant($"{Gobj_OnlineGiftItem.Name}{allitemlist.Count + 1}");
            row.SetParent(Gobj_OnlineGiftItem.Parent);
            allitemlist.Add(new GiftItem(row));
        }
        foreach (var (index, row) in allitemlist.Index())
            row.root.SetActive(index < goods.Count);
        // Zip stops at the shorter side, so a hidden surplus row keeps the good of an earlier
        // gift.
        foreach (var (row, good) in allitemlist.Zip(goods))
            row.SetValue(good.Key, good.Value);
        // Comes last because it measures the content, whose width depends on which rows are
        // active.
        GiftView.Centre(Gobj_OnlineGiftItem.Parent!);
    }

    void BtnEvnt_Confirm()
    {
        if (IsClosing)
            return;
        // Claims before closing, since IsClosing would be true afterwards. A refused or missing
        // action still closes the dialog.
        Claim(CurInfo?.SureAction, 1, "OnlineGift");
        BtnEvnt_Close();
    }

    void BtnEvent_Double()
    {
        if (IsClosing)
            return;
        // Readiness is asked only when a video is available; without one the request goes straight
        // to VideoOffer.
        if (WK_AdsManager.Instance.IsAvailable(ADType.Incentivized) && !PlayerData.Instance.IsCanGetOnlineGift())
            HintManager.Instance.ShowHint(TextId.GiftNotReady);
        else
            VideoOffer.Play(Placement, WatchAdBack);
    }

    void WatchAdBack(bool watched)
    {
        if (watched)
            Claim(CurInfo?.DoubleAction, RewardViews.VideoFactor, "AdOnlineGift");
        // Reached whether or not the video was watched; only the claim depends on it.
        BtnEvnt_Close();
    }

    /// <summary>
    /// The factor scales just the counts that are seen to fly. The real doubling is up to the
    /// delegate passed as grant.
    /// </summary>
    void Claim(Func<bool>? grant, int factor, string reportedAs)
    {
        if (grant?.Invoke() != true)
            return;
        foreach (var row in allitemlist)
        {
            // Leaves out hidden rows, which may hold an earlier gift's goods, and rows whose key
            // has no item data and so no icon.
            if (row is { root.ActiveSelf: true, Data: { } item })
                ResBarUI.FlyIn([new StoreItemFlyInfo(item.Icon, item.ItemType, row.Num * factor)], row.root);
        }
        // CurInfo cannot be null here: the delegate that has just returned true came from it.
        AnalyticsManager.Instance.GetReward(reportedAs, CurInfo!.ID.ToString(CultureInfo.InvariantCulture));
    }
}
