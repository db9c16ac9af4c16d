/*
 * Feeds taps and drags to an immediate-mode tool and checks what its widgets report. The
 * constructor puts the nested Tool into a small world and runs a frame first, so the widgets have
 * been laid out before input arrives. Points are given in viewport coordinates and converted to
 * world ones.
 */
namespace Ringlight.Tests.Engine.Widgets;

public sealed class GuiTests : IDisposable
{
    readonly BareWorld _scene = new();
    readonly Tool _tool = new();

    public GuiTests()
    {
        _scene.Add(new Node("Tool").With(_tool));
        _scene.Frames();
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_click_is_told_once_and_nothing_stays_of_a_disabled_tool()
    {
        _scene.Tap(Viewport.ToWorld(new Vector2(100, 35)));
        // The extra frames would show a click that is reported again.
        _scene.Frames(3);
        Assert.Equal(1, _tool.Clicks);
        _tool.Enabled = false;
        _scene.Frames();
        Assert.True(_scene.Draw().Vertices.IsEmpty);
    }

    [Fact]
    public void Windows_and_lists_follow_a_drag()
    {
        // The drag moves by (50, 100), which takes the window's corner from (300, 0) to (350,
        // 100). The next one moves 60 upwards, so the list scrolls by 60.
        _scene.Drag(Viewport.ToWorld(new Vector2(310, 10)), Viewport.ToWorld(new Vector2(360, 110)));
        _scene.Drag(Viewport.ToWorld(new Vector2(50, 280)), Viewport.ToWorld(new Vector2(50, 220)));
        Assert.Equal(new Vector2(350, 100), _tool.Window.Min);
        Assert.Equal(60, _tool.Scroll.Y, 0.5f);
    }

    sealed class Tool : GuiComponent
    {
        public int Clicks;
        public Rect Window = new(300, 0, 75, 50);
        public Vector2 Scroll;

        /// <summary>
        /// Window and scroll position are passed in and stored back in each call, since the drag
        /// would otherwise be forgotten by the next frame.
        /// </summary>
        protected override void OnGui(Gui gui)
        {
            Clicks += gui.Button(new Rect(0, 0, 200, 70), "Go") ? 1 : 0;
            Window = gui.Window(Window, "60 FPS", Color.White, draggable: true);
            Scroll = gui.ScrollView(new Rect(0, 100, 200, 200), Scroll, Enumerable.Repeat(new GuiLine("line", Color.White), 30));
        }
    }
}
