/*
 * Draws one milestone from two facts that AchieveManager holds: how many achievements are
 * completed, and whether this reward has been claimed. InitItem has to supply Data before Refresh
 * or Click is used. A click changes nothing here by itself: a successful claim sends a
 * notification, on which AchievementUI calls Refresh and the tick fills.
 */
namespace Ringlight.Game.Screens;

/// <summary>A milestone's marker on the bar: dark until it is reached, glowing while its reward waits, and then ticked.</summary>
public sealed class AchUI_RewardItem : Component
{
    const float lightUpTimer = 0.2f;

    static readonly Color Unlit = Color.White.WithAlpha(0);

    Image Notice = null!, Got = null!, IconFG = null!;
    Text Progress = null!, Num = null!;
    UIButton Btn_Icon = null!;
    Node BG = null!;

    public AchieveRewardData Data { get; private set; } = null!;

    public void InitItem(AchieveRewardData data)
    {
        Data = data;
        Progress.SetNumber(data.CompletedCount);
        Num.Value = $"+{data.RewardCount}";
    }

    public void Refresh()
    {
        // A milestone that is not reached keeps the look it has, which is dark from OnCreate on.
        if (AchieveManager.Instance.CompletedCount >= Data.CompletedCount)
            ShowLightUpAnim(AchieveManager.Instance.IsGotAchieveCountReward(Data.ID));
    }

    public void ShowLightUpAnim(bool got)
    {
        // A fade still under way would write over the values set below.
        StopTweens();
        Btn_Icon.Interactable = !got;
        IconFG.FadeTo(1, lightUpTimer);
        if (got)
        {
            // The tick waits for the socket to light, so it fills from 0.2 to 0.4 seconds.
            Got.FillTo(1, lightUpTimer).Delayed(lightUpTimer);
            Notice.Color = Unlit;
        }
        else
        {
            Notice.FadeTo(1, lightUpTimer);
            Got.FillAmount = 0;
        }
    }

    public void ResetLightUpAnim()
    {
        StopTweens();
        (Btn_Icon.Interactable, Got.FillAmount, Notice.Color, IconFG.Color) = (false, 0, Unlit, Unlit);
    }

    public void Click() => AchieveManager.Instance.GetAchieveCountReward(Data);

    /// <summary>Puts its background beneath all the markers, so that it cannot cover a close neighbour.</summary>
    public void SetBG()
    {
        // Read before the change of parent and written back after it, so that the background stays
        // under its marker.
        var position = BG.Position;
        BG.SetParent(Node.Parent);
        BG.SendToBack();
        BG.Position = position;
    }

    protected override void OnCreate()
    {
        Notice = Node.Child<Image>("Notice");
        Got = Node.Child<Image>("Got");
        Progress = Node.Child<Text>("Progress");
        Num = Node.Child<Text>("Num");
        Btn_Icon = Node.Child<UIButton>("Icon");
        IconFG = Node.Child<Image>("IconFG");
        BG = Node.Child("BG");
        Btn_Icon.Clicked += Click;
        ResetLightUpAnim();
    }

    /// <summary>
    /// A marker that was disabled needs another Refresh to light up again.
    /// </summary>
    protected override void OnDisable() => ResetLightUpAnim();

    void StopTweens()
    {
        Got.KillTweens();
        Notice.KillTweens();
        IconFG.KillTweens();
    }
}
