/*
 * Steps a test game and records which timers, frame jobs and updaters of the scheduler fire, and
 * in what order. The scheduler is reached through its static instance, so the game must exist
 * before a job is added.
 */
namespace Ringlight.Tests.Game.App;

public sealed class SchedulerTests : IDisposable
{
    readonly TestGame _game = new();
    readonly List<string> _fired = [];

    static Scheduler Scheduler => Scheduler.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_equal_timer_is_added_once_and_a_removal_takes_the_oldest()
    {
        Scheduler.AddTimer(1, false, Tick);
        Scheduler.AddTimer(1, false, Tick);
        Scheduler.AddTimer(2, false, Tick);
        // The second call added nothing and the removal takes the timer of 1 s, so only the one of
        // 2 s is left: silent at 1.9 s, fired once later.
        Scheduler.RemoveTimer(Tick);

        _game.Wait(1.9);
        Assert.Empty(_fired);
        _game.Wait(5);
        Assert.Single(_fired);
    }

    [Fact]
    public void A_looping_timer_catches_up_one_tick_a_frame()
    {
        Scheduler.AddTimer(0.1f, true, Tick);
        // Three periods fit into this step, but one tick comes now and the two still owed follow
        // in later frames.
        _game.World.Step(0.33f);
        Assert.Single(_fired);
        _game.Frames(3);
        Assert.Equal(3, _fired.Count);
    }

    [Fact]
    public void Callbacks_may_add_and_remove_jobs_during_a_pass()
    {
        Scheduler.AddTimer(0, true, Tick);
        Scheduler.AddTimer(0, false, () =>
        {
            Scheduler.RemoveTimer(Tick);
            Scheduler.AddTimer(0, false, () => _fired.Add("timer"));
            Scheduler.AddUpdator(UpdateOnce);
        });
        Scheduler.AddFrame(2, false, () => _fired.Add("frame"));

        _game.Frames(3);
        // No tick is expected: the one-shot timer removes the looping one before it fires,
        // although that was added first.
        Assert.Equal(["updater", "frame", "timer"], _fired);
    }

    void Tick() => _fired.Add("tick");

    void UpdateOnce()
    {
        _fired.Add("updater");
        Scheduler.RemoveUpdator(UpdateOnce);
    }
}
