namespace Ringlight.Drive;

/// <param name="Rect">In canvas units from the top left corner.</param>
public sealed record TreeEntry(string Path, Rect Rect, string? Text, string? Sprite);

public sealed record LogExcerpt(string[] Errors, string[] Sounds, string[] Events);

public partial class Driver
{
    int _errorsRead, _soundsRead, _eventsRead;

    /// <summary>Every error and exception that the game has logged, over all restarts.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The object at a screen's name and a child's path, active or not. "Platform" is the services' overlay.</summary>
    public Node? Find(string path)
    {
        string[] parts = path.Trim('/').Split('/', 2);
        return Tops().Where(top => top.Name == parts[0])
            .Select(top => parts.Length == 1 ? top : FindBelow(top, parts[1]))
            .OfType<Node>()
            .MaxBy(node => node.ActiveInHierarchy);
    }

    public Node Get(string path) => Find(path) ?? throw new DriverException($"There is no {path}.");

    public T Get<T>(string path) where T : class => Get(path).Get<T>() ?? throw new DriverException($"{path} has no {typeof(T).Name}.");

    public bool IsActive(string path) => Find(path) is { ActiveInHierarchy: true };

    /// <summary>The object's own text, or else the first that shows below it, as a button's caption does.</summary>
    public string Text(string path) =>
        Get(path).GetInChildren<Text>().FirstOrDefault()?.Value ?? throw new DriverException($"{path} has no text.");

    /// <summary>The object and the active ones below it, in drawing order.</summary>
    public List<TreeEntry> Tree(string path) => [.. Active(path).SelfAndDescendants(includeInactive: false).Select(Describe)];

    /// <summary>An integer, a float, a string, or null when the key is absent.</summary>
    public object? Pref(string key) => World.Setup.Prefs.Peek(key);

    /// <summary>What has happened since the last call.</summary>
    public LogExcerpt Log() => new(Unread(Errors, ref _errorsRead), Unread(Host.Sounds, ref _soundsRead), Unread(Events, ref _eventsRead));

    /// <summary>Drops the errors, sounds and events noted so far, which would otherwise fill the memory of a long run.</summary>
    public void ForgetLog()
    {
        Errors.Clear();
        Host.Sounds.Clear();
        Events.Clear();
        _errorsRead = _soundsRead = _eventsRead = 0;
    }

    /// <summary>Writes the frame as a PNG through the game's own renderer.</summary>
    public void Shot(string file, int pixelHeight = Viewport.Height)
    {
        if (pixelHeight is < 64 or > 4320)
            throw new DriverException("A shot is from 64 to 4320 pixels high.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Host.SavePng(file, pixelHeight);
    }

    /// <summary>The path under which <see cref="Find"/> knows the node.</summary>
    public string PathOf(Node node) => Tops().Contains(node) || node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    static string[] Unread(List<string> entries, ref int read)
    {
        string[] unread = [.. entries.Skip(read)];
        read = entries.Count;
        return unread;
    }

    // Rows of a list share a name with each other and with their hidden template, so an active one is preferred.
    static Node? FindBelow(Node node, string path)
    {
        string[] parts = path.Split('/', 2);
        return node.Children.Where(child => child.Name == parts[0])
            .Select(child => parts.Length == 1 ? child : FindBelow(child, parts[1]))
            .OfType<Node>()
            .MaxBy(found => found.ActiveInHierarchy);
    }

    IEnumerable<Node> Tops() =>
        World.Game.Root.Child("UIRoot").Children.SelectMany(canvas => canvas.Children)
            .Concat(World.Game.Root.Children).Append(World.Overlay.Root);

    Node Active(string path) => Get(path) is { ActiveInHierarchy: true } node ? node : throw new DriverException($"{path} is inactive.");

    TreeEntry Describe(Node node)
    {
        var text = node.Get<Text>();
        var rect = text?.WorldBounds ?? node.WorldRect;
        var topLeft = Viewport.FromWorld(rect.At(Anchors.TopLeft));
        return new TreeEntry(PathOf(node), new Rect(topLeft, topLeft + rect.Size), text?.Value, node.Get<Image>()?.Sprite?.Name);
    }

    void Note(string message, string stackTrace, LogKind kind)
    {
        if (kind <= LogKind.Assert)
            Errors.Add($"{message}\n{stackTrace}".TrimEnd());
    }
}
