namespace Ringlight.Game.UI;

/// <summary>The one way to ask for a toast, the general dialog, or a flight of coins or items.</summary>
public sealed class HintManager : Singleton<HintManager>
{
    readonly MessageInfo ResetGameInfo =
        new() { Title = TextId.RestartTitle, Info = TextId.RestartQuestion, SureTxt = TextId.Yes, CancelTxt = TextId.No };

    public void Initialize() { }

    /// <param name="info">A plain text, or text#icon#text.</param>
    public void ShowHint(string info) => Send(HintUI.NAME, MessageID.UI_GAME_SHOW_HINT, info);

    /// <param name="textId">A <see cref="TextId"/> without placeholders.</param>
    public void ShowHint(uint textId) => ShowHint(CommonFunction.GetConstString(textId));

    public void ShowMessageBox(MessageInfo info) => Send(HintMessageBoxUI.NAME, MessageID.UI_GAME_SHOW_MESSAGEBOX, info);

    public void ShowMessageBox(
        MessageBoxType type, uint title, uint info, Action? sureAction, Action? cancelAction, uint sureTxt, uint cancelTxt) =>
        ShowMessageBox(new MessageInfo
        {
            Type = type,
            Title = title,
            Info = info,
            SureAction = sureAction,
            CancelAction = cancelAction,
            SureTxt = sureTxt,
            CancelTxt = cancelTxt,
        });

    public void ShowFlyGold(int count, Node originalTrans, Node goldIcon, Node goldBarTrans, Text goldTxt) =>
        Send(GoldFlyUI.NAME, MessageID.UI_FLYGOLD_GOLD, count, originalTrans, goldBarTrans, goldIcon, goldTxt);

    public void ShowFlyItem(int count, string icon, Node originalTrans, Node bagIcon) =>
        Send(GoldFlyUI.NAME, MessageID.UI_FLYGOLD_ITEM, count, icon, originalTrans, bagIcon);

    /// <summary>Asks whether to give up the game in progress.</summary>
    public void ResetTheGame(Action callBack)
    {
        ResetGameInfo.SureAction = callBack;
        ShowMessageBox(ResetGameInfo);
    }

    // Shown first, because only a showing screen is subscribed. One that shows already comes to the front,
    // or a pop-up opened since would hide what it has to say.
    static void Send(string screen, uint msgID, params object?[] content)
    {
        UIManager.Instance.ShowGameUI(screen);
        MessageCenter.Instance.SendNotification(msgID, content);
    }
}
