using System.Text;
using System.Text.Json.Nodes;
using Ringlight.Providers;
using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Saves;

/// <summary>The diary of play, events.jsonl, on a disk that fills, and with a pipe in its place.</summary>
public sealed class DiaryTests : IDisposable
{
    // What a version of the game before this one left of a line when the disk filled.
    const string Torn = """{"time":"2026-03-01T09:00:00","kind":"UI","name":"UICli""";

    readonly string _folder = Directory.CreateTempSubdirectory("ringlight-diary-").FullName;

    string Diary => Path.Join(_folder, "events.jsonl");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_line_that_the_full_disk_cuts_short_leaves_nothing_behind_and_every_line_after_it_is_whole()
    {
        using var world = new BareWorld();
        var errors = new AlarmLog();
        File.WriteAllText(Diary, Torn);
        var journal = new EventJournal(Diary, errors);

        journal.Record("test", "after the torn line");
        // The disk takes twenty bytes of the next line, and no more.
        using (new FileSizeLimit(new FileInfo(Diary).Length + 20))
            journal.Record("test", "cut short");
        journal.Record("test", "after the full disk");

        string[] lines = [.. File.ReadLines(Diary)];
        Assert.Equal(Torn, lines[0]);
        Assert.Equal(["after the torn line", "after the full disk"], lines[1..].Select(line => (string?)JsonNode.Parse(line)!["name"]));
        Assert.Equal([$"Events are dropped while {Diary} cannot be written"], errors.Lines.Select(line => line.Split(':')[0]));
    }

    // A pipe would hold the first event until a reader came, or take lines until it was full and then hold the game still.
    [Fact]
    public void A_pipe_in_its_place_neither_holds_the_game_nor_is_written_to_and_play_goes_on()
    {
        NamedPipe.Make(Diary);
        // Held open, so that whatever the game writes stays in the pipe to be read afterwards, and a writer does not wait for a reader.
        using var pipe = new FileStream(Diary, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        var game = NamedPipe.Within(TimeSpan.FromMinutes(1), "A game with a pipe for its diary", () =>
        {
            var played = new TestGame(new DriverOptions { DataFolder = _folder });
            try
            {
                played.StartMode(GameMode.Classic);
                for (int move = 0; move < 5; move++)
                    played.PlayMove();
                played.Quit();
                return played;
            }
            catch
            {
                // Its world ends before that of the next test begins, and what it said comes with the failure.
                played.Dispose();
                throw;
            }
        }, [Diary], late => late.World.Dispose());

        using (game)
        {
            Assert.Equal([$"Events are dropped while {Diary} cannot be written: {Diary} is not a file."], game.Alarms);
            game.AssertAlarmed("Events are dropped");
            // The game did keep a diary, which only the pipe stood in the way of.
            Assert.NotEmpty(game.Events);
        }
        Assert.Equal("", NamedPipe.Within(TimeSpan.FromMinutes(1), "Reading the pipe", () => WrittenInto(pipe), [Diary]));
    }

    // What others wrote into the pipe, up to a line of the test's own, which ends what there is to read.
    static string WrittenInto(FileStream pipe)
    {
        const string End = "the end\n";
        pipe.Write(Encoding.UTF8.GetBytes(End));
        var read = new StringBuilder();
        var chunk = new byte[4096];
        while (!read.ToString().EndsWith(End, StringComparison.Ordinal))
            read.Append(Encoding.UTF8.GetString(chunk, 0, pipe.Read(chunk)));
        return read.ToString()[..^End.Length];
    }
}
