namespace Ringlight.Engine.Storage;

/// <summary>
/// What stands where a file of the save belongs, and cannot serve, is renamed and kept beside it, never deleted: prefs.json becomes
/// prefs.json.damaged, then prefs.json.damaged2, and so on.
/// </summary>
public static class KeptAside
{
    /// <summary>Moves the file or folder to the first free name.</summary>
    /// <returns>The path that it is kept at.</returns>
    public static string Move(string path)
    {
        var aside = FreeName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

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
    public static void ClearOfFolder(string file, TextWriter errors)
    {
        if (!Directory.Exists(file))
            return;
        try
        {
            // Copies of the game that start together all find the folder. Named with a separator at its end, it is renamed only while
            // it is a folder, and never the lock that the copy which moved it first has put in its place. A link is moved itself.
            var aside = FreeName(file);
            Directory.Move(new FileInfo(file).LinkTarget is null ? file + Path.DirectorySeparatorChar : file, aside);
            errors.WriteLine($"{file} is a folder, not a file; it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            if (!Directory.Exists(file))
                return;
            throw new IOException($"{file} is a folder, not a file, and it cannot be moved aside: {e.Message}", e);
        }
    }

    static string FreeName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }
}
