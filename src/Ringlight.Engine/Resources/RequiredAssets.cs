namespace Ringlight.Engine.Resources;

/// <summary>
/// The atlases and fonts that every screen is built from. Without one of them not even the first screen can be shown, so the start
/// stops before a window opens. A single picture that is missing later is only logged.
/// </summary>
public static class RequiredAssets
{
    static readonly string[] Fonts = [Theme.DisplayFont, Theme.NumeralFont, Theme.BodyFont];

    /// <summary>Reads each atlas and font, with the fonts they fall back on, and finds every page that they will draw from.</summary>
    /// <exception cref="StartupException">A file of theirs is missing or damaged. The sentence names it.</exception>
    public static void Check(AssetFolder folder)
    {
        foreach (string atlas in AssetStore.AtlasPaths)
        {
            var pages = Read(folder, Path.Join(folder.Root, atlas + ".json"), AtlasFile.Read).Sprites.Values.Select(sprite => sprite.Texture).Distinct();
            foreach (var page in pages)
            {
                Require(folder, page.File!);
                Require(folder, page.Half!.File!);
            }
        }

        // Read apart from the folder's cache, so that a fallback which this run never needs is not kept.
        List<string> fonts = [.. Fonts];
        for (int i = 0; i < fonts.Count; i++)
        {
            string file = Path.Join(folder.Root, "Font", fonts[i] + ".font");
            var font = Read(folder, file, path => FontFile.Read(path, static _ => null));
            foreach (var (size, _) in font.Pages)
            {
                var (glyphs, picture) = FontFile.PageFiles(file, size);
                Require(folder, glyphs);
                Require(folder, picture);
            }
            if (font.FallbackName is { } fallback && !fonts.Contains(fallback))
                fonts.Add(fallback);
        }
    }

    static T Read<T>(AssetFolder folder, string file, Func<string, T> read)
    {
        Require(folder, file);
        try
        {
            return read(file);
        }
        catch (Exception fault) when (fault is (IOException and not EndOfStreamException) or UnauthorizedAccessException)
        {
            throw Fault(folder, file, "cannot be read");
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            throw Fault(folder, file, "is damaged");
        }
    }

    static void Require(AssetFolder folder, string file)
    {
        if (!File.Exists(file))
            throw Fault(folder, file, "is missing");
    }

    /// <summary>Names the file as the player finds it: from the folder that holds the program's assets.</summary>
    static StartupException Fault(AssetFolder folder, string file, string fault) =>
        new($"The file {Path.GetRelativePath(Path.GetDirectoryName(folder.Root)!, file).Replace('\\', '/')} {fault}.");
}
