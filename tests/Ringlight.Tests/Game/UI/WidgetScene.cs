using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Game.UI;

/// <summary>A bare world with just enough of "Main" for the managers and the scheduler.</summary>
public abstract class WidgetScene : IDisposable
{
    protected WidgetScene() => Scene.Add(new Node("Main").With<SchedulerPump>());

    protected BareWorld Scene { get; } = new();

    public void Dispose()
    {
        Scene.Dispose();
        GC.SuppressFinalize(this);
    }

    sealed class SchedulerPump : Component
    {
        protected override void Update() => Scheduler.Instance.Update();
    }
}
