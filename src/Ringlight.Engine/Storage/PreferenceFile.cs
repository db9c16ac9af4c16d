using System.Text.Json;

namespace Ringlight.Engine.Storage;

/// <summary>
/// The save file with its backup. Each is only ever replaced by a rename, so it is whole at every instant. A folder that stands
/// where one of them, or the file that replaces it, belongs is kept aside as a damaged file is, and so is anything that could not be
/// a save: a pipe, a device, or a file far larger than any save. A link to a file, such as a player makes to keep the save in a
/// synced folder, stays, and the file that it leads to is replaced.
/// </summary>
sealed class PreferenceFile(string path, TextWriter alarms)
{
    // A played save is a few kilobytes, and as its keys are the game's own it hardly grows: this is two hundred times as much. A
    // larger file is no save, and reading it whole would only fill the memory.
    const int MostBytes = 1024 * 1024;

    readonly string backup = path + ".bak";

    // Files that could neither be read nor moved away. Nothing is saved while one of them would be overwritten.
    readonly List<string> inTheWay = [];
    byte[]? lastGood;

    // The file as the start read it, until a copy of it is kept: a value in it may turn out to be unusable only when the game asks
    // for it, after saves that have written over the file. The list guards it and the keys in it, as the game's thread adds to them.
    byte[]? asRead;
    string readFrom = "";
    readonly List<string> unusable = [];

    // Written by the thread that saves, read by the game's.
    volatile bool failing;
    int failingSpells;

    /// <summary>Whether the file lacks something that a save would put in it, even without further changes.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>The last save failed, so the file lacks the latest changes.</summary>
    public bool IsFailing => failing;

    /// <summary>How many times saving has begun to fail: after the start, or after a save that succeeded.</summary>
    public int FailingSpells => Volatile.Read(ref failingSpells);

    /// <summary>The start went on from the backup, since the file itself could not be read.</summary>
    public bool WentBack { get; private set; }

    /// <summary>Whether the file that the start read held values that no getter can use, and which were left out.</summary>
    public bool HeldUnusable
    {
        get
        {
            lock (unusable)
                return unusable.Count > 0;
        }
    }

    public Dictionary<string, object> Load()
    {
        if (Read(path) is { } values)
            return values;
        if (Read(backup) is not { } older)
            return [];

        alarms.WriteLine($"Going on from the backup {backup}.");
        IsBehind = WentBack = true;
        return older;
    }

