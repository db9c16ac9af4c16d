namespace Ringlight.Tests.Shipped;

/// <summary>The start checks every shipped file against the list, so a file changed without a bake would stop the game.</summary>
public sealed class AssetListTests
{
    [Fact]
    public void The_list_of_shipped_files_describes_them_as_they_are()
    {
        string root = ShippedFiles.Assets.Root;
        string[] listed = File.ReadAllLines(Path.Join(root, AssetList.Name)), found = AssetList.Describe(root).Split('\n')[..^1];

        string[] stale = [.. listed.Except(found).Select(line => "- " + line), .. found.Except(listed).Select(line => "+ " + line)];
        Assert.True(stale.Length == 0,
            $"assets/{AssetList.Name} does not describe the files of assets/, and the game would refuse to start. Run tools/bake.\n{string.Join('\n', stale)}");
    }
}
