namespace Ringlight.Drive;

/// <summary>The repository's own files, found from wherever the driver or the tests were built.</summary>
public static class ShippedFiles
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static AssetFolder Assets { get; } = new(At("assets"));

    public static string At(string path) => Path.Join(Root, path);

    static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DriverException("The driver must run from inside the repository.")
        : File.Exists(Path.Join(folder.FullName, "Ringlight.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
