/*
 * Plays clips on one panel and checks how they combine with its rest pose, which is height 90 and
 * scale 2. A position track is added to that pose and a scale track multiplies it. The constructor
 * puts the view into the world, and the tests then alternate `Play` with stepped time.
 */
namespace Ringlight.Tests.Engine.Effects;

public sealed class AnimatorTests : IDisposable
{
    static readonly AnimationClip Leave = new("leave",
        Track.Y("Panel", (0, 0), (0.5f, -200, Ease.Linear)),
        Track.Scale("Panel", (0, 1), (0.5f, 0.5f)));

    static readonly AnimationClip Sway = new("sway", Track.X("Panel", (0, 0), (1, 60, Ease.Linear))) { Loops = true };

    readonly BareWorld _scene = new();
    readonly Node _panel = new Node("Panel").At(0, 90).Scaled(2);
    readonly Animator _animator;

    public AnimatorTests() =>
        _animator = _scene.Add(new Node("View").Holding(_panel).WithClips(Leave, Sway, new AnimationClip("idle"))).Require<Animator>();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_clip_moves_from_the_rest_pose_and_holds_its_end()
    {
        _animator.Play("leave");
        _scene.Wait(0.25f);
        Assert.True(_animator.IsPlaying);
        // Halfway the track stands at -100, so 90 - 100 = -10. At the end it is 90 - 200 = -110,
        // and the scale is 2 * 0.5 = 1.
        Assert.Equal(-10, _panel.AnchoredPosition.Y, 0.01f);
        _scene.Wait(0.25f);
        Assert.False(_animator.IsPlaying);
        Assert.Equal((-110, 1), (_panel.AnchoredPosition.Y, _panel.Scale.X));
    }

    [Fact]
    public void Another_state_undoes_the_clip_but_not_what_code_has_set_since()
    {
        _animator.Play("leave");
        _scene.Wait(1);
        _panel.Scaled(0.9f);
        _animator.Play("idle");
        // The height returns to 90, but the scale was set after the clip had written it, so it
        // stays.
        Assert.Equal((90, 0.9f), (_panel.AnchoredPosition.Y, _panel.Scale.X));
    }

    [Fact]
    public void A_loop_that_is_asked_for_again_goes_on()
    {
        _animator.Play("sway");
        _scene.Wait(0.75f);
        _animator.Play("sway");
        _scene.Wait(0.75f);
        // 1.5 seconds into a loop of one second is its middle, 30; a restart would have given 45.
        Assert.Equal(30, _panel.AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// A clip that ends jumps to its end, 90 - 200 = -110, while a looping one goes back to the
    /// rest pose.
    /// </summary>
    [Theory]
    [InlineData("leave", -110)]
    [InlineData("sway", 90)]
    public void Hiding_the_view_never_leaves_a_clip_halfway(string state, float y)
    {
        _animator.Play(state);
        _scene.Wait(0.2f);
        _animator.Node.SetActive(false);
        Assert.False(_animator.IsPlaying);
        Assert.Equal(new Vector2(0, y), _panel.AnchoredPosition);
    }
}
