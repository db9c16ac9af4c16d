namespace Ringlight.Engine.Audio;

/// <summary>A WAV file, which the host loads when it is first played.</summary>
/// <param name="Length">In seconds.</param>
public sealed record AudioClip(string Name, string File, float Length) : IAsset;
