/*
 * Exercises nodes, components, routines, colliders and clocks by stepping a bare world frame by
 * frame. `Witness` is the common probe: it writes down the callbacks it gets, can be told to
 * throw, and hosts routines. Many expectations are exact frame counts or orders, so a change to
 * the order inside a step shows here first. Exceptions inside a frame are logged, not thrown, and
 * fail the test when the world is disposed, unless it takes them before.
 */
namespace Ringlight.Tests.Engine.Scene;

public sealed class SceneTests : IDisposable
{
    readonly BareWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_component_hears_of_each_stage_of_its_life_once_and_in_order()
    {
        var witness = new Witness();
        var parent = new Node("Parent").Holding(new Node("Child").With(witness));
        // Nothing is heard before the node joins a world, not even its creation.
        Assert.Empty(witness.Heard);

        _world.Add(parent);
        _world.Frames();
        _world.World.InBackground = true;
        // A frame in the background brings no update, so nothing stands between pause and resume
        // in the expected words.
        _world.Frames();
        _world.World.InBackground = false;
        parent.SetActive(false);
        _world.Frames();
        parent.SetActive(true);
        parent.Destroy();
        // `Destroy` only marks the node: it still gets the update of the next frame, and is
        // disabled and destroyed after that. Being switched on again brings a second enable but no
        // second start.
        Assert.True(Node.Exists(witness));
        _world.Frames(2);

        Assert.Equal(
            "create enable start update late pause resume disable enable update late disable destroy",
            string.Join(' ', witness.Heard));
        Assert.Empty(_world.World.Game.Root.Children);
    }

    [Fact]
    public void A_failing_callback_routine_or_tween_is_logged_and_the_frame_goes_on()
    {
        var host = _world.Add(new Node("Failing")).Add(new Witness { Fails = true });
        host.After(0, () => throw new InvalidOperationException());
        Tween.Number(null, 0, 1, 10, _ => throw new InvalidOperationException());
        var bystander = _world.Add(new Node("Bystander")).Add<Witness>();

        _world.Frames(2);

        // The update throws in both frames, the routine once, and the tween once, as it is dropped
        // after its first failure although it would last ten seconds. Taking the exceptions also
        // keeps `Dispose` from failing the test.
        Assert.Equal(2 + 1 + 1, _world.TakeExceptions());
        Assert.Equal(2, bystander.Heard.Count(word => word == "late"));
    }

    [Fact]
    public void Positions_pass_through_anchors_pivots_scale_and_rotation()
    {
        var child = new Node("Child").Sized(20, 10).Anchored(Anchors.TopRight).Pivoted(Anchors.TopRight).At(-10, 0);
        _world.Add(new Node("Parent").Sized(100, 50).At(7, 0).Scaled(2).Rotated(90).Holding(child));
        // The child's pivot lies at (50 - 10, 25) in the parent. Scaled by two that is (80, 50),
        // turned by 90 degrees (-50, 80), and the parent's 7 is added. The turn also swaps the
        // doubled size of 40 by 20.
        Assert.Equal(new Vector2(7 - 50, 80), child.Position);
        Assert.Equal(new Vector2(20, 40), child.WorldRect.Size);

        child.Position = new Vector2(7, 0);
        // The new position is the parent's middle, which seen from its top right corner is (-50,
        // -25).
        Assert.Equal(new Vector2(-50, -25), child.AnchoredPosition);

        var inset = _world.Add(new Node("Inset").Stretch(new Margins(10, 20, 30, 40)));
        // Margins run left, top, right, bottom. In a viewport of 576 by 1024 the left edge is -288
        // + 10, the bottom -512 + 40, and the size 576 - 40 by 1024 - 60.
        Assert.Equal(new Rect(-278, -472, 536, 964), inset.WorldRect);
    }

    [Fact]
    public void A_copy_points_into_itself_keeps_outer_references_and_leaves_the_listeners_behind()
    {
        var (mark, outsider) = (new Node("Mark"), _world.Add(new Node("Outsider")));
        var row = _world.Add(new Node("Row").Holding(mark).With<Toggle>(toggle => toggle.Mark = mark).With<Witness>());
        row.Require<Witness>().Friends.AddRange(mark, outsider);
        row.Require<Toggle>().Changed += _ => Assert.Fail("The original's listener heard the copy.");

        var copy = _world.Add(row.Copy());
        copy.Require<Toggle>().IsOn = true;

        // The inner node is replaced by its copy and the outer one is kept. Turning on the copy
        // shows only its own mark, so `Toggle.Mark` was redirected too.
        Assert.Equal([copy.Child("Mark"), outsider], copy.Require<Witness>().Friends);
        Assert.Equal((true, false), (copy.Child("Mark").ActiveSelf, mark.ActiveSelf));
    }

