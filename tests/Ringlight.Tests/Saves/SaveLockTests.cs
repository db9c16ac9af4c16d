using System.Diagnostics;
using Ringlight.Desktop;

namespace Ringlight.Tests.Saves;

/// <summary>The lock that keeps a second copy of the game off a save, which would play over the progress of the first.</summary>
public sealed class SaveLockTests : IDisposable
{
    const string Refused = "Ringlight is already running with this save.";
    const string Link = "is a link, not a file";

    readonly string _folder = Directory.CreateTempSubdirectory("ringlight-lock-").FullName;
    readonly StringWriter _errors = new();

    string LockFile => Path.Join(_folder, "prefs.lock");
    string SaveFile => Path.Join(_folder, "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("folder", KeptAside.Folder)]
    [InlineData("pipe", "is a pipe or a device, not a file")] // which a copy that opened it only to read would wait on for ever
    [InlineData("link to nowhere", Link)] // on a stick that is not in, say, where no copy could lock anything
    [InlineData("link loop", Link)]
    [InlineData("link to the save", Link)] // which, locked, could not be read
    [InlineData("link to a folder", Link)]
    public void A_second_copy_is_refused_while_the_first_plays_whatever_took_the_locks_place(string inPlace, string? fault)
    {
        File.WriteAllText(SaveFile, """{"GoldNum": 300}""");
        var before = Put(inPlace);

        using (var first = TakenWithin(TimeSpan.FromMinutes(1)))
        {
            Assert.NotNull(first);
            Assert.Equal("""{"GoldNum": 300}""", File.ReadAllText(SaveFile));
            List<string> told = [];
            Assert.Equal(1, Program.Run(() => ShippedFiles.Assets, _folder, refusal => told.Add(refusal.Line), _errors));
            Assert.Equal([Refused], told);
        }

        // Once the first has ended, another plays, and what stood in the lock's place is kept as it was.
        SaveLock.Take(_folder, _errors)!.Dispose();
        Assert.Equal(FileKind.File, FileKinds.At(LockFile));
        Assert.Equal(fault is null ? [] : [$"{LockFile} {fault}; it is kept as prefs.lock.damaged."], Lines(_errors));
        if (before is not null)
            Assert.Equal(before, What(LockFile + ".damaged"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to nowhere")]
    [InlineData("pipe")]
    public void Of_twenty_copies_that_start_at_once_where_something_odd_took_the_locks_place_one_plays(string inPlace)
    {
        const int Copies = 20, Starts = 10;
        var errors = TextWriter.Synchronized(_errors);
        for (int start = 1; start <= Starts; start++)
        {
            File.Delete(LockFile);
            Put(inPlace);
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
            var (played, refused) = (outcomes.Count(outcome => outcome is IDisposable), outcomes.Count(outcome => outcome is Refused));
            Assert.Equal((1, Copies - 1), (played, refused));
            Assert.Equal(start, Directory.GetFileSystemEntries(_folder, "prefs.lock.damaged*").Length);
            Assert.Equal(start, Lines(_errors).Length);
        }
    }

    [Fact]
    public void A_copy_that_cannot_lock_a_save_that_it_could_write_is_refused_before_it_plays()
    {
        // A program that runs cannot be opened to write, even by the superuser; the copy keeps the right to run it.
        File.Copy("/bin/sleep", LockFile);
        using var running = Process.Start(LockFile, "60");
        try
        {
            List<StartupException> told = [];
            Assert.Equal(1, Program.Run(() => ShippedFiles.Assets, _folder, told.Add, _errors));
            var refusal = Assert.Single(told);
            string sentence = $"Ringlight cannot lock its save with {LockFile}, and without the lock another copy could play over it";
            Assert.StartsWith($"{sentence}: ", refusal.Line);
            Assert.Equal("Move that file away, and start the game again.", refusal.Remedy);
            Assert.False(File.Exists(SaveFile));
        }
        finally
        {
            running.Kill();
        }
    }

    [Fact]
    public void Where_nothing_can_be_written_the_game_plays_without_a_lock()
    {
        // A folder below a file refuses even the superuser.
        File.WriteAllText(Path.Join(_folder, "file"), "");
        Assert.Null(SaveLock.Take(Path.Join(_folder, "file", "save"), _errors));
        Assert.Empty(Lines(_errors));
    }

    /// <summary>Puts the thing named in the lock's place.</summary>
    /// <returns>What it is, as <see cref="What"/> tells, or null for nothing.</returns>
    string? Put(string inPlace)
    {
        switch (inPlace)
        {
            case "folder":
                Directory.CreateDirectory(Path.Join(LockFile, "inside"));
                break;
            case "pipe":
                NamedPipe.Make(LockFile);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(LockFile, Path.Join(_folder, "stick", "ringlight", "prefs.lock"));
                break;
            case "link loop":
                File.CreateSymbolicLink(LockFile, LockFile);
                break;
            case "link to the save":
                File.CreateSymbolicLink(LockFile, SaveFile);
                break;
            case "link to a folder":
                File.CreateSymbolicLink(LockFile, Directory.CreateDirectory(Path.Join(_folder, "elsewhere")).FullName);
                break;
            default:
                return null;
        }
        return What(LockFile);
    }

    static string What(string path) => $"{FileKinds.At(path)} {new FileInfo(path).LinkTarget}";

    /// <summary>Takes the lock, and fails a take that waits.</summary>
    IDisposable? TakenWithin(TimeSpan time) =>
        NamedPipe.Within(time, "Taking the lock", () => SaveLock.Take(_folder, _errors), [LockFile], taken => taken?.Dispose());

    static string[] Lines(StringWriter writer) => writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
