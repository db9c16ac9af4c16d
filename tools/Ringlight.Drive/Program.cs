/*
 * Parses the command line, checks the assets, then picks a job by the words that remain; with
 * none, it serves text commands from standard input. A DriverException or StartupException becomes
 * a message on standard error and exit code 1.
 */
using Ringlight.Drive;
using Ringlight.Drive.Bench;
using Ringlight.Drive.Commands;
using Ringlight.Drive.Gallery;
using Ringlight.Drive.Kills;
using Ringlight.Drive.Soak;

try
{
    var (options, words, games) = CommandLine.Parse(args);
    CheckAssets();
    // The number of words must match too: "bench" with an extra word falls through to the usage
    // message.
    return words switch
    {
        [] => Serve(options),
        ["bench"] => BenchRunner.Run(options.Seed),
        ["gallery", var folder] => GalleryRunner.Run(folder, filter: ""),
        ["gallery", var folder, var filter] => GalleryRunner.Run(folder, filter),
        ["soak"] => SoakRunner.Run(options, games, Console.Out),
        ["kills", var program, var rounds] => KillRunner.Run(program, Arguments.ParseInteger(rounds), options.Seed),
        _ => throw new DriverException(CommandLine.Usage),
    };
}
catch (Exception refusal) when (refusal is DriverException or StartupException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

// What the game would refuse to start from, the driver does not play either, or a script could pass where no player gets in.
static void CheckAssets()
{
    try
    {
        InstalledAssets.Check(ShippedFiles.Assets);
    }
    catch (StartupException refusal)
    {
        // Rethrown as a DriverException to add the advice; the catch above prints it.
        throw new DriverException($"{refusal.Message} The game would not start; after a change to assets/, run tools/bake.");
    }
}

static int Serve(DriverOptions options)
{
    using var game = new Driver(options);
    CommandTable.Serve(game, Console.In, Console.Out);
    return 0;
}
