using Ringlight.Desktop;

namespace Ringlight.Tests.Saves;

/// <summary>The lock that keeps a second copy of the game off a save, which would play over the progress of the first.</summary>
public sealed class SaveLockTests : IDisposable
{
    const string Refused = "Ringlight is already running with this save.";

    readonly string _folder = Directory.CreateTempSubdirectory("ringlight-lock-").FullName;
    readonly StringWriter _errors = new();

    string LockFile => Path.Join(_folder, "prefs.lock");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("nothing")]
    [InlineData("folder")]
    [InlineData("pipe")] // which a copy that opened it only to read would wait on for ever
    public void A_second_copy_is_refused_while_the_first_plays_even_where_a_folder_or_a_pipe_took_the_locks_place(string inPlace)
    {
        bool folderInPlace = inPlace == "folder";
        if (folderInPlace)
            Directory.CreateDirectory(Path.Join(LockFile, "inside"));
        if (inPlace == "pipe")
            NamedPipe.Make(LockFile);

        using (var first = TakenWithin(TimeSpan.FromMinutes(1)))
        {
            Assert.NotNull(first);
            List<string> told = [];
            Assert.Equal(1, Program.Run(() => ShippedFiles.Assets, _folder, refusal => told.Add(refusal.Line), _errors));
            Assert.Equal([Refused], told);
        }

        // Once the first has ended, another plays.
        SaveLock.Take(_folder, _errors)!.Dispose();
        Assert.True(File.Exists(LockFile));
        Assert.Equal(folderInPlace, Directory.Exists(Path.Join(LockFile + ".damaged", "inside")));
        Assert.Equal(folderInPlace ? [$"{LockFile} is a folder, not a file; it is kept as prefs.lock.damaged."] : [], Lines(_errors));
    }

    [Fact]
    public void Of_twenty_copies_that_start_at_once_where_a_folder_took_the_locks_place_one_plays()
    {
        const int Copies = 20, Starts = 10;
        var errors = TextWriter.Synchronized(_errors);
        for (int start = 1; start <= Starts; start++)
        {
            File.Delete(LockFile);
            Directory.CreateDirectory(Path.Join(LockFile, "inside"));
            var outcomes = new object?[Copies];
            using var together = new Barrier(Copies);
            var copies = Enumerable.Range(0, Copies).Select(copy => new Thread(() =>
            {
                together.SignalAndWait();
                try
                {
                    outcomes[copy] = SaveLock.Take(_folder, errors);
                }
                catch (StartupException refusal)
                {
                    outcomes[copy] = refusal.Message;
                }
            })).ToList();
            copies.ForEach(copy => copy.Start());
            copies.ForEach(copy => copy.Join());

            foreach (var outcome in outcomes)
                (outcome as IDisposable)?.Dispose();
            Assert.Equal((1, Copies - 1), (outcomes.Count(outcome => outcome is IDisposable), outcomes.Count(outcome => outcome is Refused)));
            Assert.Equal(start, Directory.GetDirectories(_folder, "prefs.lock.damaged*").Length);
            Assert.Equal(start, Lines(_errors).Length);
        }
    }

    /// <summary>Takes the lock, and fails a take that waits.</summary>
    IDisposable? TakenWithin(TimeSpan time) =>
        NamedPipe.Within(time, "Taking the lock", () => SaveLock.Take(_folder, _errors), [LockFile], taken => taken?.Dispose());

    static string[] Lines(StringWriter writer) => writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
