using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ringlight.Engine.Storage;

/// <summary>
/// Where a file finally lies, as Windows tells it of a file reached through links. Wine tells so of a link of the system below it
/// too, which it shows the runtime as a plain file.
/// </summary>
static unsafe partial class FinalPath
{
    /// <returns>Null where it cannot be told: elsewhere than on Windows, or of a file that cannot be opened.</returns>
    public static string? Of(string path)
    {
        if (!OperatingSystem.IsWindows())
            return null;
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            const int Room = 32 * 1024;
            char* final = stackalloc char[Room];
            uint length = GetFinalPathNameByHandleW(file, final, Room, 0);
            if (length is 0 or >= Room)
                return null;
            var found = new string(final, 0, (int)length);
            // Told as a long path, which every call takes, unless it is on a network share.
            return found.StartsWith(@"\\?\UNC\") ? @"\\" + found[8..] : found.StartsWith(@"\\?\") ? found[4..] : found;
        }
        catch (Exception e) when (DataFolder.IsDiskFault(e))
        {
            return null;
        }
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    private static partial uint GetFinalPathNameByHandleW(SafeFileHandle file, char* path, uint room, uint flags);
}
