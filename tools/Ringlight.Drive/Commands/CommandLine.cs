/*
 * Sorts the program's arguments into options, which may stand anywhere, and plain words, which
 * keep their order. Parse takes the arguments from a queue, so that an option can claim the word
 * after it as its value. An unknown option throws the usage text as the error's message.
 */
namespace Ringlight.Drive.Commands;

/// <param name="Words">What is left when the options are taken out: the form of the run and its arguments.</param>
/// <param name="Games">For a soak.</param>
sealed record CommandLine(DriverOptions Options, string[] Words, int Games)
{
    public const string Usage = """
        usage: tools/drive [--data DIR] [--seed N] [--now 2026-03-01T10:00:00] [--service NAME=MODE] [--window]
               tools/drive bench [--seed N]
               tools/drive gallery DIR [FILTER]
               tools/drive soak [--seed N] [--games N]
               tools/drive kills PROGRAM ROUNDS [--seed N]
        """;

    public static CommandLine Parse(string[] args)
    {
        var options = new DriverOptions { FirstRun = true };
        var words = new List<string>();
        int games = 100;
        for (var rest = new Queue<string>(args); rest.TryDequeue(out string? word);)
        {
            // Takes the next word whatever it looks like, so "--seed -5" gives -5. At the end of
            // the queue it throws.
            string Value() => rest.TryDequeue(out string? value) ? value : throw new DriverException($"{word} needs a value.");

            if (!word.StartsWith('-'))
            {
                words.Add(word);
                continue;
            }
            if (word == "--games")
            {
                games = Arguments.ParseInteger(Value());
                continue;
            }
            // Each option replaces its field, so the last of a repeated option wins. The exception
            // is "--service": Set changes the conditions it is given and returns them, so several
            // add up.
            options = word switch
            {
                "--data" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--seed" => options with { Seed = Arguments.ParseInteger(Value()) },
                "--now" => options with { Now = Arguments.ParseDate(Value()) },
                "--service" => options with { Services = options.Services.Set(Value().Split('=')) },
                "--window" => options with { Window = true },
                _ => throw new DriverException(Usage),
            };
        }
        return new CommandLine(options, [.. words], games);
    }
}
