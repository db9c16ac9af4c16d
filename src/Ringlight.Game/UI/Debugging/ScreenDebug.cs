/*
 * Keeps recent log lines and requested outlines in two lists and draws both in one pass. As the
 * singleton is no GuiComponent itself, it adds a small one to its node at the start, which calls
 * back into the drawing method here. Hiding the log affects the lines alone: they are still
 * collected, and the outlines are still drawn.
 */
namespace Ringlight.Game.UI;

/// <summary>The latest log lines, over the upper half of the screen. The back key hides and shows them.</summary>
public sealed class ScreenDebug : MonoSingleton<ScreenDebug>
{
    const int MostLines = 21;

    static readonly Rect Place = new(0, 0, Viewport.Width - 20, Viewport.Height / 2);

    static readonly Dictionary<LogKind, Color> logTypeColors = new()
    {
        [LogKind.Assert] = Color.White,
        [LogKind.Error] = Theme.Alert,
        [LogKind.Exception] = Theme.Alert,
        [LogKind.Info] = Color.White,
        [LogKind.Warning] = Theme.Gold,
    };

    readonly List<Log> mLines = [];
    readonly List<Rect> _bounds = [];
    Vector2 scrollPosition;

    public bool isVisible { get; set; } = true;

    /// <summary>Outlines a rectangle of world space in red for one frame.</summary>
    public static void DrawBounds(Rect bounds) => Instance._bounds.Add(bounds);

    public void LogInfo(string message, string stackTrace, LogKind type)
    {
        // Dropping the oldest line before adding keeps the list at 21 at most.
        if (mLines.Count >= MostLines)
            mLines.RemoveAt(0);
        mLines.Add(new Log(message, stackTrace, type));
    }

    public void Clear() => mLines.Clear();

    protected override void OnStart() => Node.Add(new GuiPass { Draw = OnGui });

    protected override void Update()
    {
        if (World.Current.Input.BackReleased)
            isVisible = !isVisible;
    }

    void OnGui(Gui gui)
    {
        if (isVisible && mLines.Count > 0)
        {
            gui.Box(Place);
            // The lookup throws for a kind without an entry, so a new LogKind needs a colour in
            // the table above.
            var labels = mLines.Select(line => new GuiLine(line.message, logTypeColors[line.type]));
            scrollPosition = gui.ScrollView(Place, scrollPosition, labels);
        }
        foreach (var bounds in _bounds)
            gui.Outline(Rect.Around(Viewport.FromWorld(bounds.Center), bounds.Size), Theme.Alert);
        // Without this an outline would stay for good and the list would grow with each request.
        _bounds.Clear();
    }

    public readonly record struct Log(string message, string stackTrace, LogKind type);

    sealed class GuiPass : GuiComponent
    {
        public Action<Gui>? Draw { get; init; }

        protected override void OnGui(Gui gui) => Draw?.Invoke(gui);
    }
}
