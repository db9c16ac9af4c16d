using System.Runtime.InteropServices;

namespace Ringlight.Engine.Storage;

/// <summary>What stands at a path, itself: a link is not followed.</summary>
public enum FileKind
{
    Nothing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: no file that a save or its lock could be kept in.</summary>
    Other,
}

/// <summary>
/// Tells a file from what only looks like one. The runtime tells links and folders, but a pipe or a device only as an empty file,
/// so on Linux the system is asked. Elsewhere a pipe or a device is taken for a file: Windows keeps none among files.
/// </summary>
public static unsafe partial class FileKinds
{
    public static FileKind At(string path)
    {
        if (OperatingSystem.IsLinux() && Asked(path) is { } kind)
            return kind;
        var found = new FileInfo(path);
        return found.LinkTarget is not null ? FileKind.Link
            : Directory.Exists(path) ? FileKind.Folder
            : found.Exists ? FileKind.File
            : FileKind.Nothing;
    }

    const int AtWorkingFolder = -100, NoFollow = 0x100, TypeOnly = 1;
    const int NoEntry = 2, NoFolder = 20;

    // Null where the system cannot say, and the runtime is asked instead: a kernel or a C library older than this call.
    static FileKind? Asked(string path)
    {
        // The layout of what statx fills is the same on every processor, unlike that of stat: the type is in the mode at byte 28.
        byte* status = stackalloc byte[256];
        try
        {
            if (statx(AtWorkingFolder, path, NoFollow, TypeOnly, status) != 0)
                return Marshal.GetLastPInvokeError() is NoEntry or NoFolder ? FileKind.Nothing : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return (*(ushort*)(status + 28) & 0xF000) switch
        {
            0x8000 => FileKind.File,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
    }

    [LibraryImport("libc.so.6", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* status);
}
