/*
 * Shows a question or notice with either one button or two, as a MessageInfo asks.
 * SetMessageBoxInfo picks the buttons, fills the texts and stores the actions. A click goes
 * through Answer, which runs the stored action, if any, and closes the dialog. Since the actions
 * sit in fields, a click runs those of the latest request.
 */
namespace Ringlight.Game.Screens;

/// <summary>The general dialog. A new request replaces the one it shows, whose actions then never run.</summary>
public sealed class HintMessageBoxUI : HintMessageBoxUIBase
{
    public new const string NAME = nameof(HintMessageBoxUI);

    Action? SureAction, CancelAction, YesAction;

    public override List<uint> NotificationRegister() => [MessageID.UI_GAME_SHOW_MESSAGEBOX];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UI_GAME_SHOW_MESSAGEBOX && content is [MessageInfo info, ..])
            SetMessageBoxInfo(info);
    }

    public void SetMessageBoxInfo(MessageInfo info)
    {
        // A type outside the enum leaves the buttons as the request before had them.
        if (Enum.IsDefined(info.Type))
        {
            // Yes shows the middle button alone; any other defined type shows Sure and Cancel.
            bool single = info.Type == MessageBoxType.Yes;
            Btn_Yes.Node.SetActive(single);
            Btn_Sure.Node.SetActive(!single);
            Btn_Cancel.Node.SetActive(!single);
        }
        // The single button has no text or action of its own: it takes SureTxt and SureAction, as
        // Sure does.
        Txt_Yes_YesTxt.Value = Txt_Sure_SureTxt.Value = CommonFunction.GetConstString(info.SureTxt);
        // Must follow the choice of buttons above, because the caption is looked up only if Cancel
        // is active.
        if (Btn_Cancel.Node.ActiveSelf)
            Txt_Cancel_CancelTxt.Value = CommonFunction.GetConstString(info.CancelTxt);
        Txt_Info.Value = CommonFunction.GetConstString(info.Info);
        Txt_Title.Value = CommonFunction.GetConstString(info.Title);
        (SureAction, YesAction, CancelAction) = (info.SureAction, info.SureAction, info.CancelAction);
    }

    public void BtnEvnt_BG() { }

    /// <summary>Closes the question unanswered: neither of its actions runs.</summary>
    public override bool OnBack()
    {
        UIManager.Instance.CloseGameUI(NAME);
        return true;
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        BindingBtnEvent();
    }

    void BindingBtnEvent()
    {
        Btn_Sure.Clicked += BtnEvnt_Sure;
        Btn_Yes.Clicked += BtnEvnt_Yes;
        Btn_Cancel.Clicked += BtnEvnt_Cancel;
        foreach (var button in new[] { Btn_Sure, Btn_Yes, Btn_Cancel })
            button.SetBtnSound(GlobalConst.SOUND_UI_CLOSE);
    }

    void BtnEvnt_Sure() => Answer(SureAction);

    void BtnEvnt_Yes() => Answer(YesAction);

    void BtnEvnt_Cancel() => Answer(CancelAction);

    static void Answer(Action? action)
    {
        action?.Invoke();
        UIManager.Instance.CloseGameUI(NAME);
    }
}
