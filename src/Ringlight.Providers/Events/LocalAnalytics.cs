using System.Text.Json.Nodes;

namespace Ringlight.Providers;

/// <summary>Writes the game's analytics events to the journal. A progression is named by its status and parts: "Start:Classic".</summary>
public sealed class LocalAnalytics(EventJournal journal) : IGameAnalytics
{
    public const string Kind = "analytics";

    bool _isStarted;

    public void Initialize() => _isStarted = true;

    /// <summary>The journal has no sessions to open or close.</summary>
    public void SetManualSessionHandling(bool enabled) { }

    public void NewProgressionEvent(ProgressionStatus status, string part1, string? part2 = null, int? score = null) =>
        Record(part2 is null ? $"{status}:{part1}" : $"{status}:{part1}:{part2}", score is null ? null : new() { ["score"] = score });

    public void NewDesignEvent(string name, float value) => Record(name, new() { ["value"] = value });

    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Record($"{flow}:{currency}:{itemType}:{itemId}", new() { ["amount"] = amount });

    void Record(string name, JsonObject? details)
    {
        if (_isStarted)
            journal.Record(Kind, name, details);
    }
}
