/*
 * Finds the sprites whose group and name match a pattern, sets them out in rows and returns the
 * sheet as a PNG. The boxes are worked out before anything is drawn, because the page's height is
 * known only once the last row is placed.
 */
using System.Text.RegularExpressions;

namespace Ringlight.Bake.Pictures;

/// <summary>Sprites side by side on the game's background, for judging art without starting the game.</summary>
static class ContactSheet
{
    const int Width = 1560, Gap = 16, Scale = 2;

    public static byte[] Draw(DrawingLibrary library, string art, string pattern)
    {
        var placed = new List<(Drawing Drawing, SKRectI Box)>();
        int x = Gap, y = Gap, bottom = Gap;
        foreach (var drawing in Directory.GetDirectories(Path.Join(art, "Atlas")).Append(Path.Join(art, "Image"))
            .SelectMany(library.ReadFolder)
            .Where(drawing => Regex.IsMatch($"{drawing.Group}/{drawing.Name}", pattern)))
        {
            var size = new SKSizeI((int)(drawing.Size.Width * Scale), (int)(drawing.Size.Height * Scale));
            // Sprites 200 pixels wide start at 16, 232 and so on; the seventh ends at 1512, and an
            // eighth would end at 1728, so it opens a new row at bottom.
            if (x + size.Width > Width)
                (x, y) = (Gap, bottom);
            placed.Add((drawing, SKRectI.Create(new SKPointI(x, y), size)));
            x += size.Width + Gap;
            bottom = Math.Max(bottom, y + size.Height + Gap);
        }

        var page = new Page(Width, bottom);
        Raster.Draw(new SKSizeI(Width, bottom), canvas =>
        {
            canvas.Clear(SKColor.Parse("#151943"));
            foreach (var (drawing, box) in placed)
            {
                // Undoes the clip and the shift, or the next box would be measured from this one.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(box);
                canvas.Translate(box.Left, box.Top);
                drawing.Paint(canvas, box.Size);
            }
        }).CopyTo(page, default, frame: 0, dither: false);
        return page.ToPng();
    }
}
