/*
 * Swipes a strip of pages 400 wide and checks which page it settles on and which events it
 * reports. Each test builds a pager whose three callbacks write to one list, so the order of
 * events is checked along with the page. Strokes are played frame by frame because the outcome
 * depends on speed as well as distance. A quarter of a second is then enough for the strip to come
 * to rest.
 */
using Kit = Ringlight.Engine.Views.Kit<Ringlight.Game.UI.UIButton, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Game.UI;

public sealed class PageViewTests : WidgetScene
{
    readonly List<string> _events = [];

    /// <summary>
    /// A swipe of 120 is 0.3 of a page and falls back to page 0; with sensitivity 1 its speed
    /// carries the same swipe past the middle to page 1. Negative lengths pull towards lower pages,
    /// and there is none below 0.
    /// </summary>
    [Theory]
    [InlineData(3, 120, 1, 1)]
    [InlineData(3, 120, 0, 0)]
    [InlineData(3, 200, 0, 0)] // half-way goes to the lower page
    [InlineData(3, 500, 2, 1)] // one page at most
    [InlineData(3, -200, 2, 0)]
    [InlineData(1, 300, 2, 0)]
    public void A_slow_swipe_comes_to_rest_on_the_page_nearest_to_where_it_was_heading(int pages, float swipe, float sensitivity, int page)
    {
        var pager = Pager(pages, sensitivity);
        Swipe(pager, (swipe, 60));
        Scene.Wait(0.25f);

        // A swipe reports its page even when it falls back to the one it started from.
        Assert.Equal(["moving", $"page {page}", "arriving"], _events);
        Assert.Equal(pager.Node.Position.X, pager.content!.Children[page].Position.X, 0.01f);
    }

    [Theory]
    [InlineData(0, 120, 1)]
    [InlineData(0, 30, 0)] // too short for a flick
    [InlineData(0, -120, 0)]
    [InlineData(0, 700, 1)]
    [InlineData(340, -100, 0)] // turned back
    [InlineData(-340, 100, 1)]
    public void A_flick_turns_one_page_the_way_it_goes(float slowly, float quickly, int page)
    {
        // In the fifth case the strip ends 240 along, nearer to page 1, yet the last quick stroke
        // back decides for page 0. The sixth mirrors it from page 1, so that there is room to go
        // back.
        var pager = Pager(3);
        pager.GoToPage(slowly < 0 ? 1 : 0);
        Swipe(pager, (slowly, 60), (quickly, 1));
        Scene.Wait(0.25f);

        Assert.Equal(page, pager.CurrentPage);
        Assert.Equal(pager.Node.Position.X, pager.content!.Children[page].Position.X, 0.01f);
    }

    [Fact]
    public void A_request_reports_a_page_only_when_it_is_another_one_that_exists()
    {
        var pager = Pager(3);
        foreach (int page in new[] { 2, 2, 3, -1 })
        {
            pager.CurrentPage = page;
            Scene.Wait(0.25f);
        }
        // No wait follows, so this call has to put the page in place at once.
        pager.GoToPage(1);

        Assert.Equal(["moving", "page 2", "arriving", "moving", "arriving", "page 1"], _events);
        Assert.Equal(["页码不存在", "页码不存在"], Scene.Logged);
        Assert.Equal(pager.Node.Position.X, pager.content!.Children[1].Position.X, 0.01f);
    }

    [Fact]
    public void A_pager_without_pages_says_so_and_ignores_a_swipe()
    {
        var pager = Pager(0);
        Scene.Drag(pager.Node.Position, pager.Node.Position - new Vector2(100, 0));
        Assert.Equal(["childCount == 0"], Scene.Logged);
        Assert.Empty(_events);
    }

    // Pulls the pages to the left by each stroke's length, over its frames, and then lets go.
    void Swipe(UIExtensions_PageView pager, params (float Length, int Frames)[] strokes)
    {
        var pointer = pager.Node.Position;
        Scene.World.Input.Press(pointer);
        foreach (var (length, frames) in strokes)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                // The pointer moves left for a positive length, which brings in higher pages.
                Scene.World.Input.Move(pointer -= new Vector2(length / frames, 0));
                Scene.Frames();
            }
        }
        Scene.World.Input.Release(pointer);
        Scene.Frames();
    }

    UIExtensions_PageView Pager(int pages, float sensitivity = 0)
    {
        var strip = Kit.PageStrip("Pager", (400, 300), [.. Enumerable.Range(0, pages).Select(page => Kit.Group($"Page{page}"))]);
        var pager = Scene.Add(strip.Paged(sensitivity)).Require<UIExtensions_PageView>();
        // The callbacks are attached after the pager has joined the scene, so the list starts
        // empty.
        pager.OnDrag = () => _events.Add("moving");
        pager.OnPageChange = page => _events.Add($"page {page}");
        pager.OnDragEnd = () => _events.Add("arriving");
        return pager;
    }
}
