/*
 * Starts the game on saves that are broken, missing, replaced by something else or filled with
 * wrong values, and checks that play goes on. PlayedSave supplies a folder with the save of a
 * played game; a test damages the preferences or the services file in it, starts, and often takes
 * a tour through the game. Damage to a file must leave its content under the name with .damaged,
 * take the backup if there is one, and raise alarms in a known order. The files are compared after
 * the game has ended, or once the store has been closed, where its last writes matter.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Ringlight.Tests.Saves.PlayedSave;

namespace Ringlight.Tests.Saves;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case and disposes it afterwards, so no case sees the
    /// damage done by another.
    /// </summary>
    readonly PlayedSave _save = new();

    public void Dispose() => _save.Dispose();

    [Theory]
    [InlineData(PrefsFile, "empty", true)]
    [InlineData(PrefsFile, "cut", true)]
    [InlineData(PrefsFile, "noise", false)]
    [InlineData(ServicesFile, "noise", true)]
    [InlineData(ServicesFile, "cut", false)]
    public void A_broken_file_is_kept_and_play_goes_on_from_what_is_left(string file, string damage, bool hasBackup)
    {
        // A cut takes off the last two bytes. Noise keeps that length but fills it from a fixed
        // seed, so the bytes are the same in every run.
        byte[] broken = damage == "empty" ? [] : Original(file)[..^2];
        if (damage == "noise")
            new Random(1).NextBytes(broken);
        _save.Write(file, broken);
        if (!hasBackup)
            File.Delete(_save.PathOf(file + ".bak"));

        using var game = _save.Start();
        // Only lost preferences without a backup make a new player, who has 200 gold. A lost
        // services file leaves the gold alone.
        bool isNewPlayer = file == PrefsFile && !hasBackup;
        Assert.Equal(isNewPlayer ? 200 : (int)Values(PrefsFile)["GoldNum"]!, PlayerData.Instance.GoldNum);
        game.TakeTour(wholeGame: isNewPlayer);
        game.Quit();
        Assert.Equal(broken, File.ReadAllBytes(_save.PathOf(file + ".damaged")));
        // The full list is compared, so an extra alarm fails the test too. The second message
        // belongs only to the cases with a backup.
        string[] told = [$"{_save.PathOf(file)} is damaged; it is kept as {file}.damaged.", .. hasBackup ? [$"Going on from the backup {_save.PathOf(file)}.bak."] : Array.Empty<string>()];
        Assert.Equal(told, game.Alarms);
        game.AssertAlarmed(file);
    }

    // A pipe would hold the start until a writer came, and a device would be read until the memory ran out. A file far larger than
    // any save is read no further than a save could go.
    [Theory]
    [InlineData(PrefsFile, "pipe")]
    [InlineData(PrefsFile, "endless")]
    [InlineData(PrefsFile, "huge")]
    [InlineData(ServicesFile, "pipe")]
    [InlineData(ServicesFile, "endless")]
    [InlineData(PrefsFile, "link to nowhere")] // into a synced folder that is gone, which the player may mend
    [InlineData(ServicesFile, "link loop")]
    public void A_save_that_is_no_file_or_far_too_large_is_kept_and_play_goes_on_from_the_backup(string file, string kind)
    {
        string path = _save.PathOf(file);
        // A loop is a link that names itself as its target. The pipe and the huge file have no
        // link target, and the null is compared again at the end.
        string? linkTarget = kind switch
        {
            "endless" => "/dev/zero",
            "link to nowhere" => _save.PathOf("synced/" + file),
            "link loop" => path,
            _ => null,
        };
        // The name must be free before a pipe or a link can be made there.
        File.Delete(path);
        if (kind == "pipe")
            NamedPipe.Make(path);
        else if (linkTarget is not null)
            File.CreateSymbolicLink(path, linkTarget);
        else
        {
            using var huge = File.Create(path);
            // Sets the length without writing any content: 50 times 2 to the 20th is 52,428,800
            // bytes.
            huge.SetLength(50 << 20);
        }

        using (var game = StartedWithin(TimeSpan.FromMinutes(1), kind == "pipe" ? path : null))
        {
            // Holds the preferences by default. For the services file the store that the running
            // game uses is fetched inside Do instead.
            var store = game.World.Setup.Prefs;
            if (file == ServicesFile)
                game.Do(() => store = Device.Service<PreferenceStore>());
            // Finding each key of the backup in the store shows that the backup was really loaded,
            // not just announced.
            Assert.All(Values(file + ".bak"), pair => Assert.True(store.HasKey(pair.Key), pair.Key));

            string fault = kind == "huge" ? "is larger than any save"
                : kind.StartsWith("link") ? "cannot be read"
                : "is damaged";
            string[] told = [$"{path} {fault}; it is kept as {file}.damaged.", $"Going on from the backup {path}.bak."];
            Assert.Equal(told, game.Alarms);
            foreach (string alarm in told)
                game.AssertAlarmed(alarm);
        }

        var kept = new FileInfo(path + ".damaged");
        Assert.True(kept.Exists);
        // A link has to be kept as a link with its old target, not replaced by a copy of what it
        // points to.
        Assert.Equal(linkTarget, kept.LinkTarget);
        if (kind == "huge")
            Assert.Equal(50 << 20, kept.Length);
    }

    /// <summary>Starts the game, and fails a start that hangs; once let go, its world has to end before that of the next test begins.</summary>
    TestGame StartedWithin(TimeSpan time, string? pipe) =>
        NamedPipe.Within(time, "The start", _save.Start, pipe is null ? [] : [pipe], game => game.World.Dispose());

    [Fact]
    public void A_save_cut_short_at_any_length_gives_way_to_its_backup_and_is_kept()
    {
        byte[] whole = Original(PrefsFile), backup = File.ReadAllBytes(_save.PathOf(PrefsFile + ".bak"));
        int backedUpGold = (int)JsonNode.Parse(backup)!["GoldNum"]!;
        // Stops one byte short of the whole file, as even the loss of the last byte has to count
        // as damage. Length 0 is the empty file.
        for (int length = 0; length < whole.Length; length++)
        {
            // Removes the copy kept in the round before, so that Single can only find the one made
            // now.
            foreach (string kept in Directory.GetFiles(_save.Folder, "*.damaged*"))
                File.Delete(kept);
            _save.Write(PrefsFile, whole[..length]);
            // Both files are written again in each round, so none depends on what the last store
            // left in them.
            _save.Write(PrefsFile + ".bak", backup);

            // The store is opened without a game, which makes it cheap enough to try every length.
            using (var store = new PreferenceStore(_save.PathOf(PrefsFile), TextWriter.Null))
                Assert.Equal(backedUpGold, store.GetInt("GoldNum"));
            Assert.Equal(whole[..length], File.ReadAllBytes(Assert.Single(Directory.GetFiles(_save.Folder, "*.damaged*"))));
        }

        // And the game itself, at a few of those lengths.
        for (int length = 0; length < whole.Length; length += whole.Length / 5)
        {
            _save.Write(PrefsFile, whole[..length]);
            _save.Write(PrefsFile + ".bak", backup);
            using var game = _save.Start();
            Assert.Equal(backedUpGold, PlayerData.Instance.GoldNum);
            game.TakeTour();
            game.AssertAlarmed("is damaged; it is kept as prefs.json.damaged");
            game.AssertAlarmed("Going on from the backup");
        }
    }

    [Fact]
    public void Play_goes_on_where_nothing_can_be_written()
    {
        // A folder below a file refuses even the superuser.
        using var game = new TestGame(new DriverOptions { DataFolder = _save.PathOf(PrefsFile + "/folder"), FirstRun = true });
        game.TakeTour();
        game.Quit();
        // Ends the world before the alarms are read, so that messages from the shutdown are among
        // them.
        game.World.Dispose();
        foreach (string file in new[] { PrefsFile, ServicesFile })
        {
            game.AssertAlarmed($"Could not save {_save.PathOf(PrefsFile + "/folder/" + file)}, and will keep trying");
            game.AssertAlarmed($"Could not save {_save.PathOf(PrefsFile + "/folder/" + file)} before the end: what changed since the last save is lost.");
        }
        game.AssertAlarmed("Events are dropped while");
    }

    // The first case spares what would drop the stored game before its counters are used.
    [Theory]
    [InlineData(JsonValueKind.Number, "2147483647", "GamePlayerState|GameMode|Tray|Rings|SpawnBlock|Tutorialing")]
    [InlineData(JsonValueKind.Number, "2147483647", "^$")]
    [InlineData(JsonValueKind.Number, "-2147483648", "^$")]
    [InlineData(JsonValueKind.Number, "3.4e38", "^$")]
    [InlineData(JsonValueKind.Number, "\"7\"", "^$")]
    [InlineData(JsonValueKind.String, "7", "^$")]
    [InlineData(JsonValueKind.String, "\"0001-01-01T00:00:00_2147483647,1_2147483647@;\"", "^$")]
    public void Play_goes_on_with_a_wrong_or_extreme_value_under_every_key(JsonValueKind kind, string json, string spared)
    {
        string[] files = [PrefsFile, ServicesFile];
        // Only values of the given JSON kind are replaced, and the pattern matches anywhere in a
        // key: Rings also spares Double_DragBlock_0_Rings0. The pattern ^$ matches no key with a
        // name, so nothing is spared.
        foreach (string file in files)
            _save.Replace(file, (key, value) => value.GetValueKind() == kind && !Regex.IsMatch(key, spared), json);
        // Taken after the replacement and before the start, as the running game writes to these
        // files itself.
        var written = files.ToDictionary(file => file, file => File.ReadAllBytes(_save.PathOf(file)));
        using var game = _save.Start();
        game.TakeTour();
        game.Quit();
        game.World.Dispose();

        // Where a value is of another kind than the game reads, the file is kept as it was.
        foreach (var (file, content) in written)
        {
            string told = $"{_save.PathOf(file)} holds values that cannot be used";
            // An extreme number is still of the right kind and may raise no alarm, so the kept
            // copy is only demanded where one was raised.
            if (game.Alarms.Any(alarm => alarm.StartsWith(told)))
            {
                Assert.Equal(content, File.ReadAllBytes(_save.PathOf(file + ".damaged")));
                game.AssertAlarmed(told);
            }
        }
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void The_region_changes_neither_what_is_shown_nor_what_is_saved(string region)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Both runs play the same tour from a save of their own, the invariant culture first
            // as the measure. Every text and every saved line has to agree, including decimal
            // signs, letter case and dates.
            Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(CultureInfo.GetCultureInfo(region)));
        }
        finally
        {
            // The culture belongs to the thread and would reach later tests, even after a failed
            // comparison.
            CultureInfo.CurrentCulture = before;
        }
    }

    static string[] PlayIn(CultureInfo culture)
    {
        // Set before the save and the game are made, so that they run under it from the beginning.
        CultureInfo.CurrentCulture = culture;
        using var save = new PlayedSave();
        using var game = save.Start();
        game.TakeTour();
        // Copied while the world still exists, hidden texts included.
        string[] shown = [.. game.World.Game.Root.GetInChildren<Text>(includeInactive: true).Select(text => text.Value)];
        game.Quit();
        game.World.Dispose();
        // The spread reads the files to the end here, before the using declarations dispose of the
        // save.
        return [.. shown, .. new[] { PrefsFile, ServicesFile, "events.jsonl" }.SelectMany(file => File.ReadLines(save.PathOf(file)))];
    }
}
