/*
 * Checks the visual effects by what reaches the screen. Each test builds nodes in the scene of
 * WidgetScene, moves time on with Wait or Frames, and then draws: Covers tells whether a point is
 * painted, the batches and vertices show how, and HitTest.At tells what a tap would meet. Time
 * stands still between those calls, so the order of waiting and drawing decides which moment is
 * checked.
 */
using Ringlight.Tests.Engine;
using Pieces = Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Game.UI.Effects;

public sealed class ViewEffectTests : WidgetScene
{
    [Fact]
    public void The_glitch_peaks_after_half_a_second_and_then_leaves_the_picture_alone()
    {
        Scene.Add(Pieces.Backdrop("BG"));
        var wave = Scene.Add(new Node("Camera")).Add<ScreenWave>();
        Assert.Equal(new Vector4(0.002f, 1, 0, 0), wave.m_Mat.GetVector("_ScanLineJitter"));
        Scene.Wait(0.5f);
        wave.Enabled = true;
        var jitter = wave.m_Mat.GetVector("_ScanLineJitter");
        Assert.Equal(0.0276f, jitter.X, 1e-4f);
        Assert.Equal(0.04f, jitter.Y, 1e-3f);
        // While the glitch runs, the first batch paints the picture into a texture, and the two
        // that follow draw from that texture onto the screen, which is the null target.
        var states = Scene.Draw().Batches.ToArray().Select(batch => batch.State).ToList();
        Assert.NotNull(states[0].Target);
        Assert.Equal([(states[0].Target, null), (states[0].Target, null)], states[1..].Select(state => (state.Texture, state.Target)));

        Scene.Wait(0.5f);
        Assert.False(wave.Enabled);
        // With the effect over, the picture goes straight to the screen in one batch, without the
        // detour through a texture.
        Assert.Null(Assert.Single(Scene.Draw().Batches.ToArray()).State.Target);
        Assert.Single(Scene.Sounds);
    }

    [Fact]
    public void The_spotlight_closes_in_on_its_target_each_time_and_lets_taps_through()
    {
        var button = Pieces.HitArea("Button").Sized(60).At(150, -100);
        var overlay = Spotlight.Overlay("Overlay");
        Scene.Add(Pieces.Screen(button, overlay).With<Canvas>());
        overlay.SetActive(true);
        var spotlight = overlay.Require<CircleShaderController>();
        // The second round shows that ClearCircle really starts over: the far corner must be clear
        // again before the circle closes.
        for (int round = 0; round < 2; round++)
        {
            spotlight.ClearCircle();
            spotlight.SetShowGuide(button, 60);
            Assert.False(Scene.Draw().Covers(-275, 500));
            Scene.Wait(1.2f);
            var frame = Scene.Draw();
            // The circle ends with a radius of about 60 around (150, -100). The point at x = 105
            // is 45 away and open, the one at x = 85 is 65 away and covered, and the last lies in
            // the far corner.
            Assert.Equal((false, true, true), (frame.Covers(105, -99), frame.Covers(85, -99), frame.Covers(-287, 511)));
        }
        // The overlay lies above the button, yet the button is what the tap must find.
        Assert.Same(button, HitTest.At(button.Position));
    }

    /// <summary>
    /// Near an edge the centre moves inwards until the circle fits. In these rows it stops at 216
    /// across and 440 up or down: 237 - 21 = 216, 245 - 29 = 216 and 460 - 20 = 440. A target at
    /// (200, -200) is within both and needs no shift.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(200, -200, 0, 0)]
    [InlineData(237, -200, -21, 0)] // the item button at the middle of the right edge
    [InlineData(-240, 460, 24, -20)]
    [InlineData(245, -470, -29, 30)]
    public void The_spotlight_is_whole_on_the_screen_wherever_its_target_lies_all_the_way_in(float x, float y, float shiftX, float shiftY)
    {
        var button = Pieces.HitArea("Button").Sized(58).At(x, y);
        var overlay = Spotlight.Overlay("Overlay");
        Scene.Add(Pieces.Screen(button, overlay).With<Canvas>());
        overlay.SetActive(true);
        overlay.Require<CircleShaderController>().SetShowGuide(button, 60);
        var light = overlay.Require<Image>().Material!;
        var (center, radius) = (Vector2.Zero, 0f);
        // The state is read before the scene steps on, so frame 0 is the very start. Centre and
        // radius live outside the loop because the last values are checked after it.
        for (int frame = 0; frame <= 72; frame++, Scene.Frames(1))
        {
            (center, radius) = (light.GetVector(SpotlightMaterial.Center).AsVector2(), light.GetFloat(SpotlightMaterial.Radius));
            // The rim is drawn beyond the radius and has to fit on the screen too.
            var reach = new Vector2(radius + SpotlightMaterial.RimReach);
            Assert.True(Viewport.Bounds.Contains(center - reach) && Viewport.Bounds.Contains(center + reach), $"frame {frame}: {center} {radius}");
        }

        Assert.InRange(radius, 60, 60.6f);
        Assert.Equal(new Vector2(x + shiftX, y + shiftY), center, (a, b) => Vector2.Distance(a, b) < 0.5f);
        // Even when shifted, the light must still show its target. In the last row the centre
        // moves by (-29, 30), about 42, which is less than the radius of 60.
        Assert.False(Scene.Draw().Covers(x, y));
    }

