namespace Ringlight.Game.UI;

/// <summary>The mean of the rates of the frames counted since it was last read.</summary>
struct FrameRateMeter
{
    float _sum;
    int _frames;

    public static float RateOf(float frameSeconds) => frameSeconds > 0 ? 1 / frameSeconds : 0;

    public void CountFrame() => (_sum, _frames) = (_sum + RateOf(Time.Delta), _frames + 1);

    public float TakeMean()
    {
        float mean = _sum / Math.Max(_frames, 1);
        this = default;
        return mean;
    }
}
