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

    /// <param name="file">The save file, or null to keep everything in memory.</param>
    /// <param name="errors">Where trouble with the file is reported, as <see cref="Runtime.WorldSetup.Alarms"/> says.</param>
    public PreferenceStore(string? file, TextWriter errors)
    {
        if (file is null)
            return;

        disk = new PreferenceFile(Path.GetFullPath(file), errors);
        values = disk.Load();
        writer = new PreferenceWriter(disk, new(values));
    }

    /// <summary>The last save failed: the disk lacks the latest changes. Saving is tried again every second, and at the end.</summary>
    public bool SaveFailing => disk?.IsFailing ?? false;

    /// <summary>How many times saving has begun to fail: it grows at a failure after the start or after a save that succeeded.</summary>
    public int SaveFailingSpells => disk?.FailingSpells ?? 0;

    public int GetInt(string key, int fallback = 0) => Peek(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => Peek(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => Peek(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value whatever its type, or null when the key is absent.</summary>
    public object? Peek(string key) => values.GetValueOrDefault(key);

    public void Delete(string key)
    {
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
    }
}
