namespace Ringlight.Engine.Storage;

/// <summary>Where the game keeps what belongs to the user.</summary>
public static class DataFolder
{
    /// <summary>$XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS, the local AppData on Windows.</summary>
    public static string Default => Path.Combine(
        // Without DoNotVerify a fresh account, where the folder does not exist yet, gets an empty path.
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? "Ringlight" : "ringlight");

    // The runtime reports a write beyond the process's file size limit as an argument out of range.
    public static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
