using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ringlight.Desktop;

/// <summary>Keeps a second copy of the game off a save. The system lets go of the lock however the process ends.</summary>
public static partial class SaveLock
{
    // What the runtime reports for a file that another process has locked: a sharing violation, or EWOULDBLOCK.
    static int Taken => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <param name="alarms">Where what is set aside from the lock's place is told of.</param>
    /// <returns>Null in a folder that cannot be written, where the game still plays and there is no save to spoil.</returns>
    /// <exception cref="StartupException">Another copy has the save, or no lock can be taken on it where it could be written.</exception>
    public static IDisposable? Take(string dataFolder, TextWriter alarms)
    {
        var file = Path.Join(dataFolder, "prefs.lock");
        try
        {
            Directory.CreateDirectory(dataFolder);
            ClearForLock(file, dataFolder, alarms);
            return Open(file, FileAccess.ReadWrite);
        }
        // On Windows, a copy that found something odd in the lock's place and would move it aside may find the lock there instead.
        catch (IOException exception) when (exception.HResult == Taken || exception.InnerException?.HResult == Taken)
        {
            throw new StartupException("Ringlight is already running with this save.");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // A copy that played without the lock would play over another's progress at its first save.
            if (CanWrite(dataFolder))
            {
                var sentence = $"Ringlight cannot lock its save with {file}, and without the lock another copy could play over it.";
                throw new StartupException(sentence)
                {
                    Detail = exception.Message,
                    Remedy = "Move that file away, and start the game again.",
                };
            }
            return null;
        }
    }

    /// <summary>
    /// Sets aside whatever stands in the lock's place and is no file of its own. No lock can be taken on a folder, nor on a link
    /// that leads nowhere; through a link, copies could each lock a file of their own, or lock the save, which could then not be
    /// read; and a pipe or a device is not the game's to lock.
    /// </summary>
    static void ClearForLock(string file, string dataFolder, TextWriter alarms)
    {
        if (FileKinds.At(file) is FileKind.Nothing or FileKind.File)
            return;

        // Copies of the game that start together all find it, and the first to move it puts the lock in its place. One at a time,
        // each looks again, so that none moves that lock for what stood there before.
        using var oneAtATime = Serialised(dataFolder);
        switch (FileKinds.At(file))
        {
            case FileKind.Folder:
                KeptAside.ClearOfFolder(file, alarms);
                break;
            case FileKind.Link:
                KeptAside.SetAside(file, "is a link, not a file", alarms);
                break;
            case FileKind.Other:
                KeptAside.SetAside(file, "is a pipe or a device, not a file", alarms);
                break;
        }
    }

    // Opened to write as well, since where a pipe is taken for a file, opening it only to read would wait for a writer that never
    // comes; a lock file that the player made read-only is still opened to read.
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

    static bool CanWrite(string folder)
    {
        try
        {
            var probe = Path.Join(folder, $"prefs.lock.{Guid.NewGuid():N}");
            using var written = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Held by one copy of the game at a time, on the save's folder itself, which nothing in it can stand in for. Windows needs none,
    /// since there a locked file cannot be moved; elsewhere but on Linux there is none, and copies rarely start at the same instant.
    /// </summary>
    static SafeFileHandle? Serialised(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            int descriptor = open(folder, ReadOnly | CloseOnRun);
            if (descriptor < 0)
                return null;
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            while (flock(handle, Exclusive) != 0 && Marshal.GetLastPInvokeError() == Interrupted)
            {
            }
            return handle;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    const int ReadOnly = 0, CloseOnRun = 0x80000, Exclusive = 2, Interrupted = 4;

    [LibraryImport("libc.so.6", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);
}
