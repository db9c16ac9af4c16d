/*
 * Sends presses, moves and releases through the world's input router and checks what the widgets
 * under them hear. The constructor places one button in the middle of a screen and counts its
 * clicks. Input is queued until a frame is stepped, so a test sees an effect only after `Frames`,
 * or after `Drag` and `Tap`, which step one themselves.
 */
using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Engine.Input;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Vector2.Zero;

    readonly BareWorld _world = new();
    readonly Node _button = PrimaryButton("Button", Label("Caption", "OK"));
    readonly Node _holder;
    int _clicks;

    public PointerTests()
    {
        _holder = _world.Add(Screen(_button));
        _button.Require<Button>().Clicked += () => _clicks++;
    }

    InputRouter Input => _world.World.Input;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 60, 1)]
    [InlineData(0, 200, 0)]
    [InlineData(200, 0, 0)]
    public void A_click_needs_the_press_and_the_release_on_the_button_even_within_one_frame(float fromX, float toX, int clicks)
    {
        // Press and release are both queued before the single frame, so neither may be lost or
        // merged away.
        _world.Drag(new Vector2(fromX, 0), new Vector2(toX, 0));
        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("veiled")]
    [InlineData("masked")]
    [InlineData("in a group that lets the pointer through")]
    [InlineData("under an overlay")]
    [InlineData("beside the picture")]
    public void A_button_is_not_clicked_when_it_is(string state)
    {
        // The mask reaches 50 to each side and the button's middle is moved to 100. Beside the
        // picture means a whole viewport width from the middle, where the edge is half a width
        // away. The last arm stands for the group that lets the pointer through.
        Action arrange = state switch
        {
            "disabled" => () => _button.Require<Button>().Interactable = false,
            "veiled" => () => _world.Add(Veil("Veil")),
            "masked" => () => _holder.Anchored(Anchors.Center).Sized(100).With<Mask>().Child("Button").At(100, 0),
            "under an overlay" => () => _world.World.Covered = true,
            "beside the picture" => () => _button.At(Viewport.Width, 0),
            _ => () => _holder.With<CanvasGroup>(group => group.BlocksRaycasts = false),
        };
        arrange();

        // The position is read after arranging, because two of the cases move the button and the
        // tap must still aim at it.
        _world.Tap(_button.Position);

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Going_to_the_background_cancels_a_drag_and_a_press_still_queued()
    {
        var piece = _world.Add(HitArea("Piece").Sized(50).At(0, -300)).Add<Piece>();
        Input.Press(piece.Node.Position);
        Input.Move(Middle);
        _world.Frames();

        // No frame runs between this press and the background, so it is still queued. If it
        // survived, the release below would click the button, which lies at the same point.
        Input.Press(Middle);
        _world.World.InBackground = true;
        _world.World.InBackground = false;
        _world.Frames();
        Input.Release(Middle);
        _world.Frames();

        // One entry proves that the drag ended once, and its value that it ended as canceled.
        Assert.Equal([true], piece.EndsCanceled);
        Assert.Equal((0, false), (_clicks, Input.IsTouching));
    }

    [Fact]
    public void The_back_key_lasts_one_frame_and_an_overlay_keeps_it_from_the_game()
    {
        Input.ReleaseBack();
        _world.Frames();
        Assert.True(Input.BackReleased);

        var sheet = new Node("Sheet").With<Sheet>();
        sheet.SetParent(_world.World.Overlay.Root);
        Input.ReleaseBack();
        _world.Frames();
        // The sheet in the overlay took the key and hid itself, so the game's flag is false
        // although the key was released again.
        Assert.Equal((false, false), (Input.BackReleased, sheet.ActiveSelf));
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(20, 0, 20)]
    public void A_list_takes_over_a_press_that_moves_past_the_threshold(float distance, int clicks, float scrolled)
    {
        // The content is 1000 high in a view of about 667, which leaves room to scroll by 20. A
        // move of 3 stays a click; one of 20 scrolls by the full distance, with no threshold taken
        // off.
        var content = Group("Content", _button).Sized(0, 1000);
        _world.Add(Scroller("List", (300, 1000 / 1.5f), content));

        _world.Drag(_button.Position, _button.Position + new Vector2(0, distance));

        Assert.Equal(clicks, _clicks);
        Assert.Equal(scrolled, content.AnchoredPosition.Y, 2);
    }

    sealed class Piece : Component, IDragHandler
    {
        public List<bool> EndsCanceled { get; } = [];

        public void OnEndDrag(PointerEvent pointer) => EndsCanceled.Add(pointer.Canceled);
    }

    /// <summary>
    /// Hiding itself is the trace that the back key arrived here.
    /// </summary>
    sealed class Sheet : Component, IBackHandler
    {
        public void OnBack() => Node.SetActive(false);
    }
}
