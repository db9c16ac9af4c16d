using System.Runtime.InteropServices;

namespace Ringlight.Desktop;

/// <summary>How the C library keeps the memory that SDL and the graphics driver ask it for.</summary>
static partial class NativeHeap
{
    const int M_MMAP_THRESHOLD = -3;

    // The largest block that the heap holds; anything larger gets a mapping of its own.
    const int LargestShared = 256 * 1024;

    /// <summary>
    /// Lets a large block go back to the system as soon as it is freed. The GNU C library gives a large block a mapping of its own,
    /// but every time one is freed it raises the size that earns one to that block's. After the first picture that is decoded and
    /// freed, the ones that follow (a software renderer's textures, the kept frame) are cut from the heap, whose freed middle stays
    /// with the process. Setting the size once keeps it where it is.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(M_MMAP_THRESHOLD, LargestShared);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with rules of its own.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
