using System.Security.Cryptography;
using System.Text;
using Ringlight.Engine.Resources;

namespace Ringlight.Bake;

/// <summary>A file for a folder of assets/.</summary>
sealed record Output(string Name, byte[] Bytes);

/// <summary>The repository as the bake sees it: where things lie, and which folders of assets/ are out of date.</summary>
sealed class Workshop(string root)
{
    public string Root => root;

    public string Art(string folder) => Path.Join(root, "art", folder);

    /// <summary>In one order on every system, so that the output does not depend on who baked it.</summary>
    public static string[] Files(string folder, string pattern = "*") => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).OrderBy(f => f.Replace('\\', '/'), StringComparer.Ordinal)]
        : [];

    /// <summary>Makes a folder of assets/ hold exactly what <paramref name="bake"/> gives, unless nothing changed since it last did.</summary>
    public void Update(string folder, IEnumerable<string> sources, Func<IEnumerable<Output>> bake)
    {
        string target = Path.Join(root, "assets", folder), stamp = Path.Join(root, "artifacts", "bake", folder + ".stamp");
        // The outputs count too: a checkout or a merge can change them behind the tool's back.
        string Fingerprint() => Hash(Encoding.UTF8.GetBytes(string.Join('\n',
            [typeof(Workshop).Module.ModuleVersionId.ToString(), .. sources, .. Files(target).Select(Describe)])));

        if (File.Exists(stamp) && File.ReadAllText(stamp) == Fingerprint())
            return;

        var outputs = bake().ToDictionary(output => Path.Join(target, output.Name), output => output.Bytes);
        Directory.CreateDirectory(target);
        foreach (string stale in Files(target).Except(outputs.Keys))
            File.Delete(stale);
        var changed = outputs.Where(o => !File.Exists(o.Key) || !File.ReadAllBytes(o.Key).AsSpan().SequenceEqual(o.Value)).ToList();
        foreach (var (file, bytes) in changed)
            File.WriteAllBytes(file, bytes);

        Directory.CreateDirectory(Path.GetDirectoryName(stamp)!);
        File.WriteAllText(stamp, Fingerprint());
        Console.WriteLine($"{folder}: {changed.Count} of {outputs.Count} files changed");
    }

    /// <summary>
    /// Lists every file of assets/ for the start to check. The tables and the settings are written by hand, so the list is made
    /// anew on every bake, not only when a baked folder changed.
    /// </summary>
    public void ListAssets()
    {
        string assets = Path.Join(root, "assets"), file = Path.Join(assets, AssetList.Name), list = AssetList.Describe(assets);
        if (File.Exists(file) && File.ReadAllText(file) == list)
            return;
        File.WriteAllText(file, list);
        Console.WriteLine($"{AssetList.Name}: written anew");
    }

    /// <summary>A line that changes whenever the file does.</summary>
    public static string Describe(string file) => $"{Path.GetFileName(file)} {Hash(File.ReadAllBytes(file))}";

    static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
