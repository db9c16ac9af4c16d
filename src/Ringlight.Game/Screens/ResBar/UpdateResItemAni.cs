/*
 * Steps a label's number from an old value to a new one in a routine, once InitCom has supplied
 * the label.
 */
namespace Ringlight.Game.Screens;

/// <summary>Takes a label from one number to another in a few quick steps.</summary>
public sealed class UpdateResItemAni : Component
{
    const int MostSteps = 10;
    const float StepTime = 0.022f;

    UIText _text = null!;

    public void InitCom(UIText text) => _text = text;

    public void SetInfo(int currentNum, int beforNum) => StartRoutine(Count(beforNum, currentNum - beforNum));

    IEnumerable<Wait> Count(int from, int change)
    {
        // A change of 3 takes 3 steps, one of 250 takes 10, and zero leaves the label untouched.
        int steps = Math.Min(Math.Abs(change), MostSteps);
        for (int i = 1; i <= steps; i++)
        {
            _text.SetNumber(from + (int)((float)i / steps * change));
            yield return Wait.Seconds(StepTime);
        }
    }
}
