namespace Ringlight.Desktop;

public static class ShippedAssets
{
    /// <summary>The "assets" folder beside a published program, or at the top of the repository that a build lies in.</summary>
    public static AssetFolder Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string assets = Path.Join(folder.FullName, "assets");
            if (Directory.Exists(Path.Join(assets, "Atlas")))
                return new AssetFolder(assets);
        }
        throw new StartupException("Ringlight cannot find its \"assets\" folder, which belongs beside the program.")
        {
            Remedy = StartupException.ReinstallRemedy,
        };
    }
}
