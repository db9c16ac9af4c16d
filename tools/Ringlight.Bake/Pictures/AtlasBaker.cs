/*
 * Packs drawings onto PNG pages and describes them in a JSON index. BakeAtlases and BakeImages
 * both hand Workshop.Update strings that stand for the input and a function that makes the output.
 * For an atlas, Paginate spreads the groups over sheets, then Write renders the sheets in parallel
 * and adds the index. A plain image goes through Write as a sheet of its own, without a frame.
 * Sizes and places stay even throughout, so the half-size page can halve them exactly.
 */
using System.Text;

namespace Ringlight.Bake.Pictures;

/// <summary>Writes what the engine's AtlasFile reads.</summary>
static class AtlasBaker
{
    const int PageLimit = 2048;

    /// <summary>Leaves one pixel on the half-size page, which is as far as bilinear filtering reaches.</summary>
    const int AtlasFrame = 2;

    /// <summary>
    /// Drawings and Layout.Places are paired by position, so their order must match. Frame must be
    /// even, as the half-size page uses half of it.
    /// </summary>
    sealed record Sheet(string Name, IReadOnlyList<Drawing> Drawings, Layout Layout, int Frame);

    public static void BakeAtlases(Workshop workshop, DrawingLibrary library)
    {
        var atlases = Directory.GetDirectories(workshop.Art("Atlas")).Order(StringComparer.Ordinal)
            .Select(folder => (Name: Path.GetFileName(folder), Drawings: library.ReadFolder(folder)))
            .ToList();
        workshop.Update("Atlas", atlases.SelectMany(atlas => atlas.Drawings, (atlas, drawing) => $"{atlas.Name}/{drawing}"),
            () => atlases.AsParallel().SelectMany(atlas => Write(atlas.Name, Paginate(atlas.Name, atlas.Drawings))));
    }

    public static void BakeImages(Workshop workshop, DrawingLibrary library)
    {
        var images = library.ReadFolder(workshop.Art("Image"));
        workshop.Update("Image", images.Select(image => image.ToString()), () => images.AsParallel()
            .SelectMany(image => Write(image.Name, [new Sheet(image.Name, [image], new Layout(image.Pixels, [default]), Frame: 0)])));
    }

    /// <summary>A folder goes whole onto the first page with room, since sprites that are drawn together should share a texture.</summary>
    static List<Sheet> Paginate(string atlas, List<Drawing> drawings)
    {
        var pages = new List<List<Drawing>>();
        foreach (var group in drawings.GroupBy(drawing => drawing.Group))
            Place([.. group]);
        // Pack cannot return null here, because Place has already packed these same lists in this
        // order.
        return [.. pages.Select((page, index) => new Sheet($"{atlas}_{index}", page, Pack(page)!, AtlasFrame))];

        // A trial packs the whole page afresh, so positions are not settled until the end. A group
        // of five that is too large even for an empty page is split into three and two, which are
        // placed separately, down to single sprites if need be.
        void Place(Drawing[] group)
        {
            if (pages.Find(page => Pack([.. page, .. group]) is not null) is { } roomy)
                roomy.AddRange(group);
            else if (Pack(group) is not null)
                pages.Add([.. group]);
            else if (group is [var single])
                throw single.Mistake("is too large for an atlas; move it to art/Image");
            else
                group.Chunk((group.Length + 1) / 2).ToList().ForEach(Place);
        }
    }

    static Layout? Pack(IEnumerable<Drawing> drawings) =>
        Packer.Pack([.. drawings.Select(drawing => drawing.Pixels + new SKSizeI(AtlasFrame * 2, AtlasFrame * 2))], PageLimit);

    static IEnumerable<Output> Write(string name, List<Sheet> sheets) => [Index(name, sheets), .. sheets.AsParallel().SelectMany(Render)];

    static Output[] Render(Sheet sheet)
    {
        var size = sheet.Layout.Size;
        Page full = new(size.Width, size.Height), half = new(size.Width / 2, size.Height / 2);
        // The threads share both pages without a lock, because packed rectangles, frames included,
        // do not overlap.
        Parallel.ForEach(sheet.Drawings.Zip(sheet.Layout.Places), entry =>
        {
            var (drawing, place) = entry;
            var raster = drawing.Render();
            raster.CopyTo(full, place, sheet.Frame, drawing.Dither);
            // With a frame of 2, a place at (130, 68) puts the sprite at (132, 70) on the full
            // page and at (66, 35) on this one.
            raster.Halved().CopyTo(half, new SKPointI(place.X / 2, place.Y / 2), sheet.Frame / 2, drawing.Dither);
        });
        return [new Output(sheet.Name + ".png", full.ToPng()), new Output(sheet.Name + ".half.png", half.ToPng())];
    }

    static Output Index(string name, List<Sheet> sheets)
    {
        static string Line(string key, float[] numbers) => $"    \"{key}\": [{string.Join(", ", numbers)}]";

        var pages = sheets.Select(sheet => Line(sheet.Name, [sheet.Layout.Size.Width, sheet.Layout.Size.Height]));
        // Seven numbers, or eleven with a border. The page counts from 0 in the order of the
        // sheets, and the position skips the frame.
        var sprites = sheets.SelectMany((sheet, page) => sheet.Drawings.Zip(sheet.Layout.Places, (drawing, place) => Line(drawing.Name,
        [
            page, place.X + sheet.Frame, place.Y + sheet.Frame, drawing.Pixels.Width, drawing.Pixels.Height,
            drawing.Size.Width, drawing.Size.Height, .. drawing.Border,
        ])));
        string json = $"{{\n  \"pages\": {{\n{string.Join(",\n", pages)}\n  }},\n  \"sprites\": {{\n{string.Join(",\n", sprites)}\n  }}\n}}\n";
        return new Output(name + ".json", Encoding.UTF8.GetBytes(json));
    }
}
