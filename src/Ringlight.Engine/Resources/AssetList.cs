using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Ringlight.Engine.Resources;

/// <summary>
/// Every file that ships in assets/, with its length and checksum, in a plain text file beside them: a line a file, in the order
/// of their paths, such as "Sound/jump_ui.wav 10138 7a8f5290632be987". The bake writes it, and the start checks each file against
/// it. Its last line counts the files and sums the lines above it, so that a list cut short or damaged is known for what it is, and
/// not taken for a damaged file that it names.
/// </summary>
public sealed class AssetList
{
    public const string Name = "files.txt";

    const string Heading = "# Every file of assets/ that the game ships: its path, its length in bytes and its XxHash3. tools/bake writes this list.";

    AssetList(Entry[] entries) => Entries = entries;

    public IReadOnlyList<Entry> Entries { get; }

    /// <param name="Path">From assets/, with '/' between folders on every system.</param>
    public readonly record struct Entry(string Path, long Length, ulong Checksum);

    /// <summary>The list of what the folder holds now, but the list itself.</summary>
    public static string Describe(string root)
    {
        var checksum = new FileChecksum();
        var lines = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(path => path != Name)
            .Order(StringComparer.Ordinal)
            .Select(path =>
            {
                using var handle = File.OpenHandle(Path.Join(root, path), options: FileOptions.SequentialScan);
                return string.Create(CultureInfo.InvariantCulture, $"{path} {RandomAccess.GetLength(handle)} {checksum.Of(handle):x16}");
            })
            .ToList();
        string listed = string.Join('\n', [Heading, .. lines, ""]);
        return listed + End(listed, lines.Count);
    }

    /// <exception cref="InvalidDataException">The list is not as the bake wrote it.</exception>
    public static AssetList Read(string file)
    {
        // A pipe or a device tells no length, and reading one would wait or never end.
        if (FileTarget.Of(file).Length == 0)
            throw new InvalidDataException("The list is empty.");
        string text = File.ReadAllText(file);
        string listed = text[..(text.Length > 1 ? text.LastIndexOf('\n', text.Length - 2) + 1 : 0)];
        if (listed.Split('\n') is not [Heading, .. var files, ""] || text[listed.Length..] != End(listed, files.Length))
            throw new InvalidDataException("The list is not whole.");
        return new AssetList(Array.ConvertAll(files, Parse));
    }

    static string End(string listed, int files) =>
        string.Create(CultureInfo.InvariantCulture, $"# {files} files; the lines above sum to {XxHash3.HashToUInt64(Encoding.UTF8.GetBytes(listed)):x16}\n");

    // The path may hold blanks, so the numbers are taken from the end.
    static Entry Parse(string line)
    {
        int checksum = line.LastIndexOf(' '), length = checksum > 0 ? line.LastIndexOf(' ', checksum - 1) : -1;
        if (length <= 0
            || !long.TryParse(line.AsSpan(length + 1, checksum - length - 1), NumberStyles.None, CultureInfo.InvariantCulture, out long bytes)
            || !ulong.TryParse(line.AsSpan(checksum + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong sum))
            throw new InvalidDataException($"This line does not name a file, its length and its checksum: {line}");
        return new Entry(line[..length], bytes, sum);
    }
}
