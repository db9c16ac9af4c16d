namespace Ringlight.Desktop;

/// <summary>Holds frames to the target rate by sleeping, whether or not the display does so too.</summary>
public sealed class FramePacer
{
    // A shade quicker than asked, so that a display of nominally the same rate sets the pace and no refresh is ever missed.
    const double Haste = 0.997;
    const double NanosecondsPerSecond = 1e9;

    ulong _lastFrame = SDL_GetTicksNS(), _due;

    /// <summary>Sleeps until the next frame is due.</summary>
    /// <returns>The seconds since the last.</returns>
    public float Wait(int framesPerSecond)
    {
        ulong period = (ulong)(NanosecondsPerSecond * Haste / Math.Max(framesPerSecond, 1)), now = SDL_GetTicksNS();

        // A late frame is not made up for with a burst of quick ones.
        _due = Math.Max(_due + period, now);
        SDL_DelayNS(_due - now);

        (ulong before, _lastFrame) = (_lastFrame, SDL_GetTicksNS());
        return (float)((_lastFrame - before) / NanosecondsPerSecond);
    }

    /// <summary>The time up to now does not count as part of the next frame.</summary>
    public void Skip() => _lastFrame = _due = SDL_GetTicksNS();
}
