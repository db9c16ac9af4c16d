namespace Ringlight.Game.UI;

// Where the rows stand. A line is a row of a vertical list or a column of a horizontal one.
public sealed partial class UIDynamic
{
    public Arrangement arrangement;
    public int maxPerLine = 1;
    public float cellWidth = 200, cellHeight = 200;
    public float widthSpace, hegithSpace;

    // How far the content can be scrolled: upwards, so 0 or more, when vertical; to the left, so 0 or less, when horizontal.
    float max;

    public enum Arrangement
    {
        Horizontal,
        Vertical,
    }

    bool IsVertical => arrangement == Arrangement.Vertical;

    /// <summary>Which component of a vector lies along the scroll direction.</summary>
    int Axis => IsVertical ? 1 : 0;

    /// <summary>The sign of the content's offset once it has been scrolled.</summary>
    int Forward => IsVertical ? 1 : -1;

    Vector2 Cell => new(cellWidth, cellHeight);
    Vector2 Pitch => Cell + new Vector2(widthSpace, hegithSpace);
    Vector2 CollectPosition => new(-Pitch.X, Pitch.Y);
    Node scrollRectTrans => scrollRect.Node;

    /// <summary>Scrolls the index's line towards the middle of the window; the gaps between lines are not counted.</summary>
    public void JumpToIndex(int index)
    {
        float offset = (index / maxPerLine + 0.5f) * Cell[Axis] - scrollRectTrans.Size[Axis] / 2;
        float share = max == 0 ? 0 : Math.Clamp(offset / MathF.Abs(max), 0, 1);
        scrollRect.NormalizedPosition = IsVertical ? 1 - share : share;
    }

    /// <summary>Lays out the node's own children as the items of the list.</summary>
    public void SortChild()
    {
        var size = content.Size;
        (content.Pivot, content.AnchorMin, content.AnchorMax) = (Anchors.TopLeft, Vector2.Zero, Vector2.One);
        content.Size = size;
        dataCount = Node.Children.Count;
        SetUpdateContentSize();
        for (int i = 0; i < dataCount; i++)
            Place(Node.Children[i], GetLocalPositionByIndex(i));
    }

    /// <summary>Puts the row's top left corner at an offset from its parent's.</summary>
    static void Place(Node row, Vector2 position)
    {
        var size = row.Size;
        row.Anchored(Anchors.TopLeft).Pivoted(Anchors.TopLeft).Sized(size.X, size.Y).At(position);
    }

    Vector2 GetLocalPositionByIndex(int index)
    {
        var (line, place) = Math.DivRem(index, maxPerLine);
        return Pitch * (IsVertical ? new Vector2(place, -line) : new Vector2(line, -place));
    }

    int GetCurScrollPerLineIndex() => (int)(Math.Clamp(content.AnchoredPosition[Axis] * Forward, 0, MathF.Abs(max)) / Pitch[Axis]);

    void SetUpdateContentSize()
    {
        int lines = (dataCount + maxPerLine - 1) / maxPerLine;
        float length = lines <= 0 ? 0 : Pitch[Axis] * (lines - 1) + Cell[Axis];
        float limit = MathF.Max(0, length - scrollRectTrans.Size[Axis]);
        if (length < content.Size[Axis] && content.AnchoredPosition[Axis] * Forward > limit)
            content.AnchoredPosition = content.AnchoredPosition.WithElement(Axis, limit * Forward);
        content.Size = content.Size.WithElement(Axis, length);
        max = limit * Forward;
    }
}
