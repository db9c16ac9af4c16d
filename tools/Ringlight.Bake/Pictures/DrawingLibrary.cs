/*
 * Expands SVG files into drawings that need nothing from outside. The shared pieces are loaded
 * once, when the library is built, and are copied from then on. ReadFolder sends each file through
 * Read, which makes one drawing for each combination of variant rows. The steps in Read depend on
 * their order: placeholders are filled first, then shared pieces are copied in, text becomes
 * paths, and underlays are added last.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ringlight.Bake.Pictures;

/// <summary>Reads SVG files with the additions that art/README.md describes: variants, shared pieces, underlays and our own fonts.</summary>
sealed class DrawingLibrary(string sharedFolder, FontSet fonts)
{
    static readonly XNamespace Ns = "http://www.w3.org/2000/svg";
    static readonly Regex Link = new(@"url\(#([^)]+)\)");

    /// <summary>
    /// The direct children of each shared file's root are the pieces. Their ids form one namespace
    /// across the files, so a missing or repeated id throws here.
    /// </summary>
    readonly Dictionary<string, XElement> shared = Workshop.Files(sharedFolder, "*.svg")
        .SelectMany(file => Parse(file).Elements())
        .ToDictionary(piece => (string)piece.Attribute("id")!);

    public List<Drawing> ReadFolder(string folder)
    {
        var drawings = Workshop.Files(folder, "*.svg")
            .SelectMany(file => Read(file, Path.GetRelativePath(folder, Path.GetDirectoryName(file)!)))
            .ToList();
        // Names must be unique across the whole folder, subfolders included. A file with three
        // variants needs a placeholder in its data-name, or its three sprites collide here.
        var twice = drawings.GroupBy(drawing => drawing.Name).FirstOrDefault(same => same.Count() > 1);
        return twice is null ? drawings : throw twice.Last().Mistake("another sprite has this name");
    }

    IEnumerable<Drawing> Read(string file, string group)
    {
        var template = Parse(file);
        // Listed before they are removed, since a later query would no longer find them.
        var tables = template.Elements(Ns + "variants").ToList();
        tables.Remove();

        // One empty combination to start from, so that a file without tables still gives one
        // drawing.
        IEnumerable<XAttribute[]> variants = [[]];
        foreach (var table in tables)
        {
            var rows = (table.Attribute("href") is { } link ? Shared(link.Value[1..], file) : table).Elements();
            // Each table multiplies the combinations: two rows and then three give six, with the
            // first table changing slowest.
            variants = variants.SelectMany(_ => rows, (values, row) => (XAttribute[])[.. values, .. row.Attributes()]);
        }

        foreach (var values in variants)
        {
            var svg = new XElement(template);
            // This comes before the shared pieces so that a reference such as "#{shape}" already
            // names a real id when it is looked up.
            Fill(svg, values);
            CopySharedPieces(svg, values, file);
            foreach (var text in svg.Descendants(Ns + "text").ToList())
                Outline(text);
            AddUnderlays(svg);
            yield return new Drawing((string?)svg.Attribute("data-name") ?? Path.GetFileNameWithoutExtension(file), group, svg);
        }
    }

    static void Fill(XElement element, XAttribute[] values)
    {
        // With color="red" in the row, "{color}" becomes "red". If two tables give the same name,
        // the first value wins, because it leaves no placeholder for the second.
        string Filled(string text) => values.Aggregate(text, (result, value) => result.Replace($"{{{value.Name}}}", value.Value));

        foreach (var attribute in element.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('{')))
            attribute.Value = Filled(attribute.Value);
        foreach (var text in element.DescendantNodes().OfType<XText>())
            text.Value = Filled(text.Value);
    }

    void CopySharedPieces(XElement svg, XAttribute[] values, string file)
    {
        var definitions = new XElement(Ns + "defs");
        svg.AddFirst(definitions);
        // One piece is copied per round and the search starts again, because a piece may refer to
        // further pieces. An id that is already present is not fetched again, so pieces that refer
        // to each other do not go round for ever.
        while (Wanted().Except(svg.Descendants().Attributes("id").Select(id => id.Value)).FirstOrDefault() is { } missing)
        {
            var piece = new XElement(Shared(missing, file));
            Fill(piece, values);
            definitions.Add(piece);
        }

        IEnumerable<string> Wanted() => svg.DescendantsAndSelf().Attributes()
            .Select(attribute => attribute.Name.LocalName == "href" ? attribute.Value[1..] : Link.Match(attribute.Value).Groups[1].Value)
            .Where(id => id.Length > 0);
    }

    /// <summary>The renderer drops filters and clips inside a filtered group, so a shadow is a filtered copy beneath the original.</summary>
    static void AddUnderlays(XElement svg)
    {
        foreach (var filter in svg.Descendants().Attributes("data-under").ToList())
        {
            var copy = new XElement(filter.Parent!);
            // An id must stay unique in the document, so the original alone keeps it.
            copy.DescendantsAndSelf().Attributes("id").Remove();
            filter.Parent!.AddBeforeSelf(new XElement(Ns + "g", new XAttribute("filter", filter.Value), copy));
        }
    }

    /// <summary>Text is set here and not by the SVG renderer, which would reach for whatever fonts the computer has.</summary>
    void Outline(XElement text)
    {
        // The nearest element that has the attribute wins, starting with the text itself.
        string? Inherited(string name) => (string?)text.AncestorsAndSelf().Attributes(name).FirstOrDefault();
        float Number(string name, float otherwise = 0) => Inherited(name) is { } value ? float.Parse(value) : otherwise;

        float anchor = Inherited("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        var origin = new SKPoint((float?)text.Attribute("x") ?? 0, (float?)text.Attribute("y") ?? 0);
        string path = fonts.Face(Inherited("font-family")).Outline(text.Value, origin, Number("font-size", 16), anchor, Number("letter-spacing"));
        // Fill, transform, data-under and the like pass to the path; x and y are left out because
        // the outline already starts from that origin.
        text.ReplaceWith(new XElement(Ns + "path", text.Attributes().Where(a => a.Name != "x" && a.Name != "y"), new XAttribute("d", path)));
    }

    /// <summary>
    /// Returns the library's own element, so callers must copy it before changing it.
    /// </summary>
    XElement Shared(string id, string file) =>
        shared.GetValueOrDefault(id) ?? throw new InvalidDataException($"{file}: nothing has the id \"{id}\"");

    static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}");
        }
    }
}
