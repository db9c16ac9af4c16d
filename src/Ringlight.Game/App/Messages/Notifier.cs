namespace Ringlight.Game.App;

/// <summary>A sender for a class to hold or to derive from.</summary>
public class Notifier
{
    public MessageCenter MsgCenter => field ??= MessageCenter.Instance;

    public void SendNotification(uint msgID, params object?[] data) => MsgCenter.SendNotification(msgID, data);
}
