/*
 * Queues the achievements that arrive by message or through ShowIcon, and plays them in a chain of
 * tweens. SetIcon takes one, slides it in and fills its tick; DisappearIcon waits, slides it out
 * and ends by calling SetIcon again. While the chain runs, showing is true, and ShowIcon then only
 * queues.
 */
namespace Ringlight.Game.Screens;

/// <summary>Slides in the medal of each completed achievement, one after the other, and closes when none is left.</summary>
public sealed class AchieveTipUI : AchieveTipUIBase
{
    public new const string NAME = nameof(AchieveTipUI);

    // The seconds of a slide, of the tick's fill, and of the stay.
    const float timer1 = 0.3f, timer2 = 0.2f, showTimer = 2;

    internal static readonly Vector2 Outside = new(66, -72);

    readonly Queue<AchievementData> ShowIconList = [];
    AchievementMedal _medal = null!;
    bool showing;

    Node Rtran_Icon => Img_Icon.Node;

    public override List<uint> NotificationRegister() => [MessageID.ACHIEVE_COMPLETED_TIP];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.ACHIEVE_COMPLETED_TIP && content is [AchievementData data, ..])
            ShowIcon(data);
    }

    public void ShowIcon(AchievementData icon)
    {
        ShowIconList.Enqueue(icon);
        if (!showing)
            SetIcon();
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        _medal = new AchievementMedal(Img_BG, Img_Icon, Img_Lv);
        Rtran_Icon.AnchoredPosition = Outside;
    }

    void SetIcon()
    {
        // On an empty queue this clears the flag and leaves data null, so the next ShowIcon starts
        // a new chain.
        showing = ShowIconList.TryDequeue(out var data);
        if (data is null)
        {
            UIManager.Instance.CloseGameUI(NAME);
            return;
        }
        _medal.Show(data);
        Txt_Name.Value = data.Name;
        SoundManager.Instance.PlayerSound("achieve");
        Img_Completed.FillAmount = 0;
        Rtran_Icon.At(Outside).SlideXTo(-Outside.X, timer1).Eased(Ease.OutBack);
        Img_Completed.FillTo(1, timer2).Delayed(timer1).Then(DisappearIcon);
    }

    /// <summary>
    /// One medal takes 0.3 + 0.2 + 2 + 0.3 = 2.8 seconds, and the next starts only then.
    /// </summary>
    void DisappearIcon() => Rtran_Icon.SlideXTo(Outside.X, timer1).Delayed(showTimer).Then(SetIcon);
}