    [Fact]
    public void A_routine_starts_inside_the_call_and_waits_for_frames_seconds_and_other_routines()
    {
        var host = _world.Add(new Node("Host")).Add<Witness>();
        List<long> frames = [];
        host.StartRoutine(Steps());
        Assert.Equal([0], frames);

        _world.Wait(1);

        // Frame 0 is the call itself. Waiting for a frame leads to 1, and its end is still 1. Then
        // 0.1 seconds are six frames, up to 7, and the other routine's 0.2 seconds twelve more, up
        // to 19.
        Assert.Equal([0, 1, 1, 7, 19], frames);
        Assert.Equal(0, _world.World.Game.RoutineCount);

        IEnumerable<Wait> Steps()
        {
            // The waits are wrapped in functions so that each one is made when its turn comes;
            // otherwise the other routine would start counting at once.
            foreach (var wait in new Func<Wait>[] { () => Wait.Frame, () => Wait.EndOfFrame, () => Wait.Seconds(0.1f), Other })
            {
                frames.Add(_world.World.Frame);
                yield return wait();
            }
            frames.Add(_world.World.Frame);
        }

        Wait Other() => host.After(0.2f, () => { });
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("host")]
    [InlineData("deactivation")]
    [InlineData("detachment")]
    [InlineData("destruction")]
    public void A_routine_is_stopped_by(string cause)
    {
        var node = _world.Add(new Node("Host"));
        // If this ran, the failure would be logged as an exception of the frame and surface when
        // the world is disposed.
        var routine = node.Add<Witness>().After(0.1f, () => Assert.Fail("It ran on."));
        Action stop = cause switch
        {
            "handle" => routine.Stop,
            "host" => node.Require<Witness>().StopRoutines,
            "deactivation" => () => node.Hidden().SetActive(true),
            "detachment" => () => node.SetParent(null),
            _ => () => node.Destroy(),
        };

        stop();
        _world.Wait(0.2f);

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Casts_find_the_nearest_active_collider_of_their_layer()
    {
        Node Disc(float x, Layer layer) => _world.Add(new Node("Disc").At(x, 0).OnLayer(layer).With<Collider>(disc => disc.Radius = 40));
        var (left, right) = (Disc(0, Layer.Boundary), Disc(60, Layer.Boundary));
        // These two lie exactly at the point that is cast for, and would win if the layer or the
        // inactive state were ignored.
        Disc(35, Layer.Effect);
        Disc(35, Layer.Boundary).SetActive(false);

        // The point is 35 from the left disc and 25 from the right one, inside both, so the nearer
        // middle wins.
        Assert.Same(right, Casts.Point(new Vector2(35, 0), Layer.Boundary));
        // The distance is about 49.5, beyond the radius of 40, though the point lies within the
        // square around the disc.
        Assert.Null(Casts.Point(new Vector2(-35, 35), Layer.Boundary));
        Assert.Equal(new CastHit(left, new Vector2(-40, 0)), Casts.Ray(new Vector2(-100, 0), Vector2.UnitX, 500, Layer.Boundary));
        // The ray ends at -50, ten short of the disc's edge at -40.
        Assert.Null(Casts.Ray(new Vector2(-100, 0), Vector2.UnitX, 50, Layer.Boundary));
        Assert.Null(Casts.Ray(new Vector2(-100, 0), -Vector2.UnitX, 500, Layer.Boundary));
        Assert.Null(Casts.Ray(new Vector2(-100, 0), Vector2.Zero, 500, Layer.Boundary));
    }

    [Fact]
    public void Game_time_stands_in_the_background_and_under_an_overlay_and_a_stall_counts_for_little()
    {
        var world = _world.World;
        world.Step(10);
        world.Covered = true;
        world.Step(0.25f);
        world.InBackground = true;
        world.Step(0.25f);

        // The ten seconds count as `LongestStep` on both clocks. Under the overlay only
        // `Time.Real` goes on, by 0.25, and in the background neither does.
        Assert.Equal(World.LongestStep, Time.Now, 4);
        Assert.Equal(World.LongestStep + 0.25, Time.Real, 4);
        world.InBackground = false;
        // Still covered, so leaving the background is not enough to bring the sound back.
        Assert.True(Device.Host.Audio.Paused);
        world.Covered = false;
        Assert.False(Device.Host.Audio.Paused);
    }

    sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public List<Node> Friends { get; } = [];
        public bool Fails { get; init; }

        protected override void OnCreate() => Heard.Add("create");

        protected override void OnEnable() => Heard.Add("enable");

        protected override void OnStart() => Heard.Add("start");

        /// <summary>
        /// A failing witness throws before the word is added, so it leaves no "update" behind.
        /// </summary>
        protected override void Update() => Heard.Add(Fails ? throw new InvalidOperationException() : "update");

        protected override void LateUpdate() => Heard.Add("late");

        protected override void OnPause(bool paused) => Heard.Add(paused ? "pause" : "resume");

        protected override void OnDisable() => Heard.Add("disable");

        protected override void OnDestroy() => Heard.Add("destroy");
    }
}
