/*
 * Counts frames on each update while a routine, started once, turns the count into a mean rate
 * after every wait. The text and colour it stores are what the window draws until the next sample,
 * so at first it shows no number.
 */
using System.Globalization;

namespace Ringlight.Game.UI;

/// <summary>A developer's small window with the frame rate.</summary>
public sealed class SampleHUDFPS : GuiComponent
{
    FrameRateMeter _meter;
    string _text = "";
    Color _color = Color.White;

    public Rect startRect { get; set; } = new(10, 10, 75, 50);
    public bool updateColor { get; set; } = true;
    public bool allowDrag { get; set; } = true;
    public float frequency { get; set; } = 0.5f;
    public int nbDecimal { get; set; } = 1;

    protected override void OnStart() => StartRoutine(Sample());

    protected override void Update() => _meter.CountFrame();

    protected override void OnGui(Gui gui) =>
        startRect = gui.Window(startRect, _text + " FPS", updateColor ? _color : Color.White, allowDrag);

    IEnumerable<Wait> Sample()
    {
        while (true)
        {
            // In seconds, and read again each round.
            yield return Wait.Seconds(frequency);
            float rate = _meter.TakeMean();
            _text = rate.ToString("F" + Math.Clamp(nbDecimal, 0, 10), CultureInfo.InvariantCulture);
            // Exactly 30 gives Confirm, 29.9 gives Alert and exactly 10 gives Gold.
            _color = rate >= 30 ? Theme.Confirm : rate > 10 ? Theme.Alert : Theme.Gold;
        }
    }
}
