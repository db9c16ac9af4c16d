namespace Ringlight.Engine.Resources;

/// <summary>
/// Reads a baked font. "name.font" holds what layout needs; each pixel size adds "name_size.glyphs" and "name_size.png".
/// Both kinds are little-endian, every list led by its 32-bit count, in the order in which they are read here.
/// </summary>
static class FontFile
{
    /// <exception cref="IOException">The file cannot be read or is cut short.</exception>
    /// <exception cref="InvalidDataException">The file is not as the bake writes it.</exception>
    public static Font Read(string file, Func<string, Font?> findFont)
    {
        using var reader = Open(file);
        string? fallback = ReadName(reader) is { Length: > 0 } name ? name : null;
        float capHeight = reader.ReadSingle();

        var advances = new Dictionary<char, float>();
        for (int left = ReadCount(reader, sizeof(char) + sizeof(float)); left > 0; left--)
            Add(advances, ReadCharacter(reader), reader.ReadSingle());

        var kerning = new Dictionary<(char, char), float>();
        for (int left = ReadCount(reader, 2 * sizeof(char) + sizeof(float)); left > 0; left--)
            Add(kerning, (ReadCharacter(reader), ReadCharacter(reader)), reader.ReadSingle());

        var pages = new (int, Lazy<GlyphPage>)[ReadCount(reader, sizeof(int))];
        for (int i = 0; i < pages.Length; i++)
        {
            int size = reader.ReadInt32();
            pages[i] = (size, new Lazy<GlyphPage>(() => ReadPage(file, size)));
        }

        return new Font
        {
            Name = Path.GetFileNameWithoutExtension(file),
            CapHeight = capHeight,
            Advances = advances,
            Kerning = kerning,
            Pages = pages,
            Fallback = fallback is null ? null : new Lazy<Font>(() => findFont(fallback) ?? throw new FileNotFoundException(fallback)),
        };
    }

    /// <summary>The files of the font's page of that pixel size.</summary>
    static (string Glyphs, string Picture) PageFiles(string file, int pixelSize)
    {
        string stem = $"{Path.ChangeExtension(file, null)}_{pixelSize}";
        return (stem + ".glyphs", stem + ".png");
    }

    /// <summary>The size of the page's picture, in pixels, and where each glyph lies in it.</summary>
    /// <exception cref="IOException">The file cannot be read or is cut short.</exception>
    /// <exception cref="InvalidDataException">The file is longer than its glyphs, or a glyph lies outside the picture.</exception>
    static (Vector2 Whole, Dictionary<char, Glyph> Glyphs) ReadGlyphs(string glyphFile, int pixelSize)
    {
        using var reader = Open(glyphFile);
        var whole = ReadPair(reader);
        var page = new Rect(Vector2.Zero, whole);
        var glyphs = new Dictionary<char, Glyph>();
        for (int left = ReadCount(reader, sizeof(char) + 6 * sizeof(short)); left > 0; left--)
        {
            char character = ReadCharacter(reader);
            Vector2 corner = ReadPair(reader), size = ReadPair(reader), bottomLeft = ReadPair(reader);
            if (size.X < 0 || size.Y < 0 || !page.Contains(corner) || !page.Contains(corner + size))
                throw new InvalidDataException($"The glyph of U+{(int)character:X4} lies outside the page.");
            var bounds = new Rect(bottomLeft / pixelSize, (bottomLeft + size) / pixelSize);
            if (!glyphs.TryAdd(character, new Glyph(bounds, new Rect(corner / whole, (corner + size) / whole))))
                throw new InvalidDataException($"The glyph of U+{(int)character:X4} is there twice.");
        }
        if (reader.BaseStream.Position != reader.BaseStream.Length)
            throw new InvalidDataException("The file goes on after its last glyph.");
        return (whole, glyphs);
    }

    /// <summary>An empty page where the glyphs cannot be read, so that its texts are drawn as nothing.</summary>
    static GlyphPage ReadPage(string file, int pixelSize)
    {
        var (glyphFile, picture) = PageFiles(file, pixelSize);
        string name = Path.GetFileNameWithoutExtension(picture);
        var empty = new GlyphPage(Texture.FromFile(name, picture, 1, 1), new Dictionary<char, Glyph>());
        return SpoiltFile.Read(glyphFile, glyphs =>
        {
            var (whole, page) = ReadGlyphs(glyphs, pixelSize);
            return new GlyphPage(Texture.FromFile(name, picture, (int)whole.X, (int)whole.Y), page);
        }, empty, "texts of that size are left out");
    }

    static BinaryReader Open(string file) => new(new MemoryStream(File.ReadAllBytes(file)));

    // A count larger than the rest of the file could hold would otherwise ask for that much memory before the end is found.
    static int ReadCount(BinaryReader reader, int bytesEach)
    {
        int count = reader.ReadInt32();
        if (count < 0 || (long)count * bytesEach > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException($"The file counts {count} entries where the rest of it could not hold them.");
        return count;
    }

    static string ReadName(BinaryReader reader)
    {
        try
        {
            return reader.ReadString();
        }
        // The length before the name is not one.
        catch (FormatException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    static void Add<TKey>(Dictionary<TKey, float> entries, TKey key, float value) where TKey : notnull
    {
        if (!entries.TryAdd(key, value))
            throw new InvalidDataException($"The file holds {key} twice.");
    }

    static char ReadCharacter(BinaryReader reader) => (char)reader.ReadUInt16();

    static Vector2 ReadPair(BinaryReader reader) => new(reader.ReadInt16(), reader.ReadInt16());
}
