namespace Ringlight.Game.UI;

// From a slot's colour value to what is drawn, and which values are in play.
public static partial class CommonFunction
{
    /// <summary>The number of the <see cref="RingColor"/> that a colour value stands for.</summary>
    public static int GetColorByIndex(int index) =>
        (PlayerData.Instance.ColorMode != 0 ? GlobalConst.COLORBLINDNESS : GlobalConst.COMMONMODE)[index];

    /// <summary>The tint of a colour value's effects.</summary>
    public static Color GetColorByModeAndIndex(int index) => GetColorByRingsType((RingColor)GetColorByIndex(index));

    public static Color GetColorByRingsType(RingColor color) => color switch
    {
        RingColor.Red => Color.Bytes(187, 20, 23),
        RingColor.Green => Color.Bytes(3, 207, 4),
        RingColor.Yellow => Color.Bytes(199, 183, 35),
        RingColor.Blue => Color.Bytes(52, 188, 191),
        RingColor.Orange => Color.Bytes(78, 23, 5),
        RingColor.Pink => Color.Bytes(254, 151, 186),
        RingColor.Purple => Color.Bytes(120, 24, 207),
        RingColor.Cyan => Color.Bytes(25, 42, 208),
        RingColor.DarkRed => Color.Bytes(184, 93, 27),
        RingColor.BlackishGreen => Color.Bytes(120, 197, 154),
        RingColor.DarkPink => Color.Bytes(160, 49, 106),
        RingColor.White => Color.Bytes(197, 198, 202),
        RingColor.YolkYellow => Color.Bytes(182, 172, 51),
        _ => Color.Clear,
    };

    /// <summary>One more than the highest colour value that is dealt at this score.</summary>
    public static int GetColorCountByScore(int scoreNum)
    {
        // Two further colours come 30 points apart, the next two 50 apart, and the rest 100 apart.
        int early = Math.Min(2, scoreNum / 30);
        scoreNum -= 30 * early;
        int later = Math.Min(2, scoreNum / 50);
        scoreNum -= 50 * later;
        return Math.Min(5 + early + later + scoreNum / 100, GlobalConst.COLORBLINDNESS.Count);
    }

    /// <summary>A random colour value of those in play.</summary>
    public static byte GetColorByScore(int scoreNum) => (byte)Rng.Range(1, GetColorCountByScore(scoreNum));
}
