namespace Ringlight.Engine.Storage;

/// <summary>
/// Keys with an integer, float or string each, kept in one JSON file. It belongs to one thread, which never touches the disk:
/// the changes between two commits are saved together, or not at all, in the background.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, object> values = [];
    readonly PreferenceFile? disk;
    readonly PreferenceWriter? writer;

    // A null value is a deleted key.
    readonly Dictionary<string, object?> changes = [];

    // The keys whose values are still those that the file held. One of them asked for as another kind than it holds is a value
    // that the file should not have held; one that the game has set itself is the game's own, whatever it reads it as.
    readonly HashSet<string> asRead = [];
    bool foundUnusable;

    /// <param name="file">The save file, or null to keep everything in memory.</param>
    /// <param name="alarms">Where trouble with the file is reported, as <see cref="Runtime.WorldSetup.Alarms"/> says.</param>
    public PreferenceStore(string? file, TextWriter alarms)
    {
        if (file is null)
            return;

        disk = new PreferenceFile(Path.GetFullPath(file), alarms);
        values = disk.Load();
        asRead = [.. values.Keys];
        foundUnusable = disk.HeldUnusable;
        writer = new PreferenceWriter(disk, new(values));
    }

    /// <summary>The last save failed: the disk lacks the latest changes. Saving is tried again every second, and at the end.</summary>
    public bool SaveFailing => disk?.IsFailing ?? false;

    /// <summary>How many times saving has begun to fail: it grows at a failure after the start or after a save that succeeded.</summary>
    public int SaveFailingSpells => disk?.FailingSpells ?? 0;

    /// <summary>
    /// How many times what the store holds has been found to have gone back from what was saved last: at most once because it went
    /// on from the backup, and once because its file held values that cannot be used, which a copy of the file then keeps.
    /// </summary>
    public int Setbacks => (disk?.WentBack ?? false ? 1 : 0) + (foundUnusable ? 1 : 0);

    /// <summary>The stored integer; the fallback when the key is absent or holds another kind of value.</summary>
    public int GetInt(string key, int fallback = 0) => Peek(key) is int value ? value : Unusable(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Peek(key) is float value ? value : Unusable(key, fallback);

    public string GetString(string key, string fallback = "") => Peek(key) as string ?? Unusable(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value whatever its type, or null when the key is absent.</summary>
    public object? Peek(string key) => values.GetValueOrDefault(key);

    public void Delete(string key)
    {
        asRead.Remove(key);
        if (values.Remove(key))
            changes[key] = null;
    }

    /// <summary>Hands the changes since the last commit to the writer, which saves them within a second.</summary>
    public void Commit()
    {
        if (changes.Count == 0)
            return;

        writer?.Submit(changes);
        changes.Clear();
    }

    /// <summary>Commits, and waits until the save has been written or has failed.</summary>
    public void Flush()
    {
        Commit();
        writer?.Wait();
    }

    /// <summary>Waits for what was committed. Later changes are dropped, since they may be half of a frame's work.</summary>
    public void Dispose() => writer?.Dispose();

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Peek(key) is T old && old.Equals(value))
            return;

        changes[key] = values[key] = value;
        asRead.Remove(key);
    }

    // The value goes, as those that could not be read at all went at the start, so that the saves after the copy hold none and the
    // next start finds nothing more to tell. A key that is absent is in no file, so it is not among those read.
    T Unusable<T>(string key, T fallback)
    {
        if (asRead.Remove(key))
        {
            disk!.NoteUnusable(key);
            foundUnusable = true;
            Delete(key);
        }
        return fallback;
    }
}
