/*
 * Joins the list, the filter and the milestone bar to AchieveManager. OnInitialize finds the
 * parts, binds the events and makes one marker for each milestone; OnShow then fills the list and
 * runs the bar up from zero, lighting each marker as the fill passes it. Rows and markers claim
 * through the manager, and its notification brings the bar and the markers up to date. The rows
 * read AchieveList by index, so the list and its count have to change together.
 */
namespace Ringlight.Game.Screens;

/// <summary>The list of achievements, under a bar with the milestones. The rewards of both are claimed here.</summary>
public sealed class AchievementUI : AchievementUIBase
{
    public new const string NAME = nameof(AchievementUI);

    const float FillSeconds = 2;
    /// <summary>
    /// The scrollbar's value is 1 at the top, and the button to go there shows only below 0.9.
    /// </summary>
    const float NearTop = 0.9f;

    readonly List<AchUI_RewardItem> RewardItemList = [];
    List<AchievementInfo> AchieveList = [];
    /// <summary>
    /// The count that the fill reached at its last step; markers up to it have had their turn.
    /// </summary>
    float animCompletedCount;
    Tween? lightUpTweener;

    static AchieveManager Achievements => AchieveManager.Instance;

    public override List<uint> NotificationRegister() => [MessageID.UI_ACHIEVE_REFRESH_PROGRESS_AWARD];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UI_ACHIEVE_REFRESH_PROGRESS_AWARD)
            RefreshRewardItem();
    }

    public void ShowGoldAnimaion(int count, Node ori) =>
        HintManager.Instance.ShowFlyGold(count, ori, ResBarUI.GoldIconTrans, ResBarUI.GoldBarTrans, ResBarUI.GoldText);

    protected override void OnInitialize(Node root)
    {
        // The base finds the parts that the next two calls use.
        base.OnInitialize(root);
        BindingBtnEvent();
        InitRewardItem();
    }

    protected override void OnShow(object?[] paras)
    {
        ToggleChage(Tog_Toggle.IsOn);
        LightUpProgressAnim();
        UpdateGold();
    }

    protected override void OnClose() => lightUpTweener?.Kill();

    static void BtnEvnt_Close()
    {
        UIManager.Instance.CloseGameUI(NAME);
        UIManager.Instance.ShowGameUI(MenuUINewUI.NAME);
    }

    void BindingBtnEvent()
    {
        Btn_Close.Clicked += BtnEvnt_Close;
        Btn_ToTop.Clicked += BtnEvnt_ToTop;
        Tog_Toggle.Changed += _ => SoundManager.Instance.PlayerSound(UIButton.DEFAULT_BTN_SOUND);
        Tog_Toggle.Changed += ToggleChage;
        Scrb_ScrollbarVertical.Changed += ScrollbarVerticalValue;
        UIDynamic_Content.UpdateItem = UpdateLevelItem;
    }

    void BtnEvnt_ToTop() => Scrb_ScrollbarVertical.Value = 1;

    // The bar is asked again when the frame comes: of two changes in one frame, the scheduler serves the later one first.
    void ScrollbarVerticalValue(float value) =>
        Scheduler.Instance.AddFrame(1, loop: false, () => Btn_ToTop.Node.SetActive(Scrb_ScrollbarVertical.Value < NearTop));

    /// <param name="state">On for the uncompleted achievements only.</param>
    void ToggleChage(bool state)
    {
        AchieveList = state ? Achievements.UncompletedList : Achievements.AchieveList;
        // Sorted before Init, so that the rows are filled in the final order.
        AchieveList.Sort(AchievementTool.SortAchievement);
        UIDynamic_Content.Init(AchieveList.Count);
        Gobj_AllDone.SetActive(AchieveList.Count == 0);
        BtnEvnt_ToTop();
    }

    void UpdateLevelItem(Node row, int index) => row.Require<AchievementItem>().InitItem(this, AchieveList[index]);

    void InitRewardItem()
    {
        const int width = AchievementView.BarWidth;
        var template = Gobj_ProgressReward.Child<AchUI_RewardItem>("RewardItem");
        int total = Achievements.TotalAchieveCount;
        foreach (var milestone in ConfigManager.Instance.AchieveRewardData.GetDataList())
        {
            // The first milestone uses the template itself, and the later ones use copies of it,
            // named from RewardItem2 on.
            var marker = RewardItemList.Count == 0
                ? template
                : CommonFunction.InstantiateObject<AchUI_RewardItem>(template.Node, Gobj_ProgressReward);
            if (marker != template)
                marker.Node.Name = FormattableString.Invariant($"{template.Node.Name}{RewardItemList.Count + 1}");
            marker.InitItem(milestone);
            // Counts from the bar's middle: with 60 achievements, a milestone at 20 stands at 20 *
            // 450 / 60 - 225 = -75. With no achievements the division is skipped and the marker
            // stands at the left end.
            marker.Node.LocalPosition = new Vector2((total == 0 ? 0 : milestone.CompletedCount * width / total) - width / 2, 0);
            RewardItemList.Add(marker);
        }
        // Waits until all the copies are made: SetBG takes the background out of its marker, and a
        // copy made from the template after that would lack the BG that OnCreate looks up.
        RewardItemList.ForEach(marker => marker.SetBG());
        template.Node.SetActive(RewardItemList.Count > 0);
    }

    void LightUpProgressAnim()
    {
        ShowProgressTip();
        ShowProgress(0);

        // Below zero, so that the first step passes even a milestone that asks for nothing.
        animCompletedCount = -1;
        lightUpTweener = Tween.Number(Tran_UIRoot, 0, Achievements.CompletedCount, FillSeconds, FillTo);
    }

    void FillTo(float count)
    {
        foreach (var marker in RewardItemList)
        {
            // Tests the span since the last step, open below and closed above, so a marker is
            // neither skipped nor lit twice. A step from 4.2 to 7.9 lights those at 5 and 7, and
            // the next one starts above 7.9.
            if (animCompletedCount < marker.Data.CompletedCount && marker.Data.CompletedCount <= count)
                marker.Refresh();
        }
        animCompletedCount = count;
        ShowProgress(count);
    }

    void RefreshRewardItem()
    {
        // The fill would drag the bar back from its end.
        lightUpTweener?.Kill();
        // Refreshes all the markers, as the stopped fill may not have reached some of them.
        RewardItemList.ForEach(marker => marker.Refresh());
        ShowProgress(Achievements.CompletedCount);
        ShowProgressTip();
    }

    /// <summary>
    /// The slider takes a share of the whole: 15 of 60 gives 0.25.
    /// </summary>
    void ShowProgress(float count) => Sld_AchieveProgress.Value = count / Achievements.TotalAchieveCount;

    void ShowProgressTip() => Txt_ProgressTip.Value = $"{Achievements.CompletedCount}/{Achievements.TotalAchieveCount}";

    void UpdateGold() => Txt_GoldNum.SetNumber(PlayerData.Instance.GoldNum);
}
