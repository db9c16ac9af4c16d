using System.Runtime.InteropServices;

namespace Ringlight.Engine.Rendering;

/// <summary>
/// Where one frame's draw list differs from the last one shown: a few rectangles of whole pixels that share none, or the whole viewport.
/// Outside them every pixel is drawn by the same quads in the same order as before, so it comes out the same.
/// </summary>
public sealed class Damage
{
    // Each rectangle costs another pass over the quads, so beyond these the nearest are merged.
    const int MostRects = 6;

    // Past this share of the viewport, drawing it whole costs less than picking out the quads of each rectangle.
    const float WholeShare = 0.5f;

    // How many quads on are searched for the next that both lists share, past some that were added or taken away.
    const int LookAhead = 48;

    // Around a quad's corners, so that rounding at its edges cannot reach a pixel outside.
    const int Margin = 1;

    readonly PixelRect[] _rects = new PixelRect[MostRects + 1];
    int _count;
    long _area;
    PixelRect _viewport;

    /// <summary>The frame is to be drawn whole.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Nothing has changed.</summary>
    public bool IsEmpty => !IsWhole && _count == 0;

    /// <summary>From the viewport's top left corner; they share no pixel.</summary>
    public ReadOnlySpan<PixelRect> Rects => _rects.AsSpan(0, _count);

    /// <summary>The pixels that a quad may change.</summary>
    public static PixelRect Reach(ReadOnlySpan<Vertex> corners, Rect clip) => Reach(corners).Intersect(PixelRect.Round(clip));

    /// <summary>The pixels that a quad may change where nothing clips it.</summary>
    public static PixelRect Reach(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        for (int i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].Position), Vector2.Max(max, corners[i].Position));
        return PixelRect.Covering(min, max, Margin);
    }

    /// <summary>The whole viewport is to be drawn, as after a change of its size.</summary>
    public void SetWhole(int width, int height)
    {
        Clear(width, height);
        IsWhole = true;
    }

    /// <param name="width">The viewport's, in pixels.</param>
    public void Find(DrawList shown, DrawList next, int width, int height)
    {
        Clear(width, height);

        // What is drawn into a render target shows wherever the target is drawn; the only one that the game uses covers the screen.
        if (shown.DrawsIntoTargets || next.DrawsIntoTargets || shown.PixelScale != next.PixelScale)
        {
            IsWhole = true;
            return;
        }

        ReadOnlySpan<DrawnQuad> before = shown.Quads, after = next.Quads;
        int i = 0, j = 0;
        while (i < before.Length && j < after.Length && !IsWhole)
        {
            if (Same(shown, before[i], next, after[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            // Any quads that both lists share in the same order leave their pixels alone, so a quick search for the next is enough.
            int skip = 1;
            for (; skip <= LookAhead; skip++)
            {
                if (i + skip < before.Length && Same(shown, before[i + skip], next, after[j]))
                {
                    AddAll(shown, before.Slice(i, skip));
                    i += skip;
                    break;
                }
                if (j + skip < after.Length && Same(shown, before[i], next, after[j + skip]))
                {
                    AddAll(next, after.Slice(j, skip));
                    j += skip;
                    break;
                }
            }
            if (skip > LookAhead)
            {
                AddAll(shown, before.Slice(i++, 1));
                AddAll(next, after.Slice(j++, 1));
            }
        }
        AddAll(shown, before[i..]);
        AddAll(next, after[j..]);
    }

    static bool Same(DrawList shown, in DrawnQuad before, DrawList next, in DrawnQuad after)
    {
        if (before.Hash != after.Hash)
            return false;
        var state = next.Batches[after.Batch].State;

        // A render target may hold another picture under the same name.
        return state.Texture is not { IsRenderTarget: true } && state == shown.Batches[before.Batch].State &&
            MemoryMarshal.AsBytes(shown.Corners(before)).SequenceEqual(MemoryMarshal.AsBytes(next.Corners(after)));
    }

    void Clear(int width, int height)
    {
        (_count, _area, IsWhole) = (0, 0, false);
        _viewport = PixelRect.Sized(width, height);
    }

    void AddAll(DrawList list, ReadOnlySpan<DrawnQuad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (IsWhole)
                return;
            Add(Reach(list.Corners(quad), list.Batches[quad.Batch].State.Clip).Intersect(_viewport));
        }
    }

    void Add(PixelRect rect)
    {
        if (rect.IsEmpty)
            return;

        // The quads in an overlap would be drawn twice, so overlapping rectangles become one.
        for (int i = 0; i < _count; i++)
        {
            if (_rects[i].Contains(rect))
                return;
            if (_rects[i].Overlaps(rect))
            {
                rect = rect.Union(_rects[i]);
                Remove(i);
                i = -1;
            }
        }
        _rects[_count++] = rect;
        _area += rect.Area;
        if (_count > MostRects)
            MergeNearest();
        if (_area > WholeShare * _viewport.Area)
            (_count, _area, IsWhole) = (0, 0, true);
    }

    void Remove(int index)
    {
        _area -= _rects[index].Area;
        _rects[index] = _rects[--_count];
    }

    /// <summary>Merges the two rectangles whose union covers the fewest pixels that neither does.</summary>
    void MergeNearest()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (int a = 0; a < _count; a++)
        {
            for (int b = a + 1; b < _count; b++)
            {
                long added = _rects[a].Union(_rects[b]).Area - _rects[a].Area - _rects[b].Area;
                if (added < waste)
                    (first, second, waste) = (a, b, added);
            }
        }
        var union = _rects[first].Union(_rects[second]);
        Remove(second);
        Remove(first);
        Add(union);
    }
}
