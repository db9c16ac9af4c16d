namespace Ringlight.Engine.Resources;

/// <summary>
/// Every shipped file, checked before a window opens. A screen, a click or the start's own setup may need any of them, and one that
/// is missing or damaged would show as a blank, a silence or a stop that no player could explain. A file is read through once, in
/// small pieces, and compared with the length and checksum that the bake wrote beside it, which catches a change anywhere in it.
/// </summary>
public static class InstalledAssets
{
    /// <summary>Compares each file that the list of shipped assets names with its line.</summary>
    /// <exception cref="StartupException">The list or a file that it names is missing or damaged, or cannot be read. The sentence names it.</exception>
    public static void Check(AssetFolder folder)
    {
        var list = Read(folder, Path.Join(folder.Root, AssetList.Name), AssetList.Read);
        var checksum = new FileChecksum();
        foreach (var (path, length, sum) in list.Entries)
        {
            string file = Path.Join(folder.Root, path);
            // The length is asked before the file is opened: a pipe or a device, which tell none, would wait or never end. A file
            // that changes after that differs from its checksum.
            bool whole = Read(folder, file, file =>
            {
                if (FileTarget.Of(file).Length != length)
                    return false;
                using var handle = File.OpenHandle(file, options: FileOptions.SequentialScan);
                return checksum.Of(handle) == sum;
            });
            if (!whole)
                throw Fault(folder, file, "is damaged");
        }
    }

    static T Read<T>(AssetFolder folder, string file, Func<string, T> read)
    {
        try
        {
            // A link that leads nowhere, or to a folder, leaves the file missing as surely as no link at all.
            if (!FileTarget.Of(file).Exists)
                throw Fault(folder, file, "is missing");
            return read(file);
        }
        catch (Exception fault) when (fault is (IOException and not EndOfStreamException) or UnauthorizedAccessException)
        {
            throw Fault(folder, file, "cannot be read");
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            throw Fault(folder, file, "is damaged");
        }
    }

    /// <summary>Names the file as the player finds it: from the folder that holds the program's assets.</summary>
    static StartupException Fault(AssetFolder folder, string file, string fault) =>
        StartupException.InShippedFile(Path.GetRelativePath(Path.GetDirectoryName(folder.Root)!, file).Replace('\\', '/'), fault);
}
