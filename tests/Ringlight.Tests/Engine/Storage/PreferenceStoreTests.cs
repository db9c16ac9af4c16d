/*
 * Runs a PreferenceStore against real files and checks what survives on disk, what the store reads
 * back and what it writes to its error writer. Tests lay out a save, usually with SaveGold or
 * plain File calls, open a store over it with Open, and then compare values, leftover files and
 * error lines. Store, helpers and assertions share the path SaveFile in a temporary folder, which
 * Dispose deletes with all that a test put there. Closing one store and opening another on the
 * same path stands for a restart of the game.
 */
using System.Text.Json;
using Ringlight.Tests.Saves;

namespace Ringlight.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case, each row of a
    /// theory included, has its own folder and its own error text.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("ringlight-prefs").FullName;
    readonly StringWriter errors = new();

    string SaveFile => Path.Combine(folder, "prefs.json");

    /// <summary>
    /// Creating a folder that exists already just returns it, so a test may read this any number of
    /// times. It lies inside the test's folder and goes with it, but Directory.GetFiles(folder)
    /// does not look into it.
    /// </summary>
    string Elsewhere => Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;

    string[] ErrorLines => errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_type_across_a_restart()
    {
        using (var store = Open())
        {
            store.SetInt("int", 1);
            // A whole float must come back as 1f and not as the integer 1, so the file has to keep
            // the two kinds apart. The comparison below tells them apart, since a boxed 1 and a
            // boxed 1f are not equal.
            store.SetFloat("whole", 1);
            store.SetFloat("huge", 3e30f);
            // JSON has no number for NaN, so this key is expected to be absent after the restart,
            // without an error line and without harm to the other keys.
            store.SetFloat("nan", float.NaN);
            store.SetString("text", "1\"\n环");
            store.SetInt("deleted", 1);
            store.Flush();
            // The flush has already written this key, so its removal reaches the disk only if the
            // commit that follows is saved by the time the store is closed.
            store.Delete("deleted");
            store.Commit();
            // Set after the last commit and never committed, so closing the store must not save
            // it.
            store.SetInt("uncommitted", 1);
        }

        using var restarted = Open();
        string[] keys = ["int", "whole", "huge", "text", "nan", "deleted", "uncommitted"];
        Assert.Equal([1, 1f, 3e30f, "1\"\n环", null, null, null], keys.Select(restarted.Peek));
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_absent_and_spoils_no_other()
    {
        // WriteAllText puts no byte order mark in front by itself, so one is added by hand, and
        // the store has to read past it. The value of "long" is valid JSON but beyond
        // int.MaxValue, 2147483647, and 7.0 counts as a float although it is whole.
        File.WriteAllText(SaveFile, "\uFEFF" + """{"text": "7", "float": 7.0, "int": 7, "list": [7], "long": 99999999999}""");
        using var store = Open();

        Assert.All(["text", "float", "list", "long"], key => Assert.Equal(-1, store.GetInt(key, -1)));
        // No conversion happens in the other direction either: the integer 7 is read by GetInt
        // alone, while GetFloat and GetString give the fallback passed to them.
        Assert.Equal((7, -1f, "none"), (store.GetInt("int"), store.GetFloat("int", -1), store.GetString("int", "none")));
    }

    // Only a value that the file held can be one that the file should not have held. Whatever the game sets is the game's own.
    [Fact]
    public void A_value_that_the_game_has_set_is_its_own_whatever_it_reads_it_as()
    {
        // Both keys could look wrong to a game that wants other types: "set" is overwritten before
        // it is read, and "unread" is never asked for, so neither may count as damage.
        File.WriteAllText(SaveFile, """{"set": 7, "unread": "7"}""");
        using (var store = Open())
        {
            store.SetString("set", "7");
            store.SetFloat("new", 7);
            // Each read asks for an integer where the game itself stored a string or a float. It
            // gets the default 0, and Setbacks stays at 0.
            Assert.Equal((0, 0, 0), (store.GetInt("set"), store.GetInt("new"), store.Setbacks));
            store.Flush();
        }

        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        Assert.Empty(ErrorLines);
    }

    /// <summary>
    /// The cases are an empty file, an object cut short, a root that is not an object, and an
    /// escape for half a surrogate pair, which is well formed as JSON but cannot be turned into
    /// text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"gold": 3""")]
    [InlineData("[3]")]
    [InlineData("""{"name": "\ud800"}""")]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        SaveGold(1, 2);
        // SaveGold leaves 2 in the save and 1 in the backup. The second round damages the save
        // again, so it passes only if recovering the first time did not spoil the backup.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(SaveFile, damage);
            using var store = Open();
            Assert.Equal(1, store.GetInt("gold"));
        }

        // Nothing was set after the damage, yet the save holds 1 again: recovery itself puts the
        // backup's content back in place.
        Assert.Equal(1, StoredInt("gold"));
        // Two files must remain, so the second damaged save may not replace the first one kept
        // aside.
        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*.damaged*").Select(File.ReadAllText));
        Assert.Contains("prefs.json is damaged", ErrorLines[0]);
    }

    [Fact]
    public void A_link_to_a_save_kept_elsewhere_is_read()
    {
        SaveGold(1, 2);
        File.Move(SaveFile, Path.Combine(Elsewhere, "prefs.json"));
        File.CreateSymbolicLink(SaveFile, Path.Combine(Elsewhere, "prefs.json"));

        using var store = Open();
        // The backup in the folder still holds 1, so reading 2 proves that the link was followed
        // and the backup not used.
        Assert.Equal(2, store.GetInt("gold"));
        Assert.Empty(ErrorLines);
    }

    // As a sync can leave it, half written. Moving the link aside would leave the synced folder behind for good.
    [Fact]
    public void A_damaged_save_that_a_link_leads_to_is_copied_aside_and_the_saves_go_on_through_the_link()
    {
        SaveGold(1, 2);
        var kept = Path.Combine(Elsewhere, "prefs.json");
        File.Move(SaveFile, kept);
        File.CreateSymbolicLink(SaveFile, kept);
        File.WriteAllText(kept, """{"gold": 3""");

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("gold"));
            store.SetInt("gold", 4);
            store.Flush();
        }

        // The link still points to the same file, and 4 was written to that file: neither moving
        // the damaged save aside nor saving again turned the link into a plain file.
        Assert.Equal((kept, 4), (new FileInfo(SaveFile).LinkTarget, StoredInt(kept, "gold")));
        Assert.Equal("""{"gold": 3""", File.ReadAllText(SaveFile + ".damaged"));
        Assert.Equal([$"{SaveFile} is damaged; a copy is kept as prefs.json.damaged.", $"Going on from the backup {SaveFile}.bak."],
            ErrorLines);
    }

    // Where the save or its backup is a link that cannot lead to a save, the link is kept as it is, and a file takes its place.
    [Theory]
    [InlineData("prefs.json", "nowhere", "cannot be read")]
    [InlineData("prefs.json.bak", "nowhere", "is a link that leads to no file")]
    [InlineData("prefs.json.bak", "loop", "is a link that leads to no file")]
    [InlineData("prefs.json.bak", "pipe", "is a link that leads to no file")] // which is left a pipe
    [InlineData("prefs.json.bak", "folder", KeptAside.Folder)]
    public void A_link_that_leads_to_no_file_is_kept_aside_and_a_file_takes_its_place(string name, string leadsTo, string fault)
    {
        SaveGold(1);
        var link = Path.Combine(folder, name);
        // "loop" is a link to itself, "pipe" and "folder" exist but are not files, and the default
        // lies in a folder "stick" that is never made, so that link dangles.
        var target = leadsTo switch
        {
            "loop" => link,
            "pipe" => Path.Combine(Elsewhere, "pipe"),
            "folder" => Elsewhere,
            _ => Path.Combine(folder, "stick", name),
        };
        if (leadsTo == "pipe")
            NamedPipe.Make(target);
        // Deleting a file that is not there does nothing, so this also serves where a single save
        // has left no backup yet.
        File.Delete(link);
        File.CreateSymbolicLink(link, target);

        SaveGold(2, 3);

        // The link was moved, not followed: under its new name it has its old target, and what now
        // stands at the old name is no link.
        Assert.Equal((target, null), (new FileInfo(link + ".damaged").LinkTarget, new FileInfo(link).LinkTarget));
        // The two flushes leave 3 in the save and 2 in the backup, so each name has its own
        // expected amount.
        Assert.Equal(name == "prefs.json" ? 3 : 2, StoredInt(link, "gold"));
        Assert.Equal([$"{link} {fault}; it is kept as {name}.damaged."], ErrorLines);
        Assert.Equal(leadsTo == "pipe" ? FileKind.Other : FileKind.Nothing, FileKinds.At(Path.Combine(Elsewhere, "pipe")));
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_save_begins_and_both_are_kept()
    {
        File.WriteAllText(SaveFile, "one");
        File.WriteAllText(SaveFile + ".bak", "two");

        SaveGold(1, 2);

        Assert.Equal(2, StoredInt("gold"));
        // The order in which GetFiles lists files is not guaranteed, hence the sorting by content.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_not_overwritten()
    {
        SaveGold(500);
        // While the file is held open with FileShare.None the store inside SaveGold cannot read
        // it. It must not take that for an empty save and write over the 500.
        using (File.Open(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            SaveGold(1, 2);

        // The name does not matter, only that some file in the folder still holds the old amount.
        Assert.Contains(Directory.GetFiles(folder), file => File.ReadAllText(file).Contains("500"));
    }

    [Fact]
    public void A_failing_disk_is_reported_once_a_spell_tried_again_unasked_and_at_the_end()
    {
        // A file where the save's folder belongs refuses even the superuser.
        var saves = Path.Combine(folder, "saves");
        File.WriteAllText(saves, "");
        var store = new PreferenceStore(Path.Combine(saves, "prefs.json"), errors);
        // Three failing flushes in a row are one spell, so they give one error line and a count of
        // 1.
        for (var gold = 1; gold <= 3; gold++)
        {
            store.SetInt("gold", gold);
            store.Flush();
        }
        Assert.Equal((true, 1), (store.SaveFailing, store.SaveFailingSpells));
        Assert.Single(ErrorLines);

        File.Delete(saves);
        // Nothing is set or flushed after the obstacle has gone, so only the store's own retry can
        // end the failure, and it must write the latest value, 3.
        Assert.True(SpinWait.SpinUntil(() => !store.SaveFailing, TimeSpan.FromSeconds(30)));
        Assert.Equal(3, StoredInt(Path.Combine(saves, "prefs.json"), "gold"));

        // Moving the good folder away and putting a file there again starts a second spell, which
        // raises the count to 2.
        Directory.Move(saves, saves + ".moved");
        File.WriteAllText(saves, "");
        store.SetInt("gold", 4);
        store.Flush();
        store.SetInt("gold", 5);
        store.Flush();
        Assert.Equal((true, 2), (store.SaveFailing, store.SaveFailingSpells));

        // The obstacle is still there, so the last attempt on closing fails too, and the final
        // error line has to say that changes are lost.
        store.Dispose();
        Assert.Equal(3, ErrorLines.Length);
        Assert.Contains("what changed since the last save is lost", ErrorLines[^1]);
    }

    [Theory]
    [InlineData("prefs.json", false, 1)] // The game starts from the backup.
    [InlineData("prefs.json", true, 2)]
    [InlineData("prefs.json.bak", false, 2)]
    [InlineData("prefs.json.tmp", true, 2)]
    public void A_folder_where_a_file_of_the_save_belongs_is_kept_aside_and_saving_goes_on(string name, bool duringPlay, int gold)
    {
        SaveGold(1, 2);
        // The inner folder makes the obstacle non-empty, so it cannot be removed like an empty
        // folder, and it shows later that the whole folder was moved aside with its content.
        void PutFolder()
        {
            File.Delete(Path.Combine(folder, name));
            Directory.CreateDirectory(Path.Combine(folder, name, "inside"));
        }

        if (!duringPlay)
            PutFolder();
        using (var store = Open())
        {
            if (duringPlay)
                PutFolder();
            // A new value gives the flush something to write; the amount of gold stays as it was
            // loaded, which shows where the store started from.
            store.SetInt("moves", 1);
            store.Flush();
            Assert.False(store.SaveFailing);
        }

        using (var restarted = Open())
            Assert.Equal((gold, 1), (restarted.GetInt("gold"), restarted.GetInt("moves")));
        Assert.True(Directory.Exists(Path.Combine(folder, name + ".damaged", "inside")));
        Assert.Contains($"{Path.Combine(folder, name)} is a folder, not a file; it is kept as {name}.damaged.", ErrorLines);
        Assert.DoesNotContain(ErrorLines, line => line.StartsWith("Could not"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    public void What_is_left_at_the_name_that_a_save_is_first_written_to_gives_way_to_it(string left)
    {
        SaveGold(1);
        var temporary = SaveFile + ".tmp";
        var elsewhere = Path.Combine(folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "kept");
        if (left == "pipe")
            NamedPipe.Make(temporary);
        else
            File.CreateSymbolicLink(temporary, elsewhere);

        using var store = Open();
        store.SetInt("gold", 2);
        // Opening a pipe for writing can block for as long as nobody reads it, so the flush runs
        // under a time limit and a wrong approach fails instead of hanging the run.
        NamedPipe.Within(TimeSpan.FromMinutes(1), "The save", () => { store.Flush(); return true; }, left == "pipe" ? [temporary] : []);

        // Writing through the leftover link would have replaced "kept" in the other file.
        Assert.Equal((false, 2, "kept"), (store.SaveFailing, StoredInt("gold"), File.ReadAllText(elsewhere)));
        Assert.False(File.Exists(temporary));
        Assert.Empty(ErrorLines);
    }

    // A kill at any instant leaves what a reader finds at that instant: the old save whole, or the new one. Through a link, to a save
    // kept in another folder, the link stays and the file that it leads to is replaced, from beside it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task At_every_instant_the_file_is_there_and_holds_whole_frames(bool throughLink)
    {
        var kept = Path.Combine(Elsewhere, "kept.json");
        if (throughLink)
        {
            File.WriteAllText(kept, "{}");
            // The target is relative, and a relative link is resolved from the folder of the link,
            // not from the working directory.
            File.CreateSymbolicLink(SaveFile, Path.Combine("elsewhere", "kept.json"));
        }
        using var store = Open();
        void Play(int frame)
        {
            // The two values of a frame cancel out, so a whole save sums to 0. A mix of frames
            // does not: gold -3 beside bombs 4 gives 1.
            store.SetInt("gold", -frame);
            store.SetInt("bombs", frame);
            store.Flush();
        }
        // The first frame is saved before the reader starts, so from then on a missing file is a
        // failure.
        Play(0);

        var playing = Task.Run(() => Enumerable.Range(1, 40).ToList().ForEach(Play));
        while (!playing.IsCompleted)
        {
            // Sharing for delete lets the writer replace the file while this reader has it open,
            // which Windows would refuse otherwise.
            using var stream = File.Open(SaveFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var save = JsonDocument.Parse(stream);
            Assert.Equal(0, save.RootElement.EnumerateObject().Sum(property => property.Value.GetInt32()));
        }
        // The loop ends on failure as well, so awaiting the task brings out any exception thrown
        // by the writer.
        await playing;

        Assert.Equal(throughLink, new FileInfo(SaveFile).LinkTarget is not null);
        // No temporary file or backup may be left beside the file that the link leads to.
        Assert.Equal(throughLink ? ["kept.json"] : [], Directory.GetFiles(Elsewhere).Select(Path.GetFileName));
        Assert.Equal(40, StoredInt("bombs"));
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void A_commit_is_saved_without_a_flush_and_a_frame_that_changes_nothing_is_free()
    {
        using var store = Open();
        void Frame()
        {
            store.SetInt("gold", 5);
            store.SetFloat("volume", 0.5f);
            store.SetString("name", "Ada");
            store.Delete("absent");
            store.Commit();
        }
        Frame();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromSeconds(30)));
        // With the file gone, any later write would show as its return.
        File.Delete(SaveFile);

        // The counter covers this thread alone, so work on other threads does not disturb it.
        // Setting the same values, deleting an absent key and committing must allocate nothing
        // here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        store.Flush();
        // The flush had no change to write, so the deleted file stays away.
        Assert.False(File.Exists(SaveFile));
    }

    PreferenceStore Open() => new(SaveFile, errors);

    /// <summary>
    /// Each amount is flushed by itself, and a flush turns the previous save into the backup:
    /// SaveGold(1, 2) leaves 2 in prefs.json and 1 in prefs.json.bak. The store is closed on
    /// return.
    /// </summary>
    void SaveGold(params int[] amounts)
    {
        using var store = Open();
        foreach (var amount in amounts)
        {
            store.SetInt("gold", amount);
            store.Flush();
        }
    }

    int StoredInt(string key) => StoredInt(SaveFile, key);

    /// <summary>
    /// Reads the file directly, past the store, so it shows what is really on disk. A missing key
    /// or a value that is no 32-bit integer throws and fails the test.
    /// </summary>
    static int StoredInt(string file, string key)
    {
        using var save = JsonDocument.Parse(File.ReadAllText(file));
        return save.RootElement.GetProperty(key).GetInt32();
    }
}
