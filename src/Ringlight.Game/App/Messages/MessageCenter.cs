/*
 * Routes each message number to its own list of observers. RegisterObserver and RemoveObserver
 * edit these lists, while NotifyObserver walks one by index. The shared delivery count tells
 * registration whether gaps may be closed, since closing them during a walk would shift the
 * indexes.
 */
namespace Ringlight.Game.App;

/// <summary>Delivers numbered messages inside the sender's call, in the order of subscription.</summary>
public sealed class MessageCenter : Singleton<MessageCenter>
{
    readonly Dictionary<uint, List<IObserver?>> _observers = [];
    /// <summary>
    /// A count and not a flag, because a handler may send another message before its own delivery
    /// ends.
    /// </summary>
    int _deliveries;

    public void Initialize() => _observers.Clear();

    public void RegisterObserver(IObserver observer)
    {
        if (observer.NotificationRegister() is not { } numbers)
            return;
        foreach (uint number in numbers)
        {
            if (!_observers.TryGetValue(number, out var list))
                _observers[number] = list = [];
            if (_deliveries == 0)
                list.RemoveAll(static gap => gap is null);
            list.Add(observer);
        }
        observer.OnRegister();
    }

    public void RemoveObserver(IObserver observer)
    {
        // The observer is asked again, so it must name the same numbers as at registration; one it
        // omits stays subscribed.
        if (observer.NotificationRegister() is not { } numbers)
            return;
        foreach (uint number in numbers)
        {
            // A gap is left for the next subscription to close, so that a delivery under way keeps its place.
            if (_observers.TryGetValue(number, out var list) && list.IndexOf(observer) is >= 0 and var index)
                list[index] = null;
        }
        observer.OnRemove();
    }

    public void SendNotification(uint msgID, params object?[] content) => NotifyObserver(msgID, content);

    public void NotifyObserver(uint msgID, params object?[] content)
    {
        if (!_observers.TryGetValue(msgID, out var list))
            return;
        _deliveries++;
        try
        {
            // The count is read anew at each step, so an observer added by a handler for this
            // number receives the current message too.
            for (int i = 0; i < list.Count; i++)
                list[i]?.NotificationHandle(msgID, content);
        }
        finally
        {
            _deliveries--;
        }
    }
}
