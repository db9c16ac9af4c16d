/*
 * Checks in which order the message center calls its observers, also when one of them sends,
 * leaves or joins during a delivery. Subscribe registers a Listener that writes its name to the
 * shared list and then runs an optional reaction, so the list is the order of calls.
 */
namespace Ringlight.Tests.Game.App;

public sealed class MessageCenterTests
{
    const uint Outer = 1001, Inner = 1002;

    readonly MessageCenter _center = new();
    readonly List<string> _heard = [];

    [Fact]
    public void Delivery_is_in_order_and_a_nested_message_ends_first()
    {
        Subscribe("a", Outer, _ => _center.SendNotification(Inner));
        Subscribe("b", Outer);
        Subscribe("inner", Inner);

        _center.SendNotification(Outer);
        Assert.Equal(["a", "inner", "b"], _heard);
    }

    [Fact]
    public void Leaving_and_joining_during_a_delivery_skips_and_repeats_nobody()
    {
        Subscribe("leaves", Outer, self =>
        {
            _center.RemoveObserver(self);
            Subscribe("joins", Outer);
        });
        Subscribe("stays", Outer);

        _center.SendNotification(Outer);
        _center.SendNotification(Outer);
        // The first message reaches leaves, stays and also joins, which was added while it was
        // being delivered; the second reaches stays and joins.
        Assert.Equal(["leaves", "stays", "joins", "stays", "joins"], _heard);
    }

    void Subscribe(string name, uint number, Action<IObserver>? react = null) => _center.RegisterObserver(new Listener(number, self =>
    {
        // The name is noted before the reaction, so an outer call stands before the nested ones it
        // causes.
        _heard.Add(name);
        react?.Invoke(self);
    }));

    sealed class Listener(uint number, Action<IObserver> handle) : UIBase
    {
        public override List<uint> NotificationRegister() => [number];

        public override void NotificationHandle(uint msgID, object?[] content) => handle(this);
    }
}
