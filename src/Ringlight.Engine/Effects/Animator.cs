namespace Ringlight.Engine.Effects;

/// <summary>Plays one of its clips at a time; each is a state, named by its clip. A clip that has ended holds its last pose.</summary>
public sealed class Animator : Component
{
    readonly List<Binding> _bindings = [];
    float _time;

    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>The state that starts whenever the animator is enabled; null for none.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The clip played last.</summary>
    public AnimationClip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Shows the clip's first pose at once. A loop that is already playing goes on undisturbed.</summary>
    public void Play(string state)
    {
        if (IsPlaying && Current is { Loops: true } && Current.Name == state)
            return;
        var clip = ClipNamed(state);
        Rest();
        foreach (var track in clip.Tracks)
        {
            var node = track.Path.Length == 0 ? Node : Node.Child(track.Path);
            _bindings.Add(new Binding(node, track, track.Read(node)));
        }
        (Current, IsPlaying, _time) = (clip, true, 0);
        Pose(0);
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null && !IsPlaying)
            Play(DefaultState);
    }

    // Whoever waits for the clip must not wait for ever, nor find the view stuck halfway.
    protected override void OnDisable()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        if (Current!.Loops)
            Rest();
        else
            Pose(Current.Length);
    }

    protected internal override void Update()
    {
        if (!IsPlaying)
            return;
        _time += Time.Delta;
        if (Current!.Loops && Current.Length > 0)
            _time %= Current.Length;
        IsPlaying = Current.Loops || _time + Time.Tolerance < Current.Length;
        Pose(IsPlaying ? _time : Current.Length);
    }

    AnimationClip ClipNamed(string state) => Array.Find(Clips, clip => clip.Name == state)
        ?? throw new InvalidOperationException($"The animator of {Node.Path} has no state \"{state}\".");

    void Pose(float time)
    {
        for (int i = 0; i < _bindings.Count; i++)
        {
            var binding = _bindings[i];
            _bindings[i] = binding with { Written = binding.Track.Pose(binding.Rest, time) };
            binding.Track.Write(binding.Node, _bindings[i].Written);
        }
    }

    // What other code has set since the clip last wrote it is meant to stay.
    void Rest()
    {
        foreach (var binding in _bindings)
        {
            if (binding.Node.IsWithin(Node) && binding.Track.Read(binding.Node) == binding.Written)
                binding.Track.Write(binding.Node, binding.Rest);
        }
        _bindings.Clear();
    }

    readonly record struct Binding(Node Node, Track Track, Vector2 Rest, Vector2 Written = default);
}
