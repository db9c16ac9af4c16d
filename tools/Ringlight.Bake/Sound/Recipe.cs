namespace Ringlight.Bake.Sound;

/// <summary>How one clip is made. art/Sound/README.md explains the fields; times are in seconds.</summary>
sealed record Recipe(string Name, int Rate, double Peak, double Reverb, double Room, double? Loop)
{
    public List<Note> Notes { get; } = [];
}

/// <param name="From">The frequency at the start, which glides to <paramref name="To"/> over the note's length.</param>
sealed record Note(Instrument Instrument, double Start, double Length, double From, double To, double Gain);

/// <param name="Release">Null for an instrument that rings out whatever the note's length.</param>
sealed record Instrument(double Attack, double? Release)
{
    public List<Overtone> Overtones { get; } = [];
}

/// <param name="Decay">Null for a tone that sustains.</param>
/// <param name="NoiseQ">The narrowness of a band of noise; null for a sine.</param>
sealed record Overtone(double Ratio, double Gain, double? Decay, double? NoiseQ);
