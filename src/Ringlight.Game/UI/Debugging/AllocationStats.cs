/*
 * Draws a box with the managed memory in use, its peak, its growth and the timing of collections.
 * OnStart takes the first readings, so that the first gap and growth are not measured from zero.
 * Each OnGui call reads the memory, lets Track update the fields and then formats them. Tracking
 * hangs on drawing: while show is false, even the peak stands still.
 */
using static System.FormattableString;

namespace Ringlight.Game.UI;

/// <summary>A developer's overlay with the managed memory and its collections.</summary>
public sealed class AllocationStats : GuiComponent
{
    const float Megabyte = 1024 * 1024;
    const float SampleInterval = 0.3f;

    int _collections;
    double _collectedAt, _collectionGap, _sampledAt;
    float _collectionFrame, _memoryAtCollection, _peak, _sampledMemory, _rate;

    public bool show { get; set; } = true;
    public bool showFPS { get; set; }

    protected override void OnStart() =>
        (_collections, _collectedAt, _sampledAt, _sampledMemory) = (GC.CollectionCount(0), Time.Real, Time.Real, Memory());

    protected override void OnGui(Gui gui)
    {
        if (!show)
            return;
        float memory = Memory();
        Track(memory);
        string[] lines =
        [
            Invariant($"当前内存占用 : {memory:F0}MB"),
            Invariant($"最高内存占用 : {_peak:F0}MB (last  collect {_memoryAtCollection:F0} MB)"),
            Invariant($"Allocation rate : {_rate:F1}MB"),
            Invariant($"Collection frequency : {_collectionGap:F2}s"),
            Invariant($"Last collect delta : {_collectionFrame:F3}s ({FrameRateMeter.RateOf(_collectionFrame):F1} fps)"),
            showFPS ? Invariant($"{FrameRateMeter.RateOf(Time.Delta):F1} fps") : "",
        ];
        // An empty last entry would leave a line break, which TrimEnd removes; the frame rate line
        // adds 20 to the height.
        gui.Box(new Rect(5, 5, 340, showFPS ? 134 : 114), string.Join('\n', lines).TrimEnd());
    }

    static float Memory() => GC.GetTotalMemory(forceFullCollection: false) / Megabyte;

    void Track(float memory)
    {
        // Collections between two draws are noticed as one. The right side of the tuple is
        // evaluated before anything is assigned, so the gap uses the old time: 9.5 s, then 12 s,
        // gives 2.5 s.
        if (_collections != GC.CollectionCount(0))
        {
            (_collections, _collectionGap, _collectedAt) = (GC.CollectionCount(0), Time.Real - _collectedAt, Time.Real);
            (_collectionFrame, _memoryAtCollection) = (Time.Delta, memory);
        }
        _peak = MathF.Max(_peak, memory);
        // Growth is taken per sample and not divided by time: from 40 to 41.5 MB shows 1.5.
        if (Time.Real - _sampledAt <= SampleInterval)
            return;

        // A sample with a collection in it says nothing about allocation.
        if (memory >= _sampledMemory)
            _rate = memory - _sampledMemory;
        (_sampledMemory, _sampledAt) = (memory, Time.Real);
    }
}
