/*
 * Plays tweens on nodes of a small world whose time the tests move forward by hand, and checks
 * positions and callbacks at chosen moments. The constructor adds one node, on which most tests
 * start a tween; they then let time pass with Wait, Frames or Step and read X. Expected positions
 * follow from the elapsed share of the duration and the ease.
 */
namespace Ringlight.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly BareWorld _world = new();
    readonly Node _node;

    public TweenTests() => _node = _world.Add(new Node("Node"));

    float X => _node.AnchoredPosition.X;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_ease_runs_from_nought_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 5);
        Assert.Equal(1, ease.At(1), 5);
    });

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_completes_once()
    {
        int completions = 0;
        _node.SlideXTo(200, 1).Delayed(0.5f).Then(() => completions++);
        _world.Wait(0.25f);
        // The node is moved halfway through the delay, so a start read too early would be 0
        // instead of 100.
        _node.At(100, 0);

        _world.Wait(0.75f);
        // One second has passed, half of it in the tween. The default ease has then covered three
        // quarters of the way: 100 + 0.75 * 100 = 175.
        Assert.Equal(175, X, 2);
        _world.Wait(0.5f);
        Assert.Equal((200, 1), (X, completions));
        _world.Frames();
        Assert.Equal((0, 1), (_world.World.Game.Tweens.Count, completions));
    }

    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    public void Tweens_and_sequences_loop_alike(LoopType type, float early, float last)
    {
        var other = _world.Add(new Node("Other"));
        _node.SlideXTo(100, 1).Eased(Ease.Linear).Looped(2, type);
        Tween.Sequence(other, other.SlideXTo(50, 0.5f).Eased(Ease.Linear), other.SlideXTo(100, 0.5f).Eased(Ease.Linear)).Looped(2, type);

        // After 1.25 s both are a quarter into the second loop: at 25 when it starts over, at 75
        // when it runs back. The sequence covers the same way in two halves, so it must match the
        // single tween.
        _world.Wait(1.25f);
        Assert.All([X, other.AnchoredPosition.X], x => Assert.Equal(early, x, 2));
        _world.Wait(1);
        Assert.All([X, other.AnchoredPosition.X], x => Assert.Equal(last, x, 2));
    }

    [Fact]
    public void A_sequence_runs_every_call_in_order_in_every_loop_however_long_the_frames()
    {
        string calls = "";
        Tween Call(char name, float after) => Tween.Pause(_node, after).Then(() => calls += name);
        Tween.Sequence(_node, Call('a', 0), Call('b', 0.4f), Call('c', 0.01f), Call('d', 0))
            .Looped(3, LoopType.Restart).Then(() => calls += '.');

        // A loop lasts 0.41 s and a step 0.3 s, so steps cross several calls at once: the second
        // one, from 0.3 to 0.6, must run b, c, d and the next loop's a.
        for (int i = 0; i < 6; i++)
            _world.World.Step(0.3f);

        Assert.Equal("abcdabcdabcd.", calls);
    }

    /// <summary>
    /// Halfway, the default ease stands at 75, where a kill leaves it. Destroying lets one more
    /// frame of 1/60 s pass: 1 - (1 - 0.5167)^2 is about 0.766. Completing jumps to 100 and is the
    /// only ending that runs the callback.
    /// </summary>
    [Theory]
    [InlineData("kill", 75, false)]
    [InlineData("complete", 100, true)]
    [InlineData("destroy", 76.6, false)]
    public void A_tween_is_ended_through_its_target(string ending, float x, bool completes)
    {
        bool completed = false;
        _node.SlideXTo(100, 1).Then(() => completed = true);
        _world.Wait(0.5f);

        Action end = ending switch { "kill" => _node.KillTweens, "complete" => _node.CompleteTweens, _ => () => _node.Destroy() };
        end();
        _world.Wait(1);

        Assert.Equal(x, X, 1);
        Assert.Equal((completes, 0), (completed, _world.World.Game.Tweens.Count));
    }

    [Fact]
    public void Shakes_that_overlap_leave_the_node_where_it_was()
    {
        _node.ShakePosition(0.5f, 20, 30, 90);
        _world.Wait(0.1f);
        Assert.NotEqual(Vector2.Zero, _node.AnchoredPosition);
        // The second shake starts while the first holds the node off its place; taking that
        // position for the resting place would leave the node displaced at the end.
        _node.ShakePosition(0.5f, 20, 30, 90);
        _world.Wait(1);

        Assert.Equal(0, _node.AnchoredPosition.Length(), 3);
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed_and_a_jump_peaks_halfway()
    {
        var jumper = _world.Add(new Node("Jumper"));
        jumper.JumpLocalTo(new Vector2(100, 0), power: 40, jumps: 1, 1);
        _node.FollowLocalPath([new(100, 0), new(400, 0)], 1).Eased(Ease.Linear);

        _world.Wait(0.5f);
        // The path has legs of 100 and 300, so half of its 400 is at 200. Equal time for each leg
        // would give 100.
        Assert.Equal(200, X, tolerance: 2);
        Assert.Equal(40, jumper.LocalPosition.Y, 2);
        _world.Wait(0.5f);
        Assert.Equal((new Vector2(400, 0), new Vector2(100, 0)), (_node.LocalPosition, jumper.LocalPosition));
    }
}
