namespace Ringlight.Drive.Soak;

/// <summary>Counts what a resting game holds, and fails when any kind of thing has outgrown its first count since the start.</summary>
sealed class Census(Driver game)
{
    // For what differs from one rest to the next, such as a gift's countdown or the rows that a list keeps ready.
    const int Allowance = 6;

    // A pool keeps as many as were ever needed at once.
    static readonly (string Path, int Allowance)[] Pools = [("GoldFlyUI/GoldIcon", 400), ("SoundManager/audio", 120)];

    readonly Dictionary<string, int> _first = [];
    HashSet<string> _grown = [];
    WeakReference<World>? _counted;

    IEnumerable<KeyValuePair<string, int>> Counts =>
    [
        new("timers", Scheduler.Instance.JobCount),
        new("tweens", Stages.Sum(stage => stage.Tweens.Count)),
        new("routines", Stages.Sum(stage => stage.RoutineCount)),
        .. Stages.SelectMany(stage => KindsBelow(stage.Root, "")).CountBy(kind => kind),
    ];

    Stage[] Stages => [game.World.Game, game.World.Overlay];

    public void Take()
    {
        if (_counted?.TryGetTarget(out var world) != true || world != game.World)
        {
            (_counted, _grown) = (new(game.World), []);
            _first.Clear();
        }

        // Once may be an effect that is still playing; twice in a row is not.
        HashSet<string> grown = [];
        foreach (var (kind, count) in Counts)
        {
            if (_first.TryAdd(kind, count) || count <= _first[kind] + AllowanceOf(kind))
                continue;
            if (_grown.Contains(kind))
                throw new SoakFailure($"Piling up: {kind}, from {_first[kind]} to {count}.");
            grown.Add(kind);
        }
        _grown = grown;
    }

    static int AllowanceOf(string kind) => Math.Max(Allowance, Array.Find(Pools, pool => kind.Contains(pool.Path)).Allowance);

    static IEnumerable<string> KindsBelow(Node node, string parentPath)
    {
        string path = $"{parentPath}/{node.Name}";
        return
        [
            // Without its number, so that numbered copies count together.
            path.TrimEnd([.. "0123456789"]),
            .. node.Components.Select(component => $"{component.GetType().Name} on {path}"),
            .. node.Children.SelectMany(child => KindsBelow(child, path)),
        ];
    }
}
