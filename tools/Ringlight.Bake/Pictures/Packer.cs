namespace Ringlight.Bake.Pictures;

/// <param name="Places">One for each size that was packed, in the same order.</param>
sealed record Layout(SKSizeI Size, SKPointI[] Places);

static class Packer
{
    const int WidthStep = 64;

    /// <summary>The smallest page found for the rectangles, or null when a square of <paramref name="limit"/> is too small.</summary>
    public static Layout? Pack(IReadOnlyList<SKSizeI> sizes, int limit) => Enumerable.Range(1, limit / WidthStep)
        .Select(step => Pack(sizes, step * WidthStep, limit))
        .OfType<Layout>()
        // The second term breaks near-ties in favour of a square.
        .MinBy(layout => layout.Size.Width * layout.Size.Height + 16 * (layout.Size.Width + layout.Size.Height));

    /// <summary>Tallest first, each into the smallest gap that holds it; what is left of the gap is cut in two.</summary>
    static Layout? Pack(IReadOnlyList<SKSizeI> sizes, int width, int height)
    {
        List<SKRectI> gaps = [new(0, 0, width, height)];
        var places = new SKPointI[sizes.Count];
        var used = SKSizeI.Empty;
        foreach (var (index, size) in sizes.Index().OrderByDescending(s => s.Item.Height).ThenByDescending(s => s.Item.Width))
        {
            var gap = gaps.Where(g => g.Width >= size.Width && g.Height >= size.Height)
                .DefaultIfEmpty()
                .MinBy(g => (g.Bottom == height, g.Width * g.Height));
            if (gap.IsEmpty)
                return null;

            var taken = SKRectI.Create(gap.Location, size);
            gaps.Remove(gap);
            gaps.Add(new SKRectI(taken.Right, gap.Top, gap.Right, taken.Bottom));
            gaps.Add(new SKRectI(gap.Left, taken.Bottom, gap.Right, gap.Bottom));
            places[index] = gap.Location;
            used = new SKSizeI(Math.Max(used.Width, taken.Right), Math.Max(used.Height, taken.Bottom));
        }
        return new Layout(used, places);
    }
}
