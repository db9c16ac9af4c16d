using System.Runtime.InteropServices;

namespace Ringlight.Tests.Saves;

/// <summary>
/// The system's limit on how large a file this process may make, which fails a write as a disk that fills does: the system takes
/// what fits and refuses the rest. It holds for every file that the process writes, so a test holds it only for a moment.
/// </summary>
sealed class FileSizeLimit : IDisposable
{
    const int Resource = 1; // RLIMIT_FSIZE
    const int Signal = 25; // SIGXFSZ, which would end the process at the first write refused

    static readonly IntPtr Ignore = 1; // SIG_IGN

    readonly Limit _before;
    readonly IntPtr _handlerBefore;

    public FileSizeLimit(long bytes)
    {
        Check(getrlimit(Resource, out _before));
        _handlerBefore = signal(Signal, Ignore);
        var limit = _before with { Current = (ulong)bytes };
        Check(setrlimit(Resource, in limit));
    }

    public void Dispose()
    {
        Check(setrlimit(Resource, in _before));
        signal(Signal, _handlerBefore);
    }

    static void Check(int result)
    {
        if (result != 0)
            throw new IOException($"The limit on the size of files cannot be set: error {Marshal.GetLastPInvokeError()}.");
    }

    record struct Limit(ulong Current, ulong Most);

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc", SetLastError = true)]
    static extern int setrlimit(int resource, in Limit limit);

    [DllImport("libc")]
    static extern IntPtr signal(int number, IntPtr handler);
}
