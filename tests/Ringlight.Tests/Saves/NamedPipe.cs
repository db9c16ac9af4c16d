using System.Runtime.InteropServices;

namespace Ringlight.Tests.Saves;

/// <summary>A named pipe in the file system. Opening one to read waits until a writer opens it too.</summary>
static class NamedPipe
{
    public static void Make(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("600", 8)) != 0)
            throw new IOException($"No pipe could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Lets go of a reader that waits on the pipe: it reads the end at once.</summary>
    public static void Release(string path) => new FileStream(path, FileMode.Open, FileAccess.Write).Dispose();

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);
}
