/*
 * Takes progression, design and resource events through calls that return nothing, so the caller
 * learns no outcome.
 */
namespace Ringlight.Engine.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public interface IGameAnalytics
{
    void Initialize();

    void SetManualSessionHandling(bool enabled);

    /// <summary>
    /// A null score means that none was given, which differs from a score of 0.
    /// </summary>
    void NewProgressionEvent(ProgressionStatus status, string part1, string? part2 = null, int? score = null);

    void NewDesignEvent(string name, float value);

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
