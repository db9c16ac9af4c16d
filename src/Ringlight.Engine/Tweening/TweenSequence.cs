namespace Ringlight.Engine.Tweening;

/// <summary>Tweens laid end to end on one timeline, which a loop may also run backwards or start again.</summary>
sealed class TweenSequence(Tween[] steps)
{
    double _time;

    public double Length { get; } = steps.Sum(step => step.Length);

    public void Show(float progress)
    {
        double time = progress * Length;
        if (time < _time)
            RewindTo(time);
        _time = time;
        foreach (var step in steps)
        {
            if (time < -Time.Tolerance)
                break;
            step.Seek(time);
            time -= step.Length;
        }
    }

    // Last first, so that of several steps on one value the earliest start is what remains.
    void RewindTo(double time)
    {
        double end = Length;
        for (int i = steps.Length - 1; i >= 0 && (time <= 0 || end > time + Time.Tolerance); i--)
        {
            steps[i].Rewind();
            end -= steps[i].Length;
        }
    }
}
