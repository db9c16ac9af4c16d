using Ringlight.Desktop;
using Ringlight.Providers;
using Ringlight.Tests.Engine;
using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;
using static Ringlight.Game.Data.StoreItemType;
using static Ringlight.Tests.Screens.Collector;

namespace Ringlight.Tests.Desktop;

/// <summary>
/// A frame drawn only where it changed is, pixel for pixel, the frame drawn whole straight onto the window, in a window wider or
/// higher than the viewport, as the letterbox leaves bars beside it. Both are drawn onto a hidden window's own back buffer, which
/// OpenGL draws the other way up from the kept picture, so that an edge or a texel centre on the middle of a pixel, or a viewport
/// that lies elsewhere in the picture than in the window, would come out a row or a shade apart.
/// </summary>
public sealed class DamageDrawingTests
{
    const string Menu = "MenuUINewUI/FadeObj/MiddleObj/GameModeBg/PageView";

    [Fact]
    public void A_played_run_looks_the_same_drawn_in_part_as_drawn_whole()
    {
        using var game = new FilmedGame();

        // The menu's opening, its pager, a pop-up that slides in and out, and a service's overlay.
        game.Wait(2);
        game.Swipe(Menu, -200, 0);
        game.Wait(1);
        game.Swipe(Menu, 200, 0);
        game.Wait(1);
        game.Tap(MenuButtons + "Settings");
        game.Wait(1);
        game.Tap("SettingUI/btn_close");
        game.Wait(1);
        game.Tap(MenuButtons + "NoAdsBtn");
        game.Wait(1);
        game.Tap("Platform/Purchase/Cancel");
        game.Wait(1);

        // The tutorial's spotlight, drags, and clears with their beams, bursts and particles.
        game.StartMode(GameMode.Classic, tutorial: true);
        game.PlayTutorial();
        game.Wait(1);
        game.SetBoard("R R", "R");
        game.Drop(2, 0);
        game.Wait(1.5);

        // A toast, the glitch of a roll-back, and a bomb.
        game.UseItem(RollBack);
        game.Wait(1.5);
        game.UseItem(Bomb);
        game.Drop(0, 0);
        game.Wait(1.5);

        // The window changes its size and shape in the middle of a move, with bars above and below now.
        game.SetBoard("G . . G", "G");
        game.Drag(game.Board.Tray[0].Path, game.CellPath(0, 2));
        game.WindowSize = (600, 1200);
        game.Wait(1.5);

        // The revive offer, and the result's count-up with its flying coins.
        game.LoseGame();
        game.WaitUntil(() => game.CanTap("MessageBoxUI/Root/NextBtn1"));
        game.Tap("MessageBoxUI/Root/NextBtn1");
        game.WaitUntil(() => game.IsShowing(GameOverUINewUI.NAME) && !GameOverUINewUI.isAni);
        game.Wait(2);

        Assert.Empty(game.Differences);
        Assert.Empty(game.Errors);
        Assert.StartsWith("opengl", game.RendererName);
        var (unchanged, inPart, whole) = game.Counts;
        Assert.True(unchanged > 60 && inPart > 300, $"Of the frames, {unchanged} changed nothing, {inPart} were drawn in part, {whole} whole.");
    }

    [Fact]
    public void A_glass_that_moves_over_no_backdrop_leaves_the_ground_behind_it()
    {
        using var world = new BareWorld();
        var glass = world.Add(Screen(Flat("Glass", new Color(1, 0, 0).WithAlpha(0.5f)).Sized(100)));
        AssertSameBothWays(world, step => glass.Children[0].At(step * 30, 0));
    }

    /// <summary>Once the render targets have lost what they held, the kept picture is not drawn on as though it still held a frame.</summary>
    [Fact]
    public void A_frame_after_the_render_targets_were_reset_is_drawn_anew()
    {
        using var world = new BareWorld();
        var dot = world.Add(Screen(Flat("Ground", new Color(0, 0, 1)).Stretch(), Flat("Dot", new Color(1, 1, 0)).Sized(50)));
        AssertSameBothWays(world, step => dot.Children[1].At(step * 30, 0), resetBefore: 3);
    }

