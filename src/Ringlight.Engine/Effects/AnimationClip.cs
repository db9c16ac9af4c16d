namespace Ringlight.Engine.Effects;

/// <summary>Curves over seconds for the nodes at and below an <see cref="Animator"/>.</summary>
public sealed class AnimationClip(string name, params Track[] tracks) : IAsset
{
    public string Name => name;
    public IReadOnlyList<Track> Tracks => tracks;
    public bool Loops { get; init; }

    /// <summary>By default, up to the last key.</summary>
    public float Length { get; init; } = tracks.Select(track => track.Curve.End).DefaultIfEmpty().Max();
}
