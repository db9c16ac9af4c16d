using System.Globalization;

namespace Ringlight.Game.UI;

/// <summary>Counts the number in the node's text up or down.</summary>
public sealed class TweenNumber : Component
{
    int _toNumber;

    // Counts are numbered as they are asked for. Each yields to a later one that has begun, so the text ends on the last target.
    int _lastCount, _leadingCount;

    Text NumText => Node.Require<Text>();

    /// <summary>Shows <paramref name="fromNumber"/> at once and starts counting after the delay.</summary>
    public void TweenTo(int fromNumber, int tonumber, float duration, float delay)
    {
        Show(fromNumber);
        Count(fromNumber, tonumber, duration, delay);
    }

    /// <summary>Counts on from what the text shows, unless the target is the same as last time.</summary>
    public void TweenTo(int tonumber, float duration, float delay)
    {
        if (tonumber != _toNumber)
            Count(int.TryParse(NumText.Value, CultureInfo.InvariantCulture, out int shown) ? shown : 0, tonumber, duration, delay);
    }

    void Count(int from, int to, float duration, float delay)
    {
        _toNumber = to;
        int count = ++_lastCount;
        Tween.WholeNumber(this, from, to, duration, number =>
        {
            _leadingCount = Math.Max(_leadingCount, count);
            if (_leadingCount == count)
                Show(number);
        }).Delayed(delay);
    }

    void Show(int number) => NumText.Value = number.ToString(CultureInfo.InvariantCulture);
}
