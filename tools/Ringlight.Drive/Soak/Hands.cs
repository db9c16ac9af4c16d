using Ringlight.Drive.Commands;

namespace Ringlight.Drive.Soak;

/// <summary>The soak touches the game only through the driver's text commands, so that its trail can be typed in again.</summary>
sealed class Hands(Driver game)
{
    const int TrailLength = 60;

    readonly Queue<string> _trail = [];

    /// <summary>After every command.</summary>
    public event Action? Acted;

    public IEnumerable<string> LastCommands => _trail;

    public int Count { get; private set; }

    /// <summary>What a press at its centre would reach now.</summary>
    public List<Node> Reachable<T>() where T : class => game.World.InBackground ? [] :
    [
        .. game.World.Game.Running<T>().Concat(game.World.Overlay.Running<T>()).Cast<Component>().Select(widget => widget.Node).Distinct()
            .Where(node => HitTest.Handler<T>(HitTest.At(node.WorldRect.Center)) == node),
    ];

    public void Run(FormattableString command)
    {
        string line = FormattableString.Invariant(command);
        Count++;
        _trail.Enqueue(line);
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
        CommandTable.Run(game, line);
        Acted?.Invoke();

        // The player has answered yes to the exit dialog.
        if (game.HasEnded)
            Run($"restart");
    }

    public void Wait(double seconds)
    {
        if (seconds > 0)
            Run($"wait {seconds:0.##}");
    }

    public void Tap(Node node)
    {
        // The rows of a list share one path.
        string path = game.PathOf(node);
        if (game.Find(path) == node)
        {
            Run($"tap {path}");
            return;
        }
        Press(node);
        Run($"release");
    }

    public void Press(Node node) => Point("press", Viewport.FromWorld(node.WorldRect.Center));

    /// <param name="verb">"press" or "move".</param>
    public void Point(string verb, Vector2 place) => Run($"{verb} {place.X:0.#} {place.Y:0.#}");
}
