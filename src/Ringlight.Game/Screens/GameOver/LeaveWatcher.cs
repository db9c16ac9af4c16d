namespace Ringlight.Game.Screens;

/// <summary>Tells a screen that the game goes to the background or ends, after which it may never get another frame.</summary>
sealed class LeaveWatcher : Component
{
    public Action? Leaving { get; init; }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Leaving?.Invoke();
    }

    protected override void OnQuit() => Leaving?.Invoke();
}
