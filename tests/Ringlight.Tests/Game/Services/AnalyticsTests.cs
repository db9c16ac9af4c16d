/*
 * Checks the event journal through a running game, whose managers fill events.jsonl, and directly,
 * with an EventJournal given a small limit and a path it cannot write at first. One event is one
 * line of JSON that carries its name, so the first test parses the file by lines and looks events
 * up by name.
 */
using System.Text.Json.Nodes;
using Ringlight.Providers;
using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Game.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_run_leaves_its_events_in_the_journal_and_ends_with_its_play_time()
    {
        using var game = ServiceGames.Started();
        AnalyticsManager.Instance.NewTutorialStartStatistics(GameMode.Double);
        AnalyticsManager.Instance.GameModleEndScoreStatistics(GameMode.Double, 250);
        AnalyticsManager.Instance.GameBuyItemStatistics("7", type: 1, num: 1);
        // The line break has to be escaped in the file; written raw, it would cut the record in
        // two and break the parsing by lines.
        AttributionManager.Instance.UploadCallbackEvent("token", new Dictionary<string, string> { ["line"] = "one\ntwo" });
        game.Wait(2);
        game.Quit();

        string file = Path.Join(game.DataFolder, "events.jsonl");
        // ToDictionary throws on a repeated name, so an event added to this run needs a name of
        // its own.
        var lines = File.ReadLines(file).Select(line => JsonNode.Parse(line)!).ToDictionary(line => (string)line["name"]!);
        Assert.Equal(["Start:NewTutorial:Double", "Complete:Double", "Purchase:Game:7", "GamePlayTime"], game.Events.TakeLast(4));
        Assert.Equal(250, (int)lines["Complete:Double"]["score"]!);
        Assert.Equal(3, (float)lines["GamePlayTime"]["value"]!, tolerance: 0.1);
        Assert.Equal("one\ntwo", (string?)lines["token"]["callback"]!["line"]);
        Assert.DoesNotContain(PlatformSettings.Current.AttributionToken, File.ReadAllText(file));
    }

    [Fact]
    public void The_journal_stays_within_its_size_and_survives_a_file_it_cannot_write()
    {
        using var world = new BareWorld();
        var folder = Directory.CreateTempSubdirectory("ringlight-");
        string file = Path.Join(folder.FullName, "events.jsonl");
        var alarms = new AlarmLog();
        var journal = new EventJournal(file, alarms, mostBytes: 500);

        // A folder in the file's place makes writing fail. Two records are lost but one alarm is
        // raised, and once the folder is gone the same journal writes again.
        Directory.CreateDirectory(file);
        journal.Record("test", "dropped");
        journal.Record("test", "dropped too");
        Directory.Delete(file);
        for (int i = 1; i <= 100; i++)
            journal.Record("test", $"event {i}");

        // Once for the spell.
        Assert.StartsWith($"Events are dropped while {file} cannot be written", Assert.Single(alarms.Lines));
        // The sum covers all files in the folder and may reach twice the limit given to the
        // journal.
        Assert.InRange(folder.GetFiles().Sum(each => each.Length), 500, 1000);
        Assert.Contains("event 100", File.ReadLines(file).Last());
        folder.Delete(recursive: true);
    }
}
