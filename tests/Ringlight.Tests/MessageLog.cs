namespace Ringlight.Tests;

/// <summary>Listens to one message of the running game, and keeps the content of each sending.</summary>
public sealed class MessageLog : IObserver
{
    readonly uint _id;

    public MessageLog(uint id)
    {
        _id = id;
        MessageCenter.Instance.RegisterObserver(this);
    }

    public List<object?[]> Sent { get; } = [];

    List<uint> IObserver.NotificationRegister() => [_id];

    void IObserver.NotificationHandle(uint msgID, object?[] content) => Sent.Add(content);

    void IObserver.OnRegister() { }

    void IObserver.OnRemove() { }
}