    /// <summary>
    /// The hole is 100 wide around (100, 0), so it spans 50 to 150 across and -50 to 50 upwards.
    /// Each covered row lies 10 outside one of the four sides.
    /// </summary>
    [Theory]
    [InlineData(101, 1, false)]
    [InlineData(40, 1, true)]
    [InlineData(160, 1, true)]
    [InlineData(101, 60, true)]
    [InlineData(101, -60, true)]
    public void A_hole_is_open_to_the_eye_and_the_pointer(float x, float y, bool covered)
    {
        var shade = new Node("Shade").Sized(2000).With<HoleImage>().Blocks();
        Scene.Add(new Node("Hole").Sized(100).At(100, 0).With<HoleMask>().Holding(shade));
        Assert.Equal(covered, Scene.Draw().Covers(x, y));
        Assert.Equal(covered, HitTest.At(new Vector2(x, y)) == shade);
    }

    [Fact]
    public void Particle_clipping_follows_a_mask_that_moves()
    {
        var glow = Particles.Emitter("Glow", Particles.Flash with { Size = 400 });
        var mask = Scene.Add(new Node("Mask").Sized(100).With<ParticleUIMask>().Holding(glow));
        Scene.Frames();
        // The frame before the move lets the clipping settle at the old place, from -50 to 50.
        // Afterwards it must span 50 to 150, so 120 and 20 change sides, and a clip that stayed
        // behind fails on both.
        mask.At(100, 0);
        Scene.Frames();
        Assert.Equal((true, false), (Scene.Draw().Covers(120, 1), Scene.Draw().Covers(20, 1)));
    }

    [Fact]
    public void A_gradient_runs_over_the_whole_text()
    {
        // Two lines are needed to tell a gradient over the whole text from one that begins again
        // on each line: in the latter case the foot of the first letter would already be at 0.
        Scene.Add(Pieces.Label("Label", Theme.Title, "H\nH").With<Gradient>());
        float[] shades = [.. Scene.Draw().Vertices.ToArray().Select(vertex => vertex.Color.R)];
        Assert.Equal((1, 0), (shades[0], shades[^1]));
        Assert.InRange(shades[3], 0.4f, 0.9f);
    }

    /// <summary>
    /// Five steps show the first picture and up to five changes. A loop wraps round and never
    /// completes, a single run stops at 3, and a single run backwards from 0 is finished where it
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(false, true, "0123", 1)]
    [InlineData(true, true, "012301", 0)]
    [InlineData(true, false, "032103", 0)]
    [InlineData(false, false, "0", 1)]
    public void A_sprite_animation_steps_through_its_frames(bool loop, bool forwards, string shown, int completions)
    {
        var image = Scene.Add(Pieces.Picture("Flip", "fx_dot")).Require<Image>();
        var frames = Enumerable.Range(0, 4).Select(index => image.Sprite! with { Name = $"{index}" });
        int completed = 0;
        var animation = image.Node.Add(new UISpriteAnimation { SpriteFrames = [.. frames], FPS = 16, Loop = loop });
        animation.onCompleted = () => completed++;
        animation.Init();
        animation.Rewind();
        if (!forwards)
            animation.PlayReverse();
        string seen = "0";
        for (int step = 0; step < 5; step++)
        {
            Scene.Frames(4);
            // A picture is noted only when it differs from the last one, so a run that has stopped
            // adds nothing.
            seen += seen.EndsWith(image.Sprite!.Name) ? "" : image.Sprite.Name;
        }
        Assert.Equal((shown, completions), (seen, completed));
    }

    [Fact]
    public void The_logo_flickers_and_stays_until_it_destroys_itself()
    {
        var logo = Scene.Add(Pieces.Picture("Logo", "fx_dot").With(new LogoAnimation { Delay = 0.2f }).With<AutoDestory>());
        string seen = "";
        // Each sample falls in the middle of a tenth of a second, away from the moments of change,
        // where rounding could decide the result. The two dark samples at the start are the delay
        // of 0.2 seconds.
        for (int tenth = 0; tenth < 10; tenth++)
        {
            Scene.Wait(0.05f);
            seen += logo.Require<Image>().Enabled ? "#" : ".";
            Scene.Wait(0.05f);
        }
        Assert.Equal("..#.#...##", seen);
        Scene.Frames(2);
        Assert.True(logo.IsDestroyed);
    }
}
