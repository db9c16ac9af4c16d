/*
 * Reads score files line by line into one list of recipes. The words at the head of a line choose
 * what is current: an instrument that collects overtones, or a clip and the track that its notes
 * go to. Instruments stay known from file to file, while the current instrument, clip and track
 * are dropped at the start of each file.
 */
namespace Ringlight.Bake.Sound;

/// <summary>Turns the text of the .score files into recipes.</summary>
sealed class ScoreReader
{
    const string InstrumentFile = "instruments.score";

    readonly Dictionary<string, Instrument> instruments = [];
    readonly List<Recipe> recipes = [];
    /// <summary>
    /// An instrument and a recipe are never current together, and there is a track only while there
    /// is a recipe.
    /// </summary>
    Instrument? instrument;
    Recipe? recipe;
    Track? track;

    /// <exception cref="InvalidDataException">Names the file, the line and the fault.</exception>
    public static List<Recipe> Read(IEnumerable<string> files)
    {
        var reader = new ScoreReader();
        // False sorts before true, so the instrument file comes first and the others, which keep
        // their order, can use its instruments.
        foreach (var file in files.OrderBy(file => Path.GetFileName(file) != InstrumentFile))
            reader.ReadFile(file);
        return reader.recipes;
    }

    void ReadFile(string file)
    {
        (instrument, recipe, track) = (null, null, null);
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            try
            {
                var line = new ScoreLine(text);
                // This must run before the check below, because it removes the options it knows.
                // In "clip ding rate=44100 pek=0.2" the rate is taken and "pek" is left to be
                // reported.
                ReadHead(line);
                if (line.LeftOver is { } option)
                    throw new FormatException($"there is no option \"{option}\" here");
                foreach (var note in line.Notes)
                    (track ?? throw new FormatException("these notes belong to no track")).Add(note);
            }
            catch (FormatException e)
            {
                throw new InvalidDataException($"{file}, line {index + 1}: {e.Message}.");
            }
        }
    }

    void ReadHead(ScoreLine line)
    {
        switch (line.Words)
        {
            // An empty line, a comment or a line of notes alone; the current track carries on.
            case []:
                break;
            case ["instrument", var name]:
                (instrument, recipe, track) = (new Instrument(line.Take("attack") ?? 0.003, line.Take("release")), null, null);
                if (!instruments.TryAdd(name, instrument))
                    throw new FormatException($"there is already an instrument {name}");
                break;
            case [("sine" or "noise") and var wave, var ratio] when instrument is not null:
                // A sine does not take q, so giving it one is reported as an unknown option.
                var (decay, q) = (line.Take("decay"), wave == "noise" ? line.Take("q") ?? 1 : (double?)null);
                if (decay is null && instrument.Release is null)
                    throw new FormatException("without a decay or a release the note would never end");
                instrument.Overtones.Add(new Overtone(ScoreLine.Number(ratio), line.Take("gain") ?? 1, decay, q));
                break;
            case ["clip", var name]:
                // Clip names must differ by more than case, unlike the names of instruments.
                if (recipes.Any(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
                    throw new FormatException($"there is already a clip {name}");
                (instrument, track) = (null, null);
                recipes.Add(recipe = new Recipe(name, (int)(line.Take("rate") ?? 32000), line.Take("peak") ?? 0.15,
                    line.Take("reverb") ?? 0, line.Take("room") ?? 0.9, line.Take("loop")));
                break;
            // An instrument can be played only within a clip and after its own definition has been
            // read; otherwise the line falls through to the error below.
            case [var name] when recipe is not null && instruments.TryGetValue(name, out var played):
                track = new Track(recipe.Notes, played, line.Take("at") ?? 0, line.Take("step") ?? 0.1, line.Take("gain") ?? 1);
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', line.Words)}\" means nothing here");
        }
    }
}
