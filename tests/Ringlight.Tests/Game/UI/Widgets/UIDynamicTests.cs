/*
 * Tests a scrolling list that reuses a small set of row nodes for many items. The constructor
 * builds the scroller and records each index passed to the fill and collect callbacks; the tests
 * then set a count, drag or jump, and compare those records with the rows in use and their
 * positions. Row nodes are found by their index written with five digits.
 */
using Kit = Ringlight.Engine.Views.Kit<Ringlight.Game.UI.UIButton, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Game.UI;

public sealed class UIDynamicTests : WidgetScene
{
    readonly List<int> _filled = [], _collected = [];
    readonly UIDynamic _list;

    // Two rows of 200 by 90 to a line, lines 100 apart, in a window of 450 by 300.
    public UIDynamicTests()
    {
        var scroller = Kit.Scroller("List", (450, 300), Kit.Group("Content")).Recycling(Kit.Card("Row", (200, 90)), perLine: 2);
        _list = Scene.Add(scroller).Child<UIDynamic>("Viewport/Content");
        _list.UpdateItem = (_, index) => _filled.Add(index);
        _list.CollectItem = (_, index) => _collected.Add(index);
        Scene.Frames();
    }

    Rect Window => _list.scrollRect.Node.WorldRect;
    IEnumerable<int> Shown => _list.useList.Select(row => row.Index).Order();

    [Fact]
    public void Rows_fill_the_window_from_its_top_and_are_centred()
    {
        _list.Init(7);
        var row = _list.content.Child("00005").WorldRect;
        // Index 5 is the second row of the third line. Its centre lies 200 + 45 below the window's
        // top, which is 150 above the centre: 150 - 245 = -95. The two columns sit evenly at -105
        // and 105.
        Assert.Equal((new Vector2(105, -95), new Vector2(200, 90)), (row.Center - Window.Center, row.Size));
    }

    [Fact]
    public void Scrolling_fills_only_the_lines_that_come_near_and_makes_no_more_rows()
    {
        _list.Init(100);
        _filled.Clear();
        DragUp(90);
        Assert.Empty(_filled);

        // At 110 the window's lower edge reaches 410, past the top of the fifth line at 400, so
        // items 8 and 9 are filled into the two rows that the first line gives up.
        DragUp(20);
        Assert.Equal([8, 9], _filled);
        // A row's index is already reset to -1 when the collect callback hears of it.
        Assert.Equal([-1, -1], _collected);

        // The drag is far longer than the list, which must stop with its last row on the window's
        // lower edge.
        DragUp(9000);
        Assert.Equal(Enumerable.Range(92, 8), Shown);
        Assert.Equal(Window.Min.Y, _list.content.Child("00099").WorldRect.Min.Y, 0.01f);
        Assert.Equal(8, _list.content.GetInChildren<UIDynamicItem>(includeInactive: true).Count());
    }

    [Theory]
    [InlineData(20, 12, 690)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, 0)]
    public void A_list_that_shrinks_is_pulled_back_to_its_new_end_and_filled_again(int count, int first, float offset)
    {
        _list.Init(100);
        DragUp(9000);
        _filled.Clear();
        _list.Init(count);
        Scene.Frames();

        Assert.Equal(Enumerable.Range(first, count - first), Shown);
        // Each row shown is filled exactly once, even where its index was in use before.
        Assert.Equal(Shown, _filled.Order());
        Assert.Equal(offset, _list.content.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(UIDynamic.Arrangement.Vertical, 0, 795)]
    [InlineData(UIDynamic.Arrangement.Horizontal, -1875, 0)]
    public void A_jump_brings_the_line_into_the_window_in_either_direction(UIDynamic.Arrangement arrangement, float x, float y)
    {
        _list.content.Anchored(Anchors.TopLeft).Pivoted(Anchors.TopLeft).Sized(450, 300);
        (_list.arrangement, _list.scrollRect.Horizontal) = (arrangement, arrangement == UIDynamic.Arrangement.Horizontal);
        _list.Init(100);
        _list.JumpToIndex(21);
        Scene.Frames();

        Assert.InRange(Vector2.Distance(new Vector2(x, y), _list.content.AnchoredPosition), 0, 0.01f);
        Assert.True(Window.Contains(_list.content.Child("00021").WorldRect.Center));
    }

    [Fact]
    public void A_list_without_a_template_says_so_and_shows_nothing()
    {
        _list.goItemTemplate = null!;
        _list.Init(3);
        Assert.Empty(Shown);
        Assert.Equal("动态容器UIDynamic:goItemTemplate == null", Scene.Logged[^1]);
    }

    void DragUp(float distance) => Scene.Drag(Window.Center, Window.Center + new Vector2(0, distance));
}
