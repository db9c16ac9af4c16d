namespace Ringlight.Engine.Storage;

/// <summary>
/// What a path leads to: a packager may link a shipped file to a copy that several programs share, and a player a save to a file in a
/// synced folder. It is that file which is read and replaced, so its length is the one that counts, not the link's own.
/// </summary>
static class FileTarget
{
    /// <summary>The file itself, or the last of a chain of links; it does not exist when the chain ends nowhere or at a folder.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    public static FileInfo Of(string file)
    {
        var info = new FileInfo(file);
        return info.LinkTarget is null ? info : (FileInfo)info.ResolveLinkTarget(returnFinalTarget: true)!;
    }
}
