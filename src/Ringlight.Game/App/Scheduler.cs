namespace Ringlight.Game.App;

/// <summary>Delayed and repeating callbacks on game time. Callbacks are equal when they name one method of one object.</summary>
public sealed class Scheduler
{
    static readonly RunStatic<Scheduler> _instance = new(() => new Scheduler());

    readonly List<Job> _frameDelegates = [];
    readonly List<Job> _timeSchedulers = [];
    readonly List<Job> _updateScheduler = [];
    uint _curFrame;

    public delegate void OnScheduler();

    public static Scheduler Instance => _instance.Value;

    /// <summary>Timers, frame jobs and updaters together.</summary>
    public int JobCount => _frameDelegates.Count + _timeSchedulers.Count + _updateScheduler.Count;

    /// <summary>An equal timer that is already waiting keeps its due time.</summary>
    public void AddTimer(float time, bool loop, OnScheduler callback)
    {
        if (!IsAddTimer(time, loop, callback))
            _timeSchedulers.Add(new Job(callback, time, loop) { Due = Time.Now + time });
    }

    public bool IsAddTimer(float time, bool loop, OnScheduler callback) =>
        _timeSchedulers.Exists(job => !job.IsRemoved && job.Callback == callback && job.Period == time && job.IsLoop == loop);

    public void RemoveTimer(OnScheduler? callback) => RemoveFirst(_timeSchedulers, callback);

    public void AddFrame(uint frame, bool loop, OnScheduler callback) =>
        _frameDelegates.Add(new Job(callback, frame, loop) { Due = _curFrame + frame });

    public void RemoveFrame(OnScheduler callback) => RemoveFirst(_frameDelegates, callback);

    public void AddUpdator(OnScheduler callback) => _updateScheduler.Add(new Job(callback, 0, IsLoop: true));

    public void RemoveUpdator(OnScheduler callback) => RemoveFirst(_updateScheduler, callback);

    public void Update()
    {
        _curFrame++;
        FireDue(_frameDelegates, _curFrame);
        FireDue(_timeSchedulers, Time.Now + Time.Tolerance);
        for (int i = 0; i < _updateScheduler.Count; i++)
            _updateScheduler[i].Fire();
        DropRemoved(_updateScheduler);
    }

    static void FireDue(List<Job> jobs, double now)
    {
        for (int i = jobs.Count - 1; i >= 0; i--)
        {
            if (jobs[i].Due <= now)
                jobs[i].Fire();
        }
        DropRemoved(jobs);
    }

    // Only marked here, so that a callback may remove any job without disturbing the pass.
    static void RemoveFirst(List<Job> jobs, OnScheduler? callback) =>
        jobs.Find(job => !job.IsRemoved && job.Callback == callback)?.IsRemoved = true;

    static void DropRemoved(List<Job> jobs) => jobs.RemoveAll(static job => job.IsRemoved);

    /// <param name="Period">Seconds for a timer, passes for a frame job.</param>
    sealed record Job(OnScheduler Callback, double Period, bool IsLoop)
    {
        public double Due { get; set; }
        public bool IsRemoved { get; set; }

        public void Fire()
        {
            if (IsRemoved)
                return;
            Log.Guard(Callback, static callback => callback());
            Due += Period;
            IsRemoved |= !IsLoop;
        }
    }
}
