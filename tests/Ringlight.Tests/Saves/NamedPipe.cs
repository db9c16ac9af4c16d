using System.Runtime.InteropServices;

namespace Ringlight.Tests.Saves;

/// <summary>A named pipe in the file system. Opening one to read waits until a writer opens it too, and the other way round.</summary>
static class NamedPipe
{
    public static void Make(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("600", 8)) != 0)
            throw new IOException($"No pipe could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>
    /// Takes the pipe away, and lets go of a reader or a writer that waits on it by opening it as both for a moment. Whoever tries
    /// again finds nothing there.
    /// </summary>
    public static void Remove(string path)
    {
        using var both = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        File.Delete(path);
    }

    /// <summary>
    /// Runs the work on a thread of its own, and fails work that has not ended within the time, once the pipes that it may wait on
    /// have let it go. The pipes are named only then.
    /// </summary>
    /// <param name="endLate">Ends what the work gives once let go, before the next test begins.</param>
    public static T Within<T>(TimeSpan time, string work, Func<T> doing, IEnumerable<string> pipes, Action<T>? endLate = null)
    {
        var done = Task.Run(doing);
        if (done.Wait(time))
            return done.Result;
        foreach (string pipe in pipes)
            Remove(pipe);
        if (done.Wait(time))
            endLate?.Invoke(done.Result);
        throw new Xunit.Sdk.XunitException($"{work} had not ended after {time.TotalSeconds} s.");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);
}
