namespace Ringlight.Engine.Storage;

/// <summary>
/// What stands where a file of the save belongs, and cannot serve, is renamed and kept beside it, never deleted: prefs.json becomes
/// prefs.json.damaged, then prefs.json.damaged2, and so on.
/// </summary>
public static class KeptAside
{
    /// <summary>Why a folder cannot serve in the place of a file.</summary>
    public const string Folder = "is a folder, not a file";

    /// <summary>Moves the file or folder to the first free name. A link is moved itself.</summary>
    /// <returns>The path that it is kept at.</returns>
    public static string Move(string path) => Directory.Exists(path) ? MoveFolder(path) : MoveTo(path, FreeName(path), File.Move);

    /// <summary>Moves what stands in the place of a file and cannot serve, and says so: "… is damaged; it is kept as …".</summary>
    /// <param name="fault">Why it cannot serve, after its path: "is damaged", or <see cref="Folder"/>.</param>
    /// <exception cref="IOException">It cannot be moved, and is still there.</exception>
    public static void SetAside(string file, string fault, TextWriter alarms) => SetAside(file, fault, alarms, onlyFolder: false);

    /// <summary>Writes what a file held to the first free name beside it, and leaves the file itself where it is.</summary>
    /// <returns>The path that the copy is kept at.</returns>
    public static string Copy(string path, byte[] content)
    {
        var aside = FreeName(path);
        using var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
        return aside;
    }

    /// <summary>
    /// Moves a folder out of the place of a file, and says so. Nothing puts a file in a folder's place: every save, or the lock that
    /// keeps a second copy of the game away, would fail until the folder went.
    /// </summary>
    /// <exception cref="IOException">A folder is there and cannot be moved.</exception>
    public static void ClearOfFolder(string file, TextWriter alarms)
    {
        if (Directory.Exists(file))
            SetAside(file, Folder, alarms, onlyFolder: true);
    }

    static void SetAside(string file, string fault, TextWriter alarms, bool onlyFolder)
    {
        try
        {
            alarms.WriteLine($"{file} {fault}; it is kept as {Path.GetFileName(onlyFolder ? MoveFolder(file) : Move(file))}.");
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            // Moved first by another copy of the game, which found it too.
            if (onlyFolder && !Directory.Exists(file))
                return;
            throw new IOException($"{file} {fault}, and it cannot be moved aside: {e.Message}", e);
        }
    }

    // Copies of the game that start together all find a folder in the lock's place. Named with a separator at its end, it is renamed
    // only while it is a folder, and never the lock that the copy which moved it first has put in its place. A link is moved itself.
    static string MoveFolder(string path) =>
        MoveTo(new FileInfo(path).LinkTarget is null ? path + Path.DirectorySeparatorChar : path, FreeName(path), Directory.Move);

    static string MoveTo(string path, string aside, Action<string, string> move)
    {
        move(path, aside);
        return aside;
    }

    static string FreeName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }
}
