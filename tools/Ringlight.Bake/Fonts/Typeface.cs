using HarfBuzzSharp;

namespace Ringlight.Bake.Fonts;

/// <summary>The outlines and measures of a font file, in ems. Outlines, unlike hinted glyphs, come out the same on every system.</summary>
sealed class Typeface
{
    const float Em = 1000;

    readonly SKFont outlines;
    readonly Font shaper;
    readonly Lock gate = new();

    public Typeface(string file)
    {
        outlines = new SKFont(SKTypeface.FromFile(file), Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        shaper = new Font(new Face(Blob.FromFile(file), 0));
        shaper.SetScale((int)Em, (int)Em);
    }

    public float CapHeight
    {
        get
        {
            using var capital = Shape('H', 1);
            return -capital.TightBounds.Top;
        }
    }

    public bool Has(char character) => GlyphOf(character) != 0;

    public float Advance(char character) => shaper.GetHorizontalGlyphAdvance(GlyphOf(character)) / Em;

    public float Kerning(char left, char right)
    {
        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddUtf16($"{left}{right}");
        pair.GuessSegmentProperties();
        shaper.Shape(pair, Feature.Parse("-liga"), Feature.Parse("-calt"));
        return pair.Length == 2 ? pair.GlyphPositions[0].XAdvance / Em - Advance(left) : 0;
    }

    /// <summary>The character with its pen at the origin, y down.</summary>
    public SKPath Shape(char character, float size, SKPoint pen = default)
    {
        lock (gate)
        {
            using var outline = outlines.GetGlyphPath((ushort)GlyphOf(character));
            var shape = new SKPath();
            outline?.Transform(SKMatrix.CreateScaleTranslation(size / Em, size / Em, pen.X, pen.Y), shape);
            return shape;
        }
    }

    /// <summary>A line of text as SVG path data.</summary>
    /// <param name="anchor">The fraction of the line's width that lies left of the origin.</param>
    public string Outline(string text, SKPoint origin, float size, float anchor, float spacing)
    {
        var pens = new float[text.Length + 1];
        for (int i = 0; i < text.Length; i++)
            pens[i + 1] = pens[i] + Advance(text[i]) * size + (i + 1 < text.Length ? Kerning(text[i], text[i + 1]) * size + spacing : 0);

        return string.Concat(text.Select((character, i) =>
        {
            using var shape = Shape(character, size, origin + new SKPoint(pens[i] - pens[^1] * anchor, 0));
            return shape.ToSvgPathData();
        }));
    }

    uint GlyphOf(char character) => shaper.TryGetNominalGlyph(character, out uint glyph) ? glyph : 0;
}
