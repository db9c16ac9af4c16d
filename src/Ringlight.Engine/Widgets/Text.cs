using System.Globalization;

namespace Ringlight.Engine.Widgets;

/// <summary>Which side of a text's node follows the text.</summary>
public enum AutoSize
{
    None,
    Width,
    Height,
}

public class Text : Graphic
{
    const float SmallestShrink = 0.5f;

    readonly TextLayout _layout = new();

    public string Value
    {
        get;
        set
        {
            field = value;
            FitNode();
        }
    } = "";

    public Font? Font { get; set; }
    public float FontSize { get; set; } = 24;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>Where in the rectangle the lines gather; one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    public bool Wraps { get; set; }

    /// <summary>Sets off the paragraphs that begin with a digit and a full stop.</summary>
    public (Font Font, Color Color)? Headings { get; set; }

    /// <summary>Uses a smaller size, down to half, where the text would not fit a rectangle that has a size.</summary>
    public bool ShrinksToFit { get; set; }

    public AutoSize AutoSize
    {
        get;
        set
        {
            field = value;
            FitNode();
        }
    }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 PreferredSize => Layout(Node.Size).Size;

    /// <summary>The rectangle that the lines take, in world space.</summary>
    public Rect WorldBounds => Block(Node.Rect, PreferredSize).Transformed(Node.WorldMatrix);

    /// <summary>A character has no glyph in the font or its fallback.</summary>
    public bool LacksGlyphs => Layout(Node.Size).LacksGlyphs;

    /// <summary>Shows plain decimal digits.</summary>
    public void SetNumber(int number) => Value = number.ToString(CultureInfo.InvariantCulture);

    protected internal override void LateUpdate() => FitNode();

    protected override bool IsOutOfSight(in DrawContext context) =>
        Block(context.Rect, Layout(context.Rect.Size).Size).Transformed(context.ToWorld).Intersect(context.Clip).IsEmpty;

    protected override void Build(Mesh mesh, in DrawContext context)
    {
        var layout = Layout(context.Rect.Size);
        var block = Block(context.Rect, layout.Size);
        float pixelSize = layout.FontSize * context.PixelScale * MathF.Sqrt(MathF.Abs(context.ToWorld.GetDeterminant()));
        foreach (var letter in layout.Letters)
        {
            var page = letter.Font.PageFor(pixelSize);
            if (!page.Glyphs.TryGetValue(letter.Character, out var glyph))
                continue;
            var pen = new Vector2(block.Min.X + (block.Width - layout.LineWidth(letter.Line)) * Alignment.X, block.Max.Y) + letter.Pen;
            var place = new Rect(pen + glyph.Bounds.Min * layout.FontSize, pen + glyph.Bounds.Max * layout.FontSize);
            mesh.AddRect(page.Texture, place, glyph.Uv, letter.InHeading ? Headings!.Value.Color.WithAlpha(Alpha) : Color);
        }
    }

    Rect Block(Rect rect, Vector2 size)
    {
        var min = rect.Min + (rect.Size - size) * Alignment;
        return new Rect(min, min + size);
    }

    TextLayout Layout(Vector2 room)
    {
        var limit = new Vector2(
            room.X > 0 && AutoSize != AutoSize.Width ? room.X : float.MaxValue,
            room.Y > 0 && AutoSize != AutoSize.Height && Wraps ? room.Y : float.MaxValue);
        float smallest = ShrinksToFit ? FontSize * SmallestShrink : FontSize;
        _layout.Update(new TextRequest(Value, Font, FontSize, smallest, LineSpacing, Wraps, limit, Headings?.Font));
        return _layout;
    }

    void FitNode()
    {
        if (AutoSize == AutoSize.None || Node is null)
            return;
        Node.Size = AutoSize == AutoSize.Width ? Node.Size with { X = PreferredSize.X } : Node.Size with { Y = PreferredSize.Y };
    }
}
