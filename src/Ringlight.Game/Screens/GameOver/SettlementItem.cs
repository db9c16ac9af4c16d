/*
 * Counts a statistic up and then the gold it earns, and shows the "new" mark between the two.
 * SetInfo is a routine that ends when both counts are done, so a caller can wait for it before
 * starting the next row.
 */
namespace Ringlight.Game.Screens;

/// <summary>A row of the result screen: a statistic and the gold it earns, counted up in turn.</summary>
public sealed class SettlementItem : Component
{
    const int MostSteps = 10;
    const float StepTime = 0.05f;

    public Text titleTxt { get; set; } = null!;
    public Text numTxt { get; set; } = null!;
    public Text settlementNumTxt { get; set; } = null!;
    public Image newImage { get; set; } = null!;
    public int _num { get; private set; }
    public int _settlementNum { get; private set; }

    public static IEnumerable<Wait> DoShowAni(int num, Text text, bool isAdd)
    {
        // At most 10 steps of 0.05 seconds, so no count takes longer than about half a second. For
        // 25 it shows 2, 5, 7 and so on, and the last step writes the exact number. Zero or less
        // writes nothing.
        int steps = Math.Min(num, MostSteps);
        for (int step = 1; step <= steps; step++)
        {
            int shown = step == steps ? num : (int)(num * ((float)step / steps));
            text.Value = FormattableString.Invariant($"{(isAdd ? "+" : "")}{shown}");
            yield return Wait.Seconds(StepTime);
        }
    }

    public void InitCom()
    {
        numTxt.Value = settlementNumTxt.Value = "0";
        newImage.Node.SetActive(false);
    }

    public IEnumerable<Wait> SetInfo(int num, int settlementNum, bool isNew)
    {
        (_num, _settlementNum) = (num, settlementNum);
        InitCom();
        if (num != 0)
            yield return StartRoutine(DoShowAni(num, numTxt, isAdd: false));
        newImage.Node.SetActive(isNew);
        if (settlementNum != 0)
            yield return StartRoutine(DoShowAni(settlementNum, settlementNumTxt, isAdd: true));
        yield return Wait.Frame;
    }
}