    /// <summary>
    /// A window made smaller keeps its renderer, and with it the picture kept for the last frame, which is neither shown where the
    /// viewport has moved to in the window nor drawn on at another scale.
    /// </summary>
    [Fact]
    public void A_resize_that_moves_or_scales_the_viewport_draws_the_frame_anew()
    {
        using var world = new BareWorld();
        // With no ground, which would change everywhere at another scale, and so be drawn whole all the same.
        var dot = world.Add(Screen(Flat("Dot", new Color(1, 1, 0)).Sized(50)));

        // The viewport is smaller at 461 × 720 in the same place, moves right at 501 × 720, and then down and left, and up again, keeping
        // its size. Nothing moves as it changes; the first frame after one drawn straight onto the window is drawn whole into the picture,
        // the next in part.
        (int Width, int Height)[] windows = [(506, 800), (461, 720), (501, 720), (405, 800), (405, 760)];
        var sizes = windows.SelectMany(size => Enumerable.Repeat(size, 3)).Skip(1).ToArray();
        AssertSameBothWays(world, step => dot.Children[0].At((step - (step + 1) / 3) * 20, 0), sizes: sizes);
    }

    /// <summary>Moves something a little at each step, and compares the frame drawn in part with the frame drawn whole.</summary>
    /// <param name="resetBefore">The step before which the render targets are reset, once frames have been drawn in part.</param>
    /// <param name="sizes">The window's size at each step; 506 × 720 throughout by default.</param>
    static void AssertSameBothWays(BareWorld world, Action<int> move, int? resetBefore = null, (int Width, int Height)[]? sizes = null)
    {
        using var renderer = new OffscreenRenderer();
        KeptFrame whole = new() { AlwaysWhole = true }, inPart = new();
        for (int step = 0; step < (sizes?.Length ?? 6); step++)
        {
            if (step == resetBefore)
            {
                Assert.True(inPart.Counts.InPart > 0, "No frame was drawn in part into the kept picture before the reset.");
                renderer.ResetTargets();
            }
            move(step);
            var (width, height) = sizes?[step] ?? (506, 720);
            var expected = renderer.Capture(world.World, whole, width, height).Pixels;
            Assert.True(expected.AsSpan().SequenceEqual(renderer.Capture(world.World, inPart, width, height).Pixels), $"Step {step} differs.");
        }
        Assert.True(inPart.Counts.InPart > 1, $"Too few frames were drawn in part: {inPart.Counts}.");
    }

    /// <summary>The real game, each of whose frames is drawn both ways and compared.</summary>
    sealed class FilmedGame() : Driver(new DriverOptions { Services = new() { Ads = AdsMode.NoFill } })
    {
        readonly OffscreenRenderer _renderer = new();
        readonly KeptFrame _whole = new() { AlwaysWhole = true }, _inPart = new();

        // With bars beside the viewport.
        public (int Width, int Height) WindowSize { get; set; } = (506, 720);
        public List<string> Differences { get; } = [];
        public (int Unchanged, int InPart, int Whole) Counts => _inPart.Counts;

        // In software, a render target and the window are drawn the same way up, and ties would agree whatever the drawing did.
        public string? RendererName => _renderer.RendererName;

        public override void Dispose()
        {
            _renderer.Dispose();
            base.Dispose();
        }

        protected override void RunFrame()
        {
            base.RunFrame();
            var (width, height) = WindowSize;
            var whole = _renderer.Capture(World, _whole, width, height);
            var inPart = _renderer.Capture(World, _inPart, width, height);
            if (Differences.Count < 5 && FirstDifference(whole, inPart) is { } pixel)
                Differences.Add($"Frame {World.Frame}, {string.Join(", ", Screens)}: the pixel at {pixel} differs.");
        }

        static (int X, int Y)? FirstDifference(Texture whole, Texture inPart)
        {
            Span<byte> a = whole.Pixels, b = inPart.Pixels;
            int at = a.CommonPrefixLength(b);
            return at == a.Length && a.Length == b.Length ? null : (at / 4 % whole.Width, at / 4 / whole.Width);
        }
    }
}
