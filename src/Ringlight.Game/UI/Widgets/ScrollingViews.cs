namespace Ringlight.Game.UI;

/// <summary>Turns the kit's scrolling windows into lists and pagers.</summary>
public static class ScrollingViews
{
    /// <summary>Gives a scroller's content a <see cref="UIDynamic"/> of rows as large as the template, centred in the window.</summary>
    /// <param name="row">Becomes a hidden child of the content unless it already has a parent.</param>
    public static Node Recycling(this Node scroller, Node row, int perLine = 1, float gap = 10)
    {
        var view = scroller.Require<ScrollView>();
        var content = view.Content;
        if (row.Parent is null)
            row.SetParent(content);
        var cell = row.Hidden().Size;
        content.Size = content.Size with { X = (cell.X + gap) * perLine - gap };
        content.Add(new UIDynamic
        {
            scrollRect = view,
            content = content,
            goItemTemplate = row,
            arrangement = UIDynamic.Arrangement.Vertical,
            maxPerLine = perLine,
            cellWidth = cell.X,
            cellHeight = cell.Y,
            widthSpace = gap,
            hegithSpace = gap,

            // One more than fills the window, which may cut through a line at each end.
            viewCount = (int)MathF.Ceiling(scroller.Size.Y / (cell.Y + gap)) + 1,
        });
        return scroller;
    }

    /// <summary>Gives a page strip a <see cref="UIExtensions_PageView"/>.</summary>
    /// <param name="sensitivity">By default a swipe across a sixth of the window turns the page.</param>
    public static Node Paged(this Node strip, float sensitivity = 2) =>
        strip.With(new UIExtensions_PageView { content = strip.Require<ScrollView>().Content, _sensitivity = sensitivity });
}
