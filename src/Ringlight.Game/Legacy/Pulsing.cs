namespace Ringlight.Game.Legacy;

static class Pulsing
{
    /// <summary>Draws the eye to a number that has changed: it swells and settles back to its own size.</summary>
    public static void Pulse(this Node node, float scale, float swellTime, float settleTime) =>
        node.ScaleTo(scale, swellTime).Eased(Ease.OutBack).Then(() => node.ScaleTo(1, settleTime).Eased(Ease.OutBack));
}
