/*
 * Drives a video's number, dial and bar from one linear tween, then raises Finished, on which
 * HouseAds gives the reward.
 */
namespace Ringlight.Providers;

/// <summary>The clock of a rewarded video.</summary>
sealed class VideoCountdown(Text seconds, Image dial, Slider progress) : Component
{
    public const int Length = 5;

    public event Action? Finished;

    protected override void OnStart() => Tween.Number(this, 0, 1, Length, Show).Eased(Ease.Linear).Then(() => Finished?.Invoke());

    void Show(float played)
    {
        // Rounded up and held at 1: half played leaves 2.5 and shows 3.
        seconds.Value = $"{Math.Max(1, (int)MathF.Ceiling(Length * (1 - played)))}";
        (dial.FillAmount, progress.Value) = (1 - played, played);
    }
}
