/*
 * Turns the tokens of one line of a score into notes in a list that the caller owns. Each call to
 * Add moves the track on by one step, whether the token starts a chord, holds the last one or
 * rests.
 */
namespace Ringlight.Bake.Sound;

/// <summary>One instrument's line in a clip: adds its notes to the clip's, a step at a time.</summary>
sealed class Track(List<Note> notes, Instrument instrument, double start, double step, double gain)
{
    int steps;
    /// <summary>
    /// How many notes at the end of the list a "-" lengthens. After a rest it is 0, so a "-" then
    /// only passes the time.
    /// </summary>
    int sounding;

    public void Add(string token)
    {
        if (token == "-")
        {
            // Works only while this track's last chord ends the shared list, so one track must
            // finish before another adds.
            for (var i = notes.Count - sounding; i < notes.Count; i++)
                notes[i] = notes[i] with { Length = notes[i].Length + step };
        }
        else
        {
            var parts = token.Split('*', 2);
            var loudness = gain * (parts.Length > 1 ? ScoreLine.Number(parts[1]) : 1);
            var chord = token == "." ? [] : parts[0].Split('+');
            foreach (var glide in chord.Select(note => note.Split('>', 2)))
                notes.Add(new Note(instrument, start + steps * step, step, Frequency(glide[0]), Frequency(glide[^1]), loudness));
            sounding = chord.Length;
        }
        steps++;
    }

    static double Frequency(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '9' and var octave])
            throw new FormatException($"\"{note}\" is not a note");

        // Semitones above A, as the letter's place in the string: C4 is 0 - 9 = -9, about 261.6
        // Hz.
        var fromA = "C D EF G A B".IndexOf(letter) - 9 + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * Math.Pow(2, octave - '4' + fromA / 12.0);
    }
}
