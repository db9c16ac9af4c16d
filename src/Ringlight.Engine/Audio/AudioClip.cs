namespace Ringlight.Engine.Audio;

/// <summary>A WAV file, which the host loads when it is first played.</summary>
/// <param name="File">Null for silence, which stands in for a file that cannot be read.</param>
/// <param name="Length">In seconds.</param>
public sealed record AudioClip(string Name, string? File, float Length) : IAsset
{
    public static AudioClip Silence(string name) => new(name, null, 0);
}
