/*
 * Builds small scenes in a bare world, draws them without a window and compares single pixels with
 * the colours expected there. Points are given in scene units from the middle of the screen, with
 * y upwards, so the same checks hold at any picture height. The backdrop test stops at the draw
 * list and counts its batches instead.
 */
using Ringlight.Desktop;
using Ringlight.Tests.Engine;
using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly BareWorld _world = new();
    readonly OffscreenRenderer _renderer = new();

    public void Dispose()
    {
        _renderer.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(720)]
    [InlineData(2160)]
    public void Blends_clips_and_textures_land_where_the_scene_puts_them(int height)
    {
        // Two red rows above two green ones, so a picture drawn upside down would fail.
        var redOverGreen = Texture.FromPixels("flag", 1, 4, [255, 0, 0, 255, 255, 0, 0, 255, 0, 255, 0, 255, 0, 255, 0, 255]);
        _world.Add(Screen(
            Flat("Ground", Blue).Stretch(),
            Flat("Glass", Red.WithAlpha(0.5f)).Sized(100).At(-200, 400),
            Picture("Light", "dot").Tint(Green).Sized(100).At(200, 400).Additive(),
            Group("Window", Flat("Wide", Red).Sized(400)).Sized(100).With<Mask>(),
            Group("Flag").Sized(100, 200).At(0, -300).With<RawImage>(image => image.Texture = redOverGreen)));

        var picture = _renderer.Capture(_world.World, height);

        Assert.Equal((height * 9 / 16, height), (picture.Width, picture.Height));
        AssertAt(picture, -200, 400, new Color(0.5f, 0, 0.5f));
        AssertAt(picture, 200, 400, new Color(0, 1, 1));
        // The mask is 100 wide about the middle and ends at 50, so 45 still shows the red child
        // and 55 the ground.
        AssertAt(picture, 45, 45, Red);
        AssertAt(picture, 55, 45, Blue);
        AssertAt(picture, 0, -240, Red);
        AssertAt(picture, 0, -360, Green);
    }

    [Fact]
    public void A_render_target_starts_each_frame_black_and_can_be_drawn_and_read()
    {
        var target = Texture.RenderTarget("target");
        var square = Flat("Square", Red).Sized(100).At(0, 300);
        _world.Add(Screen(
            Group("Into").With(new Aim(target)), square, Group("Back").With(new Aim(null)),
            Flat("Ground", Blue).Stretch(),
            Group("Inset").Sized(288, 512).With<RawImage>(image => image.Texture = target)));
        // This frame leaves the square in the upper half of the target; if the next did not start
        // black, it would still show there.
        _renderer.Capture(_world.World);
        square.At(0, -300);

        var picture = _renderer.Capture(_world.World);
        AssertAt(picture, 0, 150, Color.Black);
        // The inset shows the target at half size, so the square at -300 appears at -150, while
        // -300 itself lies below the inset.
        AssertAt(picture, 0, -150, Red);
        AssertAt(picture, 0, -300, Blue);
        AssertAt(_renderer.Capture(_world.World, 720, target), 0, -300, Red);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 2)]
    public void Only_what_a_backdrop_wholly_hides_is_left_out(float offset, int batches)
    {
        _world.Add(Screen(Flat("Behind", Red).Stretch(), Backdrop("BG").At(offset, 0)));
        var list = new DrawList();
        _world.World.Draw(list, 1);
        // At offset 0 the backdrop covers the flat behind it and one batch remains; moved by 30 it
        // bares a strip, so both are drawn.
        Assert.Equal(batches, list.Batches.Length);
    }

    static void AssertAt(Texture picture, float x, float y, Color expected)
    {
        var pixel = Viewport.FromWorld(new Vector2(x, y)) * picture.Height / Viewport.Height;
        var found = picture.Pixels.AsSpan(((int)pixel.Y * picture.Width + (int)pixel.X) * 4, 4);
        // Alpha is expected to be 1 whatever the colour given, and the error over the four
        // channels together may reach about 5 steps of 255.
        var error = new Vector4(found[0], found[1], found[2], found[3]) / 255 - new Vector4(expected.R, expected.G, expected.B, 1);
        Assert.True(error.Length() < 0.02f, $"At {x}, {y} is #{Convert.ToHexString(found)}, not {expected}.");
    }

    sealed class Aim(Texture? target) : Component, IDrawable
    {
        /// <summary>
        /// Draws nothing itself, but turns what is drawn after it to the target, or back to the
        /// picture when that is null, so its place among its siblings matters.
        /// </summary>
        public void Draw(DrawList list, in DrawContext context) => list.Target = target;
    }
}
