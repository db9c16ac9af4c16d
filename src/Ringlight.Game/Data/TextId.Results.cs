/*
 * Keys from 180 serve the offer to revive, those from 190 the result screen. Each number ties the
 * code to an entry in the text tables, so the two must change together.
 */
namespace Ringlight.Game.Data;

public static partial class TextId
{
    // Revive offer
    public const uint ReviveTitle = 180;
    public const uint ShortOfBest = 181; // Follows a percentage.
    public const uint Revive = 182;
    public const uint ReviveFree = 183;
    public const uint ReviveByVideo = 184;
    public const uint GiveUp = 185;

    // Result screen
    public const uint GameOver = 190;
    public const uint Rating = 191;
    public const uint RingsCleared = 192;
    public const uint BestCombo = 193;
    public const uint MultiLines = 194;
    public const uint NewMark = 195;
    public const uint DoubleGold = 196;
    public const uint GoldDoubled = 197;
    public const uint GoldEarned = 198;
}
