/*
 * Plays seeded installations in turn, adds up their games and moves, and turns the outcome into an
 * exit code. Each pass gets its own Driver and Installation, which is asked for no more than the
 * games still missing. An exception during play is reported with its seed and last commands, and
 * ends the loop.
 */
using System.Text.Json.Nodes;

namespace Ringlight.Drive.Soak;

/// <summary>Plays one fresh installation after another, until enough games have reached their result or something has gone wrong.</summary>
static class SoakRunner
{
    const double Megabyte = 1024 * 1024;

    /// <returns>The exit code.</returns>
    public static int Run(DriverOptions options, int games, TextWriter output)
    {
        if (games < 1 || options.DataFolder is not null)
            throw new DriverException("A soak plays at least one game, on saves of its own.");
        int played = 0, moves = 0, failures = 0;
        // The seed moves on by dice.Next() at the end of the pass, after the play has drawn from
        // the same dice.
        for (int seed = options.Seed; played < games && failures == 0;)
        {
            using var game = new Driver(options with { Seed = seed });
            var dice = new Random(seed);
            var installation = new Installation(game, dice);
            try
            {
                installation.Play(mostGames: games - played);
                output.WriteLine($"seed {seed}: {installation}, heap {GC.GetTotalMemory(forceFullCollection: true) / Megabyte:0.0} MB");
            }
            catch (Exception failure)
            {
                failures++;
                output.WriteLine(string.Join('\n', ["The last commands:", .. installation.LastCommands]));
                output.WriteLine($"FAILED with --seed {seed} after {installation}, on {string.Join(", ", game.Screens)}:");
                // Exceptions other than a SoakFailure are written whole, to keep their type and
                // stack trace.
                output.WriteLine(failure is SoakFailure ? failure.Message : failure);
            }
            (played, moves, seed) = (played + installation.Games, moves + installation.Moves, dice.Next());
        }
        output.WriteLine(new JsonObject { ["games"] = played, ["moves"] = moves, ["failures"] = failures }.ToJsonString());
        return failures == 0 ? 0 : 1;
    }
}
