using System.Xml.Linq;
using Svg.Skia;

namespace Ringlight.Bake.Pictures;

/// <summary>One sprite's SVG, complete in itself: its variant filled in, shared pieces copied in, text turned into paths.</summary>
/// <param name="Group">Its folder within the atlas.</param>
sealed record Drawing(string Name, string Group, XElement Svg)
{
    /// <summary>In canvas units.</summary>
    public SKSize Size => Numbers("viewBox") is [_, _, var width, var height] ? new SKSize(width, height) : throw Mistake("needs a viewBox");

    /// <summary>Left, top, right and bottom, or nothing for a plain picture.</summary>
    public float[] Border => Numbers("data-border") switch
    {
        [] => [],
        [var all] => [all, all, all, all],
        [var across, var down] => [across, down, across, down],
        { Length: 4 } sides => sides,
        _ => throw Mistake("data-border takes one, two or four numbers"),
    };

    public bool Dither => (bool?)Svg.Attribute("data-dither") ?? false;

    /// <summary>Even, so that the half-size page has the very same layout.</summary>
    public SKSizeI Pixels
    {
        get
        {
            float scale = (float?)Svg.Attribute("data-scale") ?? 2;
            return new SKSizeI((int)MathF.Ceiling(Size.Width * scale / 2) * 2, (int)MathF.Ceiling(Size.Height * scale / 2) * 2);
        }
    }

    public Raster Render() => Raster.Draw(Pixels, canvas => Paint(canvas, Pixels)) is { IsBlank: false } raster
        ? raster
        : throw Mistake("came out empty; a <use> that points straight at another <use> can cause that");

    public void Paint(SKCanvas canvas, SKSizeI pixels)
    {
        var sized = new XElement(Svg);
        sized.SetAttributeValue("width", pixels.Width);
        sized.SetAttributeValue("height", pixels.Height);
        sized.SetAttributeValue("preserveAspectRatio", "none");
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(sized.ToString()) ?? throw Mistake("cannot be drawn"));
    }

    public InvalidDataException Mistake(string what) => new($"{Path.Join(Group, Name)}: {what}");

    public override string ToString() => $"{Group}/{Name} {Svg}";

    float[] Numbers(string attribute) =>
        [.. ((string?)Svg.Attribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
}
