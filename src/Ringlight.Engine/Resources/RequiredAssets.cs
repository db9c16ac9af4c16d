namespace Ringlight.Engine.Resources;

/// <summary>
/// The atlases and fonts that every screen is built from. Without one of them not even the first screen can be shown, so the start
/// stops before a window opens, and so it does when one is damaged, which costs no more than reading the small files whole and the
/// ends of the pictures. A single picture that is missing or damaged later is only logged.
/// </summary>
public static class RequiredAssets
{
    static readonly string[] Fonts = [Theme.DisplayFont, Theme.NumeralFont, Theme.BodyFont];

    /// <summary>Reads each atlas and font, with the fonts they fall back on, and every page that they will draw from.</summary>
    /// <exception cref="StartupException">A file of theirs is missing or damaged. The sentence names it.</exception>
    public static void Check(AssetFolder folder)
    {
        foreach (string atlas in AssetStore.AtlasPaths)
        {
            var pages = Read(folder, Path.Join(folder.Root, atlas + ".json"), AtlasFile.Read).Sprites.Values.Select(sprite => sprite.Texture).Distinct();
            foreach (var page in pages)
            {
                RequirePicture(folder, page.File!, page.Width, page.Height);
                RequirePicture(folder, page.Half!.File!, page.Half.Width, page.Half.Height);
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
                var whole = Read(folder, glyphs, path => FontFile.ReadGlyphs(path, size).Whole);
                RequirePicture(folder, picture, (int)whole.X, (int)whole.Y);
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

    /// <summary>The picture is whole and of the size that its atlas or glyphs expect; its pixels are decoded only when drawn.</summary>
    static void RequirePicture(AssetFolder folder, string file, int width, int height)
    {
        if (Read(folder, file, PngFile.ReadSize) != (width, height))
            throw Fault(folder, file, "is damaged");
    }

    static void Require(AssetFolder folder, string file)
    {
        if (!File.Exists(file))
            throw Fault(folder, file, "is missing");
    }

    /// <summary>Names the file as the player finds it: from the folder that holds the program's assets.</summary>
    static StartupException Fault(AssetFolder folder, string file, string fault) =>
        StartupException.InShippedFile(Path.GetRelativePath(Path.GetDirectoryName(folder.Root)!, file).Replace('\\', '/'), fault);
}
