namespace Ringlight.Engine.Scene;

/// <summary>What a <see cref="Routine"/> yields between two steps. Yielding another routine waits for its end.</summary>
public readonly record struct Wait
{
    public static readonly Wait Frame = default;
    public static readonly Wait EndOfFrame = new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Routine? Other { get; private init; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static implicit operator Wait(Routine other) => new() { Other = other };
}
