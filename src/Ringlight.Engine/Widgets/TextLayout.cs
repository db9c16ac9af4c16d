/*
 * Turns a text request into placed letters, line widths and an overall size. Update stores the
 * request and runs Arrange, repeating it with a smaller font while the result exceeds the limit.
 * Arrange cuts the text at newlines, lets LengthThatFits choose how much goes on a line, and
 * passes that piece to AddLine, which appends to the shared lists. Advance supplies the width of a
 * letter both for breaking and for placing.
 */
using System.Runtime.InteropServices;

namespace Ringlight.Engine.Widgets;

readonly record struct TextRequest(
    string Value, Font? Font, float FontSize, float SmallestSize, float LineSpacing, bool Wraps, Vector2 Limit, Font? HeadingFont);

/// <param name="Pen">From the start of its line and the top of the text.</param>
readonly record struct Letter(char Character, Font Font, Vector2 Pen, int Line, bool InHeading);

/// <summary>Breaks a text into lines and places its letters; works again only when the request changes.</summary>
sealed class TextLayout
{
    const char FirstIdeograph = (char)0x2E80;
    const string NeverStartsALine = "，。、；：！？）》”";

    readonly List<Letter> _letters = [];
    readonly List<float> _lineWidths = [];
    TextRequest _request;

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool LacksGlyphs { get; private set; }
    /// <summary>
    /// The span views the list's own storage, so read it before the next Update, which clears and
    /// refills the list.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public float LineWidth(int line) => _lineWidths[line];

    public void Update(TextRequest request)
    {
        if (request == _request)
            return;
        _request = request;
        Arrange(request.FontSize);
        // Each pass starts over at 96 percent of the last size, so 20 becomes 19.2 and then about
        // 18.4. The clamp lands exactly on the smallest size, which ends the loop even if the text
        // is still too large.
        while (FontSize > request.SmallestSize && (Size.X > request.Limit.X || Size.Y > request.Limit.Y))
            Arrange(MathF.Max(request.SmallestSize, FontSize * 0.96f));
    }

    void Arrange(float fontSize)
    {
        (FontSize, Size, LacksGlyphs) = (fontSize, Vector2.Zero, false);
        _letters.Clear();
        _lineWidths.Clear();
        if (_request.Font is not { } font || _request.Value.Length == 0)
            return;

        var text = _request.Value.AsSpan();
        foreach (var range in text.Split('\n'))
        {
            var rest = text[range];
            // "3. Rules" counts as a heading, "10. Rules" does not, since the dot must be the
            // second character. The font chosen here holds for every line the paragraph is broken
            // into.
            var heading = rest is [>= '1' and <= '9', '.', ..] ? _request.HeadingFont : null;
            // The body runs once even for an empty paragraph, so a blank line still gets a width
            // of 0 and takes up height.
            do
            {
                int length = _request.Wraps ? LengthThatFits(rest, heading ?? font) : rest.Length;
                AddLine(rest[..length].TrimEnd(' '), heading ?? font, inHeading: heading is not null);
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
        Size = Size with { Y = _lineWidths.Count * _request.LineSpacing * fontSize };
    }

    int LengthThatFits(ReadOnlySpan<char> text, Font font)
    {
        float width = 0;
        int lastBreak = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && MayBreakBefore(text, i))
                lastBreak = i;
            width += Advance(text, i, font);
            // A space may overhang, because the trailing spaces are trimmed before placing. At
            // least one character is accepted however narrow the limit, or the caller's loop would
            // never advance.
            if (width > _request.Limit.X && text[i] != ' ' && i > 0)
                return lastBreak > 0 ? lastBreak : i;
        }
        return text.Length;
    }

    /// <summary>
    /// "a-b" may break before the b. Between two ideographs a break is allowed too, but a closing
    /// mark such as 。 stays with the character before it.
    /// </summary>
    static bool MayBreakBefore(ReadOnlySpan<char> text, int i) =>
        text[i - 1] is ' ' or '-' || (Math.Max(text[i - 1], text[i]) >= FirstIdeograph && !NeverStartsALine.Contains(text[i]));

    /// <summary>
    /// Pen heights fall below zero: with spacing 1.2, cap height 0.7 and font size 10, the first
    /// baseline is at -9.5 and the second at -21.5.
    /// </summary>
    void AddLine(ReadOnlySpan<char> line, Font font, bool inHeading)
    {
        // Capitals and digits stand in the middle of the line's height.
        float baseline = -((_lineWidths.Count + 0.5f) * _request.LineSpacing + font.CapHeight / 2) * FontSize;
        float x = 0;
        for (int i = 0; i < line.Length; i++)
        {
            if (font.For(line[i]) is { } owner)
                _letters.Add(new Letter(line[i], owner, new Vector2(x, baseline), _lineWidths.Count, inHeading));
            else
                LacksGlyphs |= !IsBlank(line[i]);
            x += Advance(line, i, font);
        }
        _lineWidths.Add(x);
        Size = Size with { X = MathF.Max(Size.X, x) };
    }

    float Advance(ReadOnlySpan<char> text, int i, Font font)
    {
        // A font that could not be read has no space either.
        if (font.For(text[i]) is not { } owner)
            return char.IsWhiteSpace(text[i]) ? font.Advances.GetValueOrDefault(' ') * FontSize : 0;
        // The last character of a span has no right neighbour and so no kerning.
        float kerning = i + 1 < text.Length ? owner.Kerning.GetValueOrDefault((text[i], text[i + 1])) : 0;
        return (owner.Advances[text[i]] + kerning) * FontSize;
    }

    // Some cultures put direction marks and unusual spaces into their numbers.
    static bool IsBlank(char character) =>
        char.IsWhiteSpace(character) || char.GetUnicodeCategory(character) == System.Globalization.UnicodeCategory.Format;
}