    public void Save(Dictionary<string, object> values)
    {
        var content = PreferenceJson.Write(values);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            while (inTheWay.Count > 0)
            {
                // A folder is moved by the replacement itself, which says why when it cannot be.
                if (File.Exists(inTheWay[0]))
                    KeptAside.Move(inTheWay[0]);
                inTheWay.RemoveAt(0);
            }

            KeepAsRead();
            if (lastGood is not null)
                Replace(backup, lastGood);
            Replace(path, content);
            lastGood = content;
            IsBehind = failing = false;
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            if (!failing)
            {
                alarms.WriteLine($"Could not save {path}, and will keep trying: {e.Message}");
                Interlocked.Increment(ref failingSpells);
            }
            IsBehind = failing = true;
        }
    }

    /// <summary>
    /// Notes that a value read at the start is of another kind than the game asks for, so that the file as it was read is kept
    /// beside it before the next save replaces it. Called from the game's thread.
    /// </summary>
    public void NoteUnusable(string key)
    {
        lock (unusable)
        {
            if (asRead is not null)
                unusable.Add(key);
        }
    }

    /// <summary>Says so when the last save failed and no other will follow.</summary>
    public void GiveUp()
    {
        if (failing)
            alarms.WriteLine($"Could not save {path} before the end: what changed since the last save is lost.");
    }

    Dictionary<string, object>? Read(string file)
    {
        if (Directory.Exists(file))
        {
            Rescue(file, KeptAside.Folder);
            return null;
        }
        byte[]? content = null;
        try
        {
            content = ReadAtMost(file, MostBytes);
            List<string> found = [];
            var values = PreferenceJson.Read(content, found);
            lastGood = content;
            (asRead, readFrom) = (content, file);
            unusable.AddRange(found);
            return values;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException || DataFolder.IsDiskFault(e))
        {
            var fault = e switch
            {
                JsonException => "is damaged",
                InvalidDataException => "is larger than any save",
                _ => "cannot be read",
            };
            // What a link leads to is copied rather than moved, and the link stays, so that the next save goes on into the synced
            // folder that the player keeps the save in.
            if (!(e is JsonException && LinkedFile(file) is not null && KeptCopy(file, content!, fault)))
                Rescue(file, fault);
            return null;
        }
    }

    /// <summary>
    /// Reads a file whole, as long as it has no more than the given number of bytes. A link is followed, since a player may keep the
    /// save elsewhere. A pipe or a device tells no length, as an empty file does, and is not opened: a pipe would wait for a writer,
    /// forever if none came, and a device may never end.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is larger.</exception>
    static byte[] ReadAtMost(string file, int most)
    {
        var target = FileTarget.Of(file);
        if (!target.Exists)
        {
            // A link that leads nowhere, to a synced folder that is gone, say, is kept, so that the player can mend it.
            throw new FileInfo(file).LinkTarget is null ? new FileNotFoundException($"{file} does not exist.", file)
                : new IOException($"{file} leads to {target.FullName}, which does not exist.");
        }
        if (target.Length == 0)
            return [];
        if (target.Length > most)
            throw new InvalidDataException();

        // Read to the end, since the file may have grown meanwhile.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var content = new byte[target.Length + 1];
        var length = 0;
        for (int read; (read = stream.Read(content, length, content.Length - length)) > 0;)
        {
            length += read;
            if (length > most)
                throw new InvalidDataException();
            if (length == content.Length)
                Array.Resize(ref content, Math.Min(2 * length, most + 1));
        }
        return content[..length];
    }

    // Once, and before any save: after it the backup holds the file as it was read, but the save after that writes over the backup.
    void KeepAsRead()
    {
        byte[] content;
        string keys;
        lock (unusable)
        {
            if (asRead is null || unusable.Count == 0)
                return;
            content = asRead;
            keys = Named(unusable.Distinct().ToList());
        }
        var aside = KeptAside.Copy(readFrom, content);
        lock (unusable)
            asRead = null;
        alarms.WriteLine(
            $"{readFrom} holds values that cannot be used, under {keys}; a copy as it was read is kept as {Path.GetFileName(aside)}.");
    }

    // The keys are the file's own, so they are quoted as JSON quotes them, and only the first few are named.
    static string Named(List<string> keys)
    {
        const int Most = 3;
        var named = string.Join(", ", keys.Take(Most).Select(key => $"\"{JsonEncodedText.Encode(key)}\""));
        return keys.Count > Most ? $"{named} and {keys.Count - Most} more" : named;
    }

    bool KeptCopy(string file, byte[] content, string fault)
    {
        try
        {
            alarms.WriteLine($"{file} {fault}; a copy is kept as {Path.GetFileName(KeptAside.Copy(file, content))}.");
            return true;
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            return false;
        }
    }

    /// <summary>The file that a link in the place finally leads to, where that is a file; null where it is no link or leads to none.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    static string? LinkedFile(string place)
    {
        if (new FileInfo(place).LinkTarget is null)
        {
            // Under Wine, a link of the system beneath is seen as a plain file, which only the place that it finally lies tells apart.
            // A device tells no length there, and the game never writes an empty save.
            return FinalPath.Of(place) is { } final && !string.Equals(final, Path.GetFullPath(place), StringComparison.OrdinalIgnoreCase)
                && new FileInfo(final) is { Exists: true, Length: > 0 } ? final : null;
        }
        var target = FileTarget.Of(place).FullName;
        return FileKinds.At(target) is FileKind.File ? target : null;
    }

    void Rescue(string file, string fault)
    {
        try
        {
            KeptAside.SetAside(file, fault, alarms);
        }
        catch (IOException)
        {
            alarms.WriteLine($"{file} {fault}; it is left as it is.");
            inTheWay.Add(file);
        }
    }

    void Replace(string place, byte[] content)
    {
        // Beside the file that is replaced, so that the rename stays within one folder, and in one step.
        var file = Replaced(place);
        var temporary = file + ".tmp";
        KeptAside.ClearOfFolder(temporary, alarms);
        KeptAside.ClearOfFolder(file, alarms);
        // Whatever else is left at the temporary name is a save cut short, or no file: a pipe would hold the save, and with it the
        // game's end, until a reader came, and a link would lead the save into another file.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }

    /// <summary>
    /// The file that a save in the given place replaces: the place itself, or the file that a link there leads to, through any
    /// number of links. A link that leads to nothing, round in a loop, or to a pipe or a device is set aside, and the save takes
    /// its place; one to a folder is set aside as the folder would be.
    /// </summary>
    string Replaced(string place)
    {
        try
        {
            if (LinkedFile(place) is { } file)
                return file;
            if (new FileInfo(place).LinkTarget is null || Directory.Exists(place))
                return place;
        }
        catch (IOException)
        {
            // Round in a loop.
        }
        KeptAside.SetAside(place, "is a link that leads to no file", alarms);
        return place;
    }
}
