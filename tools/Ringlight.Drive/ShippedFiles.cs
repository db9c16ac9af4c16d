using Ringlight.Desktop;

namespace Ringlight.Drive;

/// <summary>The repository's own files, found from wherever the driver or the tests were built.</summary>
public static class ShippedFiles
{
    public static AssetFolder Assets { get; } = ShippedAssets.Find();

    public static string At(string path) => Path.Join(Path.GetDirectoryName(Assets.Root), path);
}
