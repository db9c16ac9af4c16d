namespace Ringlight.Drive;

/// <summary>
/// Rings as letters from the small slot up, with a dot for none: "R.G" is a small red and a big green ring. The colour values 1 to 10
/// are Red, Green, Yellow, Teal, Blue, Pink, Violet, Orange, White and browN, and "*" is the bomb.
/// </summary>
public static class RingLetters
{
    public const string Letters = ".RGYTBPVOWN";

    public static RingsData Read(string letters) => new([.. letters.PadRight(RingsData.SlotCount, '.').Select(ValueOf)]);

    public static string Write(byte[] rings) =>
        string.Concat(rings.Select(ring => ring == RingsData.Bomb ? '*' : Letters[ring])).TrimEnd('.').PadRight(1, '.');

    static byte ValueOf(char letter) => letter == '*' ? RingsData.Bomb
        : Letters.Contains(letter) ? (byte)Letters.IndexOf(letter)
        : throw new DriverException($"'{letter}' is no ring. Try one of {Letters}*");
}
