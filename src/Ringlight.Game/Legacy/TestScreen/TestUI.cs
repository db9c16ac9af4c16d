/*
 * Slides a button along its rail on show and close, and turns clicks into a new title. A click
 * handler doesn't write the title itself: it sends a message through MessageCenter, and
 * NotificationHandle puts the message's first value into the label. That works because
 * NotificationRegister names the same id.
 */
namespace Ringlight.Game.Legacy;

/// <summary>A developer's screen that logs each step of its life and retitles itself by message. Shown with any two values.</summary>
public sealed class TestUI : TestUIBase
{
    public new const string NAME = nameof(TestUI);

    const float SlideTime = 1;

    public override List<uint> NotificationRegister() => [MessageID.UI_TEST_CHANGE_NAME];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UI_TEST_CHANGE_NAME)
            Txt_Title.Value = TextOf(content, 0);
    }

    protected override void OnInitialize(Node root)
    {
        // The base call fills the button fields, so the handlers can only be attached after it.
        base.OnInitialize(root);
        BindingBtnEvent();
        Log.Info("TestUI OnInitialize");
    }

    protected override void DoShowAnimation()
    {
        Btn_Click1.Node.MoveLocalYTo(TestView.ShownY, SlideTime);
        Log.Info("TestUI DoShowAnimation");
    }

    protected override void OnShow(object?[] paras) => Log.Info($"TestUI OnShow {TextOf(paras, 0)} {TextOf(paras, 1)}");

    protected override void OnClose() => Log.Info("TestUI OnClose");

    protected override void OnDestory() => Log.Info("TestUI OnDestory");

    protected override void DoCloseAnimation(Action? callback)
    {
        Log.Info("TestUI DoCloseAnimation");
        // The callback waits for the end of the slide, so whatever the caller does on closing
        // comes after the button is parked.
        Btn_Click1.Node.MoveLocalYTo(TestView.ParkedY, SlideTime).Then(() =>
        {
            if (callback is null)
                return;
            Log.Info("TestUI DoCloseAnimation Callback");
            callback();
        });
    }

    /// <summary>
    /// An index past the end gives null, which formats as an empty text, so showing the screen with
    /// fewer than two values still logs.
    /// </summary>
    static string TextOf(object?[] values, int index) => FormattableString.Invariant($"{values.ElementAtOrDefault(index)}");

    static void BtnEvnt_Click1() => Retitle(nameof(BtnEvnt_Click1), "click1");

    static void BtnEvnt_Click2() => Retitle(nameof(BtnEvnt_Click2), "click2");

    static void Retitle(string handler, string title)
    {
        Log.Info(handler);
        MessageCenter.Instance.SendNotification(MessageID.UI_TEST_CHANGE_NAME, title);
    }

    void BindingBtnEvent()
    {
        Btn_Click1.Clicked += BtnEvnt_Click1;
        Btn_Click2.Clicked += BtnEvnt_Click2;
    }
}
