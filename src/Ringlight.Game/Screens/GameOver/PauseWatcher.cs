namespace Ringlight.Game.Screens;

/// <summary>Tells a screen that the game goes to the background, as it also does before it ends. No further frame is certain.</summary>
sealed class PauseWatcher : Component
{
    public Action? Paused { get; init; }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Paused?.Invoke();
    }
}
