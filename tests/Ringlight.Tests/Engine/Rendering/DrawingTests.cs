/*
 * Draws small scenes into a `DrawList` and checks the vertices, clips and batches that come out,
 * without a renderer. World units have their origin in the middle with y upwards; the list holds
 * pixels from the top left corner with y downwards. The scale passed to `Draw` or `Begin` is the
 * number of pixels a unit. One test measures allocations instead of output.
 */
using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Engine.Rendering;

public sealed class DrawingTests : IDisposable
{
    readonly BareWorld _world = new();
    readonly DrawList _list = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A whole fill ignores the amount. The clockwise shares must equal the amount even though the
    /// picture is not square.
    /// </summary>
    [Theory]
    [InlineData(Fill.Whole, 0.3f, 1)]
    [InlineData(Fill.FromLeft, 0.3f, 0.3f)]
    [InlineData(Fill.FromBottom, 0, 0)]
    [InlineData(Fill.Clockwise, 0.375f, 0.375f)]
    [InlineData(Fill.Clockwise, 0.75f, 0.75f)]
    public void A_sliced_image_covers_the_share_that_its_fill_asks_for(Fill fill, float amount, float share)
    {
        _world.Add(Picture("Panel", "panel").Sized(300, 200).Filled(fill, amount));
        _world.World.Draw(_list, 1);

        // Half the cross product of the diagonals is the area of a quad, also of one squeezed into
        // a triangle. The full picture gives 120000 / 2 = 60000, and 0.3 from the left 18000.
        // Quads that overlapped would be counted twice.
        float area = _list.Vertices.ToArray().Chunk(4)
            .Sum(quad => MathF.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2);
        Assert.Equal(share, area / (300 * 200), 3);
    }

    /// <summary>The rasteriser rounds a corner to 1/256 of a pixel, and one rounded onto the middle of a row is a tie.</summary>
    [Theory]
    [InlineData(551.5f, 551.5f + 1f / 256)]
    [InlineData(551.4977f, 551.5f + 1f / 256)]
    [InlineData(551.4950f, 551.5f - 1f / 256)]
    [InlineData(551.25f, 551.25f + 1f / 256)]
    [InlineData(551.9f, 551.9f + 1f / 256)]
    public void A_corner_is_moved_off_the_middle_of_a_row_by_at_least_a_rounding(float row, float drawnAt)
    {
        // The expected values fit a shift of 1/256 down, then a push to the nearer side if that
        // ends within 1/256 of the middle. 551.4977 becomes 551.5016 and goes up to 551.5039;
        // 551.4950 becomes 551.4989 and goes back to 551.4961.
        var mesh = new Mesh();
        mesh.AddRect(null, new Rect(new Vector2(-10, Viewport.Height / 2f - row), new Vector2(10, 0)), Rect.Unit, Color.White);
        _list.Begin(1);
        _list.Add(mesh.Vertices, null, Blend.Alpha, Matrix3x2.Identity, Color.White, Viewport.Bounds);

        // The greatest y is the lowest edge on the screen, which is the one that was placed at
        // `row`.
        float top = _list.Vertices.ToArray().Max(vertex => vertex.Position.Y);
        Assert.Equal(drawnAt, top, 0.0001f);
    }

    [Fact]
    public void A_sprite_that_is_not_there_is_logged_and_draws_nothing_while_what_lies_on_it_still_draws()
    {
        // The inner square lies at 100, outside the missing picture's reach of 50, so the two
        // points probe them separately.
        _world.Add(Picture("Missing", "no_such_sprite", Flat("Inside", Color.White).Sized(10).At(100, 0)).Sized(100));
        _world.World.Draw(_list, 1);

        Assert.Equal((false, true), (_list.Covers(0, 0), _list.Covers(100, 0)));
        Assert.Equal(["There is no sprite \"no_such_sprite\"."], _world.Logged);
    }

    [Fact]
    public void Masks_and_groups_reach_their_subtree_and_what_cannot_be_seen_is_not_drawn()
    {
        _world.Add(Group("Window",
                Flat("Seen", Color.White).Sized(200),
                Flat("Clipped", Color.White).Sized(10).At(200, 0),
                Flat("Inactive", Color.White).Sized(10).Hidden(),
                Flat("Unlisted", Color.White).Sized(10).OnLayer(Layer.HideUI))
            .Sized(100).With<Mask>().With<CanvasGroup>(group => group.Alpha = 0.5f));
        // At two pixels a unit the middle is (576, 1024). The mask reaches 50 * 2 = 100 from it,
        // which gives the clip at (476, 924). The seen square reaches 200, to (376, 824): its
        // vertices are not cut, only the clip limits it.
        _world.World.Draw(_list, 2);

        var batch = Assert.Single(_list.Batches.ToArray());
        Assert.Equal((new Rect(476, 924, 200, 200), 4), (batch.State.Clip, batch.VertexCount));
        // A hair below the pixel's edge, so that no edge runs through the middle of a row.
        Assert.Equal((new Vector2(376, 824), 0.5f), (Vector2.Round(_list.Vertices[0].Position), _list.Vertices[0].Color.A));
    }

    [Fact]
    public void A_frame_in_which_things_only_idle_allocates_nothing()
    {
        var button = PrimaryButton("Button", Label("Caption", "Play").Outlined(Color.Black));
        var rows = Column("Content", 8, button, Row("Row", 4, Label("Gold", Theme.Number, "12")), Bar("Bar", (100, 10), Theme.Gold));
        _world.Add(Screen(Backdrop("BG"), Scroller("List", (300, 100), rows)));
        // The loop takes 0.1 seconds, or six frames, so a run of 30 frames also covers its
        // restarts.
        Tween.Sequence(rows, rows.ScaleTo(1.01f, 0.05f), rows.ScaleTo(1, 0.05f)).Looped(Tween.Forever, LoopType.Restart);
        _world.World.Input.Move(new Vector2(0, 20));
        // The first run fills caches and grows buffers, which would otherwise count as
        // allocations.
        Run();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                _world.Frames();
                _world.World.Draw(_list, 1);
            }
        }
    }
}
