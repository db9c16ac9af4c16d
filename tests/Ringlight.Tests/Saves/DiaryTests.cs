using System.Text.Json.Nodes;
using Ringlight.Providers;
using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Saves;

/// <summary>The diary of play, events.jsonl, on a disk that fills.</summary>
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
}
