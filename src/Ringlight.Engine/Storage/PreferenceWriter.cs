/*
 * Merges submitted changes into a pending dictionary and writes them to the preference file from a
 * background thread, so a caller waits for the disk only when it asks to. Submit wakes the thread,
 * which gathers for a moment, swaps the dictionary out under the lock and saves outside it. Wait
 * blocks until a pass that took its changes after the call has been through its save. Dispose ends
 * the loop after one last pass.
 */
namespace Ringlight.Engine.Storage;

/// <summary>The thread that saves preferences. It has its own copy of them, so a frame hands over only what changed.</summary>
sealed class PreferenceWriter : IDisposable
{
    // A value that changes on every frame must not keep the disk busy.
    static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(200);
    static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(1);

    readonly PreferenceFile file;
    /// <summary>
    /// The thread changes this without the lock, so the caller must leave the dictionary alone once
    /// it is handed over.
    /// </summary>
    readonly Dictionary<string, object> values;
    readonly Thread thread;

    // Guards the four fields below it.
    readonly object gate = new();
    Dictionary<string, object?> pending = [];
    long waitsBegun;
    long waitsServed;
    bool closing;

    public PreferenceWriter(PreferenceFile file, Dictionary<string, object> values)
    {
        this.file = file;
        this.values = values;
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    bool IsAwaited => closing || waitsBegun > waitsServed;

    public void Submit(Dictionary<string, object?> changes)
    {
        lock (gate)
        {
            if (pending.Count == 0)
                Monitor.PulseAll(gate);
            foreach (var (key, value) in changes)
                pending[key] = value;
        }
    }

    public void Wait()
    {
        lock (gate)
        {
            if (closing)
                return;

            var ticket = ++waitsBegun;
            Monitor.PulseAll(gate);
            while (waitsServed < ticket)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    void Run()
    {
        Dictionary<string, object?> taken = [];
        for (var last = false; !last;)
        {
            long serving;
            lock (gate)
            {
                if (!IsAwaited && pending.Count == 0)
                    Monitor.Wait(gate, file.IsBehind ? RetryTime : Timeout.InfiniteTimeSpan);
                // Gives up the lock while it waits, so further changes can join; Wait and Dispose
                // pulse to cut it short.
                if (!IsAwaited)
                    Monitor.Wait(gate, GatherTime);
                (taken, pending, serving, last) = (pending, taken, waitsBegun, closing);
            }

            Save(taken);
            taken.Clear();

            lock (gate)
            {
                // The count taken at the swap, not the current one: a Wait begun during the save
                // may follow changes that only the next pass takes.
                waitsServed = serving;
                Monitor.PulseAll(gate);
            }
        }
        file.GiveUp();
    }

    void Save(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }

        if (changes.Count > 0 || file.IsBehind)
            file.Save(values);
    }
}
