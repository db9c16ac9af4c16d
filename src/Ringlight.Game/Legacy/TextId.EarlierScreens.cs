/*
 * Adds the text ids of the earlier screens to the partial class TextId, in one block of numbers
 * per screen, starting at 320, 330 and 340. A new id must not repeat a number used elsewhere in
 * the class, since the compiler accepts two constants of equal value.
 */
namespace Ringlight.Game.Data;

public static partial class TextId
{
    // The earlier result screen and the announcement of a colour
    public const uint YourScore = 320;
    public const uint PlayAgain = 321;
    public const uint ShowBoard = 322;
    public const uint ToMenu = 323;
    public const uint TapToReturn = 324;
    public const uint NewColorConfirm = 325;

    // The earlier menu
    public const uint MenuReset = 330;
    public const uint MenuHelp = 331;
    public const uint MenuRanking = 332;
    public const uint MenuRestore = 333;
    public const uint MenuRate = 334;
    public const uint MenuMusic = 335;

    // The mode chooser
    public const uint ChooseMode = 340;
    public const uint ClassicSummary = 341;
    public const uint DiamondSummary = 342;
    public const uint HoneycombSummary = 343;
    public const uint ColorBlindMode = 344;
    public const uint BestsAreSeparate = 345;
}
