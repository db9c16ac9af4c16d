namespace Ringlight.Tests.Engine;

/// <summary>A world with an empty scene and the shipped assets, for tests of one piece. An exception in a frame fails the test.</summary>
public sealed class BareWorld : IDisposable, IHost, IAudioOutput
{
    readonly List<string> _exceptions = [];

    public BareWorld()
    {
        World = new World(new WorldSetup
        {
            Host = this,
            Assets = ShippedFiles.Assets,
            // Nothing here writes a file, so an alarm would be a fault, and shows.
            Prefs = new PreferenceStore(null, Console.Error),
            DataFolder = Path.GetTempPath(),
            Alarms = Console.Error,
            Random = new Random(1),
        });
        Log.Received += (message, stack, kind) => (kind == LogKind.Exception ? _exceptions : Logged).Add($"{message}\n{stack}".TrimEnd());
    }

    public World World { get; }
    public List<string> Logged { get; } = [];
    public List<string> Sounds { get; } = [];

    IAudioOutput IHost.Audio => this;
    bool IAudioOutput.Paused { get; set; }

    public Node Add(Node node) => node.Also(_ => node.SetParent(World.Game.Root));

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step(1 / 60f);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * 60));

    public void Tap(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        World.Input.Release(to);
        Frames();
    }

    /// <summary>For a test that expects exceptions.</summary>
    public int TakeExceptions() => _exceptions.RemoveAll(_ => true);

    public void Dispose()
    {
        World.Dispose();
        Assert.True(_exceptions.Count == 0, string.Join('\n', _exceptions));
    }

    int IAudioOutput.Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Sounds.Add(clip.Name);
        return Sounds.Count;
    }

    void IAudioOutput.Adjust(int voice, float volume, float pitch) { }

    void IAudioOutput.Stop(int voice) { }

    Texture IHost.Capture(Texture? renderTarget) => throw new NotSupportedException("A bare world has no renderer.");

    bool IHost.CopyToClipboard(string text) => false;

    bool IHost.OpenInBrowser(Uri address) => false;
}
