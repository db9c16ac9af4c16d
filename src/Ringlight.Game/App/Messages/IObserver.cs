namespace Ringlight.Game.App;

public interface IObserver
{
    void OnRegister();

    void OnRemove();

    /// <summary>The <see cref="MessageID"/>s it wants, or null for none.</summary>
    List<uint>? NotificationRegister();

    void NotificationHandle(uint msgID, object?[] content);
}
