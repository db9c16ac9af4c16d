namespace Ringlight.Drive.Kills;

/// <summary>
/// Kills the real program in the middle of an errand. What is left must load, and must be the save of a game at rest between two
/// deeds, so that none is half done, with every deed that is older than a second.
/// </summary>
sealed class KillRunner(string program, string scratch, Random random)
{
    const double MostLost = 1;

    public static int Run(string program, int rounds, int seed)
    {
        program = Path.GetFullPath(program);
        // A publish into a folder of its own rebuilds the build folder without its program, so say what to build.
        if (!File.Exists(program))
            throw new DriverException($"There is no program at {program}: name a published one, or build it anew with \"dotnet build src/Ringlight.Desktop -c Release\".");

        string scratch = Directory.CreateTempSubdirectory("ringlight-kills-").FullName;
        int failures = -1;
        try
        {
            var runner = new KillRunner(program, scratch, new Random(seed));
            failures = Errands.All.Index().Sum(each => runner.Kill(each.Item, (rounds + each.Index) / Errands.All.Length));
            Console.WriteLine($$"""{"kills": {{rounds}}, "failures": {{failures}}}""");
            return Math.Sign(failures);
        }
        finally
        {
            // The folders of failed rounds are kept to be looked at; a run that could not go on leaves nothing worth keeping.
            if (failures <= 0)
                Directory.Delete(scratch, recursive: true);
        }
    }

    /// <returns>The number of failures.</returns>
    int Kill(Errand errand, int rounds)
    {
        var rehearsal = Rehearsal.Of(errand, Path.Join(scratch, errand.Name));
        string[] ledgers = [.. rehearsal.Checkpoints.Select(checkpoint => SaveFolder.Ledger(checkpoint.Folder))];
        if (ledgers.Distinct().Count() < ledgers.Length)
            throw new DriverException($"A deed of \"{errand.Name}\" changes nothing:\n{string.Join('\n', ledgers)}");

        int failures = 0;
        for (int round = 0; round < rounds; round++)
        {
            string home = Path.Join(scratch, errand.Name, $"round{round}");
            string save = SaveFolder.Copy(rehearsal.Checkpoints[0].Folder, Path.Join(home, "ringlight"));
            var (moment, errors) = Play(rehearsal, home);
            int oldest = rehearsal.Checkpoints.FindLastIndex(checkpoint => checkpoint.Done <= moment - MostLost);
            int newest = rehearsal.Checkpoints.FindLastIndex(checkpoint => checkpoint.Begun <= moment);
            string found = SaveFolder.Ledger(save);
            int deeds = Array.IndexOf(ledgers, found);
            string? fault = errors != "" ? errors
                : Directory.GetFiles(save + ".read", "*.damaged*").Length > 0 ? "a file is damaged"
                : deeds < 0 || deeds > newest ? "a deed is half done"
                : deeds < oldest ? "more than the last second is missing"
                : null;
            Console.WriteLine(FormattableString.Invariant($"{errand.Name}, killed at {moment:0.00} s: {fault ?? $"ok, {deeds} done"}"));
            if (fault is null)
                continue;
            failures++;
            Console.WriteLine($"  {save}\n  holds  {found}\n  is not {string.Join("\n  nor    ", ledgers[oldest..(newest + 1)])}");
        }
        return failures;
    }

    // Shortly after a deed, and most often while the game is still showing it or the file is being replaced.
    (double Moment, string Errors) Play(Rehearsal rehearsal, string home)
    {
        var deed = rehearsal.Checkpoints[random.Next(1, rehearsal.Checkpoints.Count)];
        double moment = deed.Done + 2 * MostLost * Math.Pow(random.NextDouble(), 2);
        using var game = new RealGame(program, home);
        double now = 0;

        // The script's clock stands still while a gesture is under way, so that a slow machine shortens no pause.
        void WaitFor(double time)
        {
            Thread.Sleep(TimeSpan.FromSeconds(time - now));
            now = time;
        }

        foreach (var gesture in rehearsal.Gestures.TakeWhile(gesture => gesture.At <= moment))
        {
            WaitFor(gesture.At);
            game.Perform(gesture);
        }
        WaitFor(moment);
        return (moment, game.Kill());
    }
}
