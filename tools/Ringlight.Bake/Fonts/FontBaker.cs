/*
 * Turns the font recipes into measures and glyph pages for the game. Bake settles which characters
 * are wanted and hands Workshop.Update the work, which runs over fonts and sizes in parallel. For
 * each font, Measures writes one size-independent .font file in ems, and GlyphPage writes a
 * .glyphs table and a .png for each size. The binary layouts have no field names, so the order of
 * the writes is the format and must change together with the reader.
 */
namespace Ringlight.Bake.Fonts;

/// <summary>Writes what the engine's FontFile reads.</summary>
static class FontBaker
{
    const int PageLimit = 4096;

    /// <summary>Pairs that move less than this many ems would only make the table longer.</summary>
    const float LeastKerning = 0.004f;

    public static void Bake(Workshop workshop, FontSet fonts)
    {
        string wanted = CharacterCensus.Take(workshop.Root, fonts.Characters);
        // A character that no face has is only reported, and the bake goes on without it.
        string lacking = string.Concat(wanted.Where(character => !fonts.Recipes.Any(font => font.Face.Has(character))));
        if (lacking.Length > 0)
            Console.Error.WriteLine($"bake: no font has these characters: {lacking}");

        workshop.Update("Font", [wanted, .. Workshop.Files(workshop.Art("Fonts")).Select(Workshop.Describe)], () =>
            fonts.Recipes.AsParallel().SelectMany(font =>
            {
                // A recipe keeps just the characters that its own face can draw.
                char[] characters = [.. (font.Only ?? wanted).Where(font.Face.Has)];
                return font.Sizes.AsParallel().SelectMany(size => GlyphPage(font, characters, size))
                    .Append(Measures(font, characters));
            }));
    }

    static Output Measures(FontRecipe font, char[] characters) => Binary(font.Name + ".font", writer =>
    {
        // Chinese is set on a fixed grid, and has far too many pairs to try.
        char[] alphabetic = [.. characters.Where(character => character < '\u2E80')];
        // Tries every ordered pair, so 200 characters mean 40,000 shapings. The threshold of 0.004
        // em is 0.2 pixels at size 50.
        var pairs = alphabetic.SelectMany(_ => alphabetic, (left, right) => (Left: left, Right: right, Shift: font.Face.Kerning(left, right)))
            .Where(pair => MathF.Abs(pair.Shift) >= LeastKerning)
            .ToList();

        writer.Write(font.Fallback);
        writer.Write(font.Face.CapHeight);
        writer.Write(characters.Length);
        foreach (char character in characters)
        {
            // Two fixed bytes, whereas BinaryWriter would encode a char in a varying number of
            // bytes.
            writer.WriteShorts(character);
            writer.Write(font.Face.Advance(character));
        }
        writer.Write(pairs.Count);
        foreach (var (left, right, shift) in pairs)
        {
            writer.WriteShorts(left, right);
            writer.Write(shift);
        }
        writer.Write(font.Sizes.Length);
        Array.ForEach(font.Sizes, writer.Write);
    });

    /// <summary>
    /// Characters without an outline, such as the space, get no entry here; their advance still
    /// stands in the .font file.
    /// </summary>
    static Output[] GlyphPage(FontRecipe font, char[] characters, int size)
    {
        // A glyph's box includes one clear pixel all round, so its edge fades out and no neighbour shows through.
        var glyphs = characters.Select(character => (Character: character, Shape: font.Face.Shape(character, size)))
            .Where(glyph => !glyph.Shape.IsEmpty)
            .Select(glyph => (glyph.Character, glyph.Shape, Box: SKRectI.Inflate(SKRectI.Ceiling(glyph.Shape.TightBounds, true), 1, 1)))
            .ToList();
        // The places come back in the order of the sizes passed in, which the Zip below relies on.
        var layout = Packer.Pack([.. glyphs.Select(glyph => glyph.Box.Size)], PageLimit)
            ?? throw new InvalidDataException($"the font {font.Name} does not fit on a page at size {size}");

        using var coverage = new SKBitmap(layout.Size.Width, layout.Size.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // Binary runs this callback at once, so the same loop that writes the table also paints
        // the bitmap, which is complete before WhitePng reads it.
        var table = Binary($"{font.Name}_{size}.glyphs", writer =>
        {
            writer.WriteShorts(layout.Size.Width, layout.Size.Height);
            writer.Write(glyphs.Count);
            foreach (var ((character, shape, box), place) in glyphs.Zip(layout.Places))
            {
                // The outline has y pointing down, so the bottom is negated: a box reaching 3
                // pixels below the baseline is stored as -3.
                writer.WriteShorts(character, place.X, place.Y, box.Width, box.Height, box.Left, -box.Bottom);
                // Moves the box's corner onto its place: with Left at -1 and a place at 100, the
                // shift is 101.
                canvas.SetMatrix(SKMatrix.CreateTranslation(place.X - box.Left, place.Y - box.Top));
                canvas.DrawPath(shape, ink);
                shape.Dispose();
            }
        });
        return [table, new Output($"{font.Name}_{size}.png", WhitePng(coverage))];
    }

    static byte[] WhitePng(SKBitmap coverage)
    {
        // Sixteen levels of edge look the same as 256, in little more than half the bytes.
        const int Step = 17;
        int width = coverage.Width;
        var page = new Page(width, coverage.Height);
        var alphas = coverage.GetPixelSpan();
        // Rounds to the nearest multiple of 17, so 100 becomes 102, 8 becomes 0, and 255 stays
        // 255. The colour is white throughout, and only the alpha carries the shape.
        for (int i = 0; i < alphas.Length; i++)
            page.Set(i % width, i / width, 255, 255, 255, (byte)((alphas[i] + Step / 2) / Step * Step));
        return page.ToPng(SKPngEncoderFilterFlags.None);
    }

    static Output Binary(string name, Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        write(new BinaryWriter(bytes));
        return new Output(name, bytes.ToArray());
    }

    /// <summary>
    /// The cast keeps the low 16 bits, so a character above 0x7FFF turns negative but has the same
    /// two bytes.
    /// </summary>
    static void WriteShorts(this BinaryWriter writer, params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
            writer.Write((short)value);
    }
}
