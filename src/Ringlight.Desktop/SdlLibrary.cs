using System.Runtime.InteropServices;

namespace Ringlight.Desktop;

/// <summary>
/// SDL's library, which ships beside the program. Without it the game can open no window, and SDL cannot show the box that says so,
/// so it is looked for before anything calls into it.
/// </summary>
static class SdlLibrary
{
    /// <summary>Its file, as the player finds it beside the program.</summary>
    public static string FileName => OperatingSystem.IsWindows() ? "SDL3.dll" : OperatingSystem.IsMacOS() ? "libSDL3.dylib" : "libSDL3.so";

    /// <summary>Loads it where the calls into it would, and keeps it loaded for them.</summary>
    /// <returns>Why the game cannot start, when the library cannot be loaded.</returns>
    public static StartupException? Refusal()
    {
        if (NativeLibrary.TryLoad("SDL3", typeof(SDL3).Assembly, null, out _))
            return null;
        // A file that is there but cannot be loaded is cut short, or built for another system.
        string fault = File.Exists(Path.Join(AppContext.BaseDirectory, FileName)) ? "is damaged" : "is missing";
        return StartupException.InShippedFile(FileName, fault);
    }
}
