/*
 * Shows one achievement and lets its gold be claimed. InitItem binds the row to an achievement,
 * and RefreshState then derives everything that depends on its state or progress. A claim goes
 * from Click to AchieveManager, which changes the state and calls DelayRefreshState; the row
 * therefore looks claimed only once the button has shrunk and the timer has run RefreshState.
 */
using System.Globalization;

namespace Ringlight.Game.Screens;

/// <summary>A row of the achievement list. The list gives it one achievement after another as it scrolls.</summary>
public sealed class AchievementItem : Component
{
    AchievementMedal _medal = null!;
    Text Txt_Name = null!, Txt_Desc = null!, Txt_GetReward_RewardNum = null!, Txt_Progress = null!;
    Image Img_Completed = null!, Img_Lock = null!;
    UIButton Btn_GetReward = null!;
    Node Gobj_Uncompleted = null!, Gobj_Lit = null!, goldpos = null!;
    AchievementUI _ui = null!;
    Tween? _btnTweener;

    /// <summary>
    /// The manager changes the state on this same object, which is how RefreshState comes to see a
    /// claim.
    /// </summary>
    public AchievementInfo Info { get; private set; } = null!;

    public void InitItem(AchievementUI ui, AchievementInfo info)
    {
        (_ui, Info) = (ui, info);
        // The row may still be playing the claim of the achievement it showed before. Its timer
        // and tween are stopped, and the scale, which a claim leaves at 0, is restored for the new
        // one.
        Scheduler.Instance.RemoveTimer(RefreshState);
        _btnTweener?.Kill();
        Btn_GetReward.Node.Scale = Vector2.One;

        var data = info.Data;
        _medal.Show(data);
        Txt_Name.Value = data.Name;
        Txt_Desc.Value = data.Desc;
        RefreshState();
    }

    public void RefreshState()
    {
        var state = Info.IsCompleted;
        Gobj_Uncompleted.SetActive(state == EAchievementState.Uncompleted);
        Gobj_Lit.SetActive(state == EAchievementState.Completed);
        Btn_GetReward.Node.SetActive(state == EAchievementState.Completed);
        Img_Completed.Enabled = state == EAchievementState.GotReward;

        // Progress beyond the target is cut to it: 25 of 20 reads 20/20.
        int target = Info.Data.Param, progress = Math.Min(Info.Progress, target);
        Txt_GetReward_RewardNum.SetNumber(Info.Data.RewardGold);
        // The lock covers what is still to be earned: at 5 of 20 it fills 0.75 of the bar.
        Img_Lock.FillAmount = 1 - (float)progress / target;
        Txt_Progress.Value = $"{progress}/{target}";
    }

    public void Click()
    {
        // The state has already moved on while the button shrinks, so a second tap then pays and
        // counts nothing.
        if (Info.IsCompleted != EAchievementState.Completed)
            return;
        int gold = Info.Data.RewardGold;
        AchieveManager.Instance.GetAchieveReward(Info, () => DelayRefreshState(gold));
        _ui.ShowGoldAnimaion(gold, goldpos);
        AnalyticsManager.Instance.GetReward("Achieve", Info.ID.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shrinks the button away while that much gold leaves it, and then shows the tick.</summary>
    public void DelayRefreshState(int count)
    {
        float seconds = GoldFlyUI.GetAnimationTimeForGoldCount(count);
        _btnTweener = Btn_GetReward.Node.ScaleTo(0, seconds).Eased(Ease.InBack);
        Scheduler.Instance.AddTimer(seconds, loop: false, RefreshState);
    }

    protected override void OnCreate()
    {
        _medal = new AchievementMedal(Node.Child<Image>("BG"), Node.Child<Image>("Icon"), Node.Child<Image>("IconLv"));
        Txt_Name = Node.Child<Text>("Name");
        Txt_Desc = Node.Child<Text>("Desc");
        Btn_GetReward = Node.Child<UIButton>("GetReward");
        Txt_GetReward_RewardNum = Node.Child<Text>("GetReward/RewardNum");
        Gobj_Uncompleted = Node.Child("Uncompleted");
        Gobj_Lit = Node.Child("Lit");
        Img_Completed = Node.Child<Image>("Completed");
        Img_Lock = Node.Child<Image>("Uncompleted/Lock");
        Txt_Progress = Node.Child<Text>("Uncompleted/Progress");
        goldpos = Node.Child("GoldPos");
        Btn_GetReward.Clicked += Click;
    }
}
