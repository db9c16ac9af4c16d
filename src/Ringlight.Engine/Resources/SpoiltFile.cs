using System.Text.Json;

namespace Ringlight.Engine.Resources;

/// <summary>
/// A shipped file that cannot be read when the game first uses it: the start found it whole, but it has been spoilt since, or the
/// disk fails. What it would show or play is left out, and the rest goes on. Whoever reads it keeps the stand-in in its place, so
/// that this is logged once.
/// </summary>
public static class SpoiltFile
{
    /// <param name="standIn">What takes the file's place: a silent clip, an empty picture.</param>
    /// <param name="leftOut">What that means to the player, as the sentence goes on after "so": "it is played as silence".</param>
    /// <param name="read">Throws <see cref="InvalidDataException"/> or <see cref="JsonException"/> for a file unlike the one shipped.</param>
    public static T Read<T>(string file, Func<string, T> read, T standIn, string leftOut)
    {
        try
        {
            return read(file);
        }
        // Only what a file that differs from the one shipped, or a failing disk, causes. Anything else is a fault of the game's own,
        // which would only hide behind the file's name.
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Report(file, leftOut, fault.Message);
            return standIn;
        }
    }

    /// <summary>For a file that another library failed to read, in its own words.</summary>
    public static void Report(string file, string leftOut, string fault) =>
        Log.Error($"The file {file} cannot be read, so {leftOut}: {fault.TrimEnd('.')}.");
}
