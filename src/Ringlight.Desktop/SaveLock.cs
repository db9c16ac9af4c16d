using Microsoft.Win32.SafeHandles;

namespace Ringlight.Desktop;

/// <summary>Keeps a second copy of the game off a save. The system lets go of the lock however the process ends.</summary>
public static class SaveLock
{
    // What the runtime reports for a file that another process has locked: a sharing violation, or EWOULDBLOCK.
    static int Taken => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <param name="errors">Where a folder in the lock's place is told of.</param>
    /// <returns>Null in a folder that cannot be written, where the game still plays and there is no save to spoil.</returns>
    /// <exception cref="StartupException">Another copy has the save.</exception>
    public static IDisposable? Take(string dataFolder, TextWriter errors)
    {
        var file = Path.Join(dataFolder, "prefs.lock");
        try
        {
            Directory.CreateDirectory(dataFolder);
            // No lock can be taken on a folder, and a copy that went on without one would play over another's progress.
            KeptAside.ClearOfFolder(file, errors);
            return Open(file, FileAccess.ReadWrite);
        }
        catch (IOException exception) when (exception.HResult == Taken)
        {
            throw new StartupException("Ringlight is already running with this save.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Opened to write as well, since opening a pipe in the lock's place only to read would wait for a writer that never comes; a
    // lock file that the player made read-only is still opened to read.
    static SafeFileHandle Open(string file, FileAccess access)
    {
        try
        {
            return File.OpenHandle(file, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (access == FileAccess.ReadWrite && File.Exists(file))
        {
            return Open(file, FileAccess.Read);
        }
    }
}
