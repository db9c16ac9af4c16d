/*
 * Counts, colours and places particles in a bare world after a known number of frames. The systems
 * come from `Emit`, which adds a single emitter, or from `Particles.OneOff`, whose effect destroys
 * its own node when it is over. Frames last 1/60 second, so the expected counts follow from rate
 * and time.
 */
namespace Ringlight.Tests.Engine.Effects;

public sealed class ParticleTests : IDisposable
{
    readonly BareWorld _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Life outlasts the longest wait, so the count is what was emitted: 5 + 30 * 2 = 65 once the
    /// stream has ended, and 5 + 30 * 0.5 = 20 when the delay takes half of the second.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0, 1, 12)]
    [InlineData(0, 30, 0, 1, 30)]
    [InlineData(5, 30, 0, 3, 65)]
    [InlineData(5, 30, 1.5f, 1, 0)]
    [InlineData(5, 30, 0.5f, 1, 20)]
    public void A_system_emits_its_burst_and_two_seconds_of_stream(int burst, float rate, float delay, float seconds, int alive)
    {
        var system = Emit(new ParticleStyle("fx_dot") { Burst = burst, Rate = rate, Delay = delay, Duration = 2, Life = 9 });
        _scene.Wait(seconds);
        Assert.Equal(alive, system.ParticleCount);
    }

    [Fact]
    public void An_effect_takes_the_colour_given_after_placing_and_goes_with_its_last_particle()
    {
        var effect = _scene.Add(Particles.OneOff("Boom", Particles.Flash, Particles.Sparks with { Delay = 0.5f, Life = 0.5f }));
        // The sparks start half a second later, so the tint has to hold for particles that are not
        // yet emitted.
        effect.TintParticles(Theme.Gold);
        _scene.Wait(0.9f);
        Assert.Equal(Theme.Gold, effect.Child<ParticleSystem>("fx_dot").Particles[0].Color);
        Assert.False(effect.IsDestroyed);
        // The sparks are over after about 0.5 + 0.5 = 1 second, so the effect still stands at 0.9
        // and is gone at 1.1.
        _scene.Wait(0.2f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void An_effect_does_not_go_off_again_when_its_screen_comes_back()
    {
        var effect = Particles.OneOff("Party", Particles.Confetti);
        var screen = _scene.Add(new Node("Screen").Holding(effect));
        _scene.Frames(5);
        screen.SetActive(false);
        _scene.Frames();
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void Stopping_reaches_the_systems_below_and_clearing_does_not()
    {
        var style = Particles.Twinkle with { Rate = 60, Life = 1 };
        var parent = Emit(style);
        // The copy is made before it is attached, so it has no child of its own.
        var child = parent.Node.Holding(parent.Node.Copy()).Children[0].Require<ParticleSystem>();
        _scene.Frames(10);
        parent.Stop();
        parent.Clear();
        _scene.Frames(10);
        // Each system has 10 particles after ten frames at 60 a second. The child still has them,
        // as `Clear` did not reach it, and not 20, as `Stop` did.
        Assert.Equal((0, 10), (parent.ParticleCount, child.ParticleCount));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 100)]
    public void Only_a_trail_stays_behind_a_moving_node(bool trails, float x)
    {
        var system = Emit(new ParticleStyle("fx_dot") { Burst = 1, Trails = trails });
        _scene.Frames();
        system.Node.At(100, 0);
        var quad = _scene.Draw().Vertices;
        // Corners 0 and 2 lie opposite each other, so their mean is the middle of the particle. No
        // frame runs after the move, so the drawing alone decides where it appears.
        Assert.Equal(x, Viewport.ToWorld((quad[0].Position + quad[2].Position) / 2).X, 0.01f);
    }

    [Fact]
    public void Running_particles_and_clips_allocate_nothing()
    {
        var spin = new AnimationClip("spin", Track.Rotation("", (0, 0), (1, 360)), Track.Alpha("", (0, 1), (1, 0.5f))) { Loops = true };
        Emit(Particles.Trail with { Life = 0.3f }).Node.Playing(spin);
        var list = new DrawList();
        // Two runs let buffers grow to their full size, so that the third measures only what a
        // steady state costs.
        Run();
        Run();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run()
        {
            _scene.Wait(1);
            _scene.World.Draw(list, 1);
        }
    }

    ParticleSystem Emit(ParticleStyle style) => _scene.Add(Particles.Emitter("Emitter", style)).Require<ParticleSystem>();
}
