namespace Ringlight.Engine.Resources;

/// <summary>
/// What a path leads to. A packager may link a shipped file to a copy that several programs share, and it is that copy which is read,
/// so its length is the one that counts, not the link's own.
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
