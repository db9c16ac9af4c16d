/*
 * Shows the mean frame rate above five memory figures. Update counts each frame in the meter and,
 * once updateInterval has run out, takes the mean and starts the countdown again, so the shown
 * rate holds still in between. OnGui reads the memory afresh at each call.
 */
namespace Ringlight.Game.UI;

/// <summary>A developer's overlay with the frame rate and the memory in megabytes.</summary>
public sealed class FPS : GuiComponent
{
    const int m_KBSize = 1024 * 1024;

    FrameRateMeter _meter;
    float _timeLeft;
    float _rate;
    Vector2 _scroll;

    public float updateInterval { get; set; } = 0.5f;

    protected override void OnStart() => _timeLeft = updateInterval;

    protected override void Update()
    {
        _meter.CountFrame();
        if ((_timeLeft -= Time.Delta) <= Time.Tolerance)
            (_rate, _timeLeft) = (_meter.TakeMean(), updateInterval);
    }

    protected override void OnGui(Gui gui)
    {
        long used = GC.GetTotalMemory(forceFullCollection: false);
        // The readings come from different sources, so each Max keeps used <= heap <= reserved and
        // no difference below turns negative. With 80, 100 and 300 MB, unused is 20 and allocated
        // 280.
        long heap = Math.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes);
        long reserved = Math.Max(heap, Environment.WorkingSet);
        long unused = heap - used;
        string[] lines =
        [
            FormattableString.Invariant($"{_rate:F2} FPS"),
            $"AllocatedMem = {(reserved - unused) / m_KBSize}",
            $"ReservedMem = {reserved / m_KBSize}",
            $"UsedReservedMem = {unused / m_KBSize}",
            $"monoUsedSize = {used / m_KBSize}",
            $"monoHeapSize  = {heap / m_KBSize}",
        ];
        gui.Box(new Rect(0, 0, 200, 300));
        _scroll = gui.ScrollView(new Rect(0, 0, 200, 200), _scroll, lines.Select(line => new GuiLine(line, Color.White)));
    }
}
