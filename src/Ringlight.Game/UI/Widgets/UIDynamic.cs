/*
 * Keeps a small set of row nodes and moves them along the data as the list scrolls. Init sets the
 * count, sizes the content and fills the first rows; from then on OnValueChanged calls
 * SetUpdateRectItem whenever another line becomes the first in the window. That method collects
 * the rows that have left the range and creates those that are missing. A row is either in
 * listItem, with its data index, or in unUseItem, inactive and with the index PutAway.
 */
using System.Globalization;

namespace Ringlight.Game.UI;

/// <summary>A list of any length in a scroll view. Only the rows near the window exist; those that scroll out are used again.</summary>
public sealed partial class UIDynamic : Component
{
    /// <summary>Fills a row for a data index.</summary>
    public Action<Node, int>? UpdateItem;

    /// <summary>Told of a row that has been put away, whose index is by then <see cref="UIDynamicItem.PutAway"/>.</summary>
    public Action<Node, int>? CollectItem;

    /// <summary>How many lines exist as rows, from the first one in the window on.</summary>
    public int viewCount = 5;

    public ScrollView scrollRect = null!;
    public Node content = null!;
    public Node goItemTemplate = null!;

    const int NotShown = -1;

    readonly List<UIDynamicItem> listItem = [];
    readonly Queue<UIDynamicItem> unUseItem = [];
    int dataCount;
    /// <summary>
    /// Stays NotShown until the first Init, and scroll events are ignored for that long.
    /// </summary>
    int curScrollPerLineIndex = NotShown;

    /// <summary>The rows in use, in no particular order.</summary>
    public IReadOnlyList<UIDynamicItem> useList => listItem;

    /// <summary>Sets the number of rows and fills all that show.</summary>
    public void Init(int dataCount)
    {
        if (scrollRect is null || content is null || goItemTemplate is null)
        {
            PrintErrorInfo();
            return;
        }
        // Both are read before the new count overwrites the old one.
        bool isFirst = curScrollPerLineIndex == NotShown, shrank = dataCount < this.dataCount;
        this.dataCount = dataCount;
        SetUpdateContentSize();
        // After a shrink the line is read again, since SetUpdateContentSize may just have pulled
        // the content back. Later calls force an update because a row that keeps its index may now
        // stand for other data.
        SetUpdateRectItem(isFirst ? 0 : shrank ? GetCurScrollPerLineIndex() : curScrollPerLineIndex, forceUpdate: !isFirst);
    }

    protected override void OnCreate()
    {
        scrollRect?.Scrolled += OnValueChanged;
        // Index -1 lies just outside the first cell: in a vertical list, one line above it with
        // one row per line, one column to its left with three.
        if (goItemTemplate is not null && goItemTemplate.IsWithin(Node))
            Place(goItemTemplate, GetLocalPositionByIndex(-1));
    }

    protected override void OnDestroy()
    {
        // Must come before the fields are cleared: with scrollRect null the handler would stay
        // subscribed.
        scrollRect?.Scrolled -= OnValueChanged;
        (UpdateItem, CollectItem, scrollRect, content, goItemTemplate) = (null, null, null!, null!, null!);
        listItem.Clear();
        unUseItem.Clear();
    }

    static Node? AddChild(Node? goTemplate, Node? parent)
    {
        if (goTemplate is null || parent is null)
        {
            Log.Error("异常。UIWarpContent.AddChild(goTemplate == null || parent == null)");
            return null;
        }
        var row = goTemplate.Copy().OnLayer(parent.Layer);
        row.SetParent(parent);
        return row;
    }

    void OnValueChanged()
    {
        int line = GetCurScrollPerLineIndex();
        if (curScrollPerLineIndex != NotShown && line != curScrollPerLineIndex)
            SetUpdateRectItem(line, forceUpdate: false);
    }

    void SetUpdateRectItem(int scrollPerLineIndex, bool forceUpdate)
    {
        curScrollPerLineIndex = scrollPerLineIndex;
        int start = scrollPerLineIndex * maxPerLine, end = Math.Min((viewCount + scrollPerLineIndex) * maxPerLine, dataCount);
        // Collecting comes first so that the loop below can use the freed rows again. It runs
        // backwards because CollectOne removes from the list.
        for (int i = listItem.Count - 1; i >= 0; i--)
        {
            if (listItem[i].Index < start || listItem[i].Index >= end)
                CollectOne(listItem[i]);
        }
        for (int index = start; index < end; index++)
        {
            if (!IsExistDataByDataIndex(index, out var item))
            {
                CreateItem(index);
            }
            else if (forceUpdate)
            {
                Place(item.Node, GetLocalPositionByIndex(index));
                CallUpdateItem(item);
            }
        }
    }

    /// <summary>
    /// When it returns false, item is null in spite of its type.
    /// </summary>
    bool IsExistDataByDataIndex(int dataIndex, out UIDynamicItem item)
    {
        item = listItem.Find(row => row.Index == dataIndex)!;
        return item is not null;
    }

    void CreateItem(int dataIndex)
    {
        // Copies the template only when no put-away row is waiting. Without a template or content
        // the index stays without a row.
        if (!unUseItem.TryDequeue(out var item) && (item = AddChild(goItemTemplate, content)?.Add<UIDynamicItem>()) is null)
            return;
        item.Index = dataIndex;
        item.Node.Name = dataIndex.ToString("D5", CultureInfo.InvariantCulture);
        Place(item.Node, GetLocalPositionByIndex(dataIndex));
        item.Node.SetActive(true);
        listItem.Add(item);
        // Comes last, so the callback gets a row that already has its index, place and active
        // state.
        CallUpdateItem(item);
    }

    void CollectOne(UIDynamicItem item)
    {
        item.Index = UIDynamicItem.PutAway;
        item.Node.Name = "collectItem";
        listItem.Remove(item);
        unUseItem.Enqueue(item);
        Place(item.Node, CollectPosition);
        item.Node.SetActive(false);
        CallCollectItem(item);
    }

    void CallUpdateItem(UIDynamicItem item) => UpdateItem?.Invoke(item.Node, item.Index);

    void CallCollectItem(UIDynamicItem item) => CollectItem?.Invoke(item.Node, item.Index);

    void PrintErrorInfo()
    {
        Log.Error($"异常:请检测<{Node.Name}>对象上的 ScrollRect、content、goItemTemplate 是否已设置");
        Log.Error($"动态容器UIDynamic:{(scrollRect is null ? "ScrollRect" : content is null ? "content" : "goItemTemplate")} == null");
    }
}
