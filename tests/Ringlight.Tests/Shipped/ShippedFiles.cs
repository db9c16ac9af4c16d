namespace Ringlight.Tests.Shipped;

/// <summary>The repository's own files, found from wherever the tests were built.</summary>
static class ShippedFiles
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string At(string path) => Path.Join(Root, path);

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Join(folder.FullName, "Ringlight.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
