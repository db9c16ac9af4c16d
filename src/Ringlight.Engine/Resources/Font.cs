namespace Ringlight.Engine.Resources;

/// <summary>A typeface baked at several pixel sizes. Measures are in ems, so a text wraps the same in every window.</summary>
public sealed class Font : IAsset
{
    public required string Name { get; init; }

    /// <summary>The height of a capital above the baseline; texts are centred on it.</summary>
    public required float CapHeight { get; init; }

    public required IReadOnlyDictionary<char, float> Advances { get; init; }
    public required IReadOnlyDictionary<(char Left, char Right), float> Kerning { get; init; }

    /// <summary>Smallest first; a page is read when a text first needs it.</summary>
    public required IReadOnlyList<(int PixelSize, Lazy<GlyphPage> Page)> Pages { get; init; }

    /// <summary>The font that draws the characters which this one lacks; read on first need.</summary>
    public Lazy<Font>? Fallback { get; init; }

    /// <summary>A font that has no characters, so that a text in it takes no room and draws nothing.</summary>
    public static Font None(string name) => new()
    {
        Name = name,
        CapHeight = 0,
        Advances = new Dictionary<char, float>(),
        Kerning = new Dictionary<(char, char), float>(),
        Pages = [],
    };

    /// <summary>The first font of the fallback chain that has the character.</summary>
    public Font? For(char character) => Advances.ContainsKey(character) ? this : Fallback?.Value.For(character);

    /// <summary>The smallest page that need not be noticeably magnified.</summary>
    public GlyphPage PageFor(float pixelSize)
    {
        for (int i = 0; i < Pages.Count - 1; i++)
        {
            if (Pages[i].PixelSize >= pixelSize * 0.97f)
                return Pages[i].Page.Value;
        }
        return Pages[^1].Page.Value;
    }
}

/// <summary>The glyphs of one font at one size, white on transparent. Blanks have no entry.</summary>
public sealed record GlyphPage(Texture Texture, IReadOnlyDictionary<char, Glyph> Glyphs);

/// <param name="Bounds">In ems from the pen's place on the baseline, y up.</param>
/// <param name="Uv">Min is the top left corner.</param>
public readonly record struct Glyph(Rect Bounds, Rect Uv);
