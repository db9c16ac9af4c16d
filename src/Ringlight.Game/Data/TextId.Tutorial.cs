/*
 * Keys 110 to 119, without a gap. A step added in between needs a number from elsewhere, or
 * renumbering here and in the tables.
 */
namespace Ringlight.Game.Data;

// What the tutorials say, in the order of their steps.
public static partial class TextId
{
    public const uint TutorialLine = 110;
    public const uint TutorialInPlace = 111;
    public const uint TutorialRefresh = 112;
    public const uint TutorialRefreshed = 113;
    public const uint TutorialBomb = 114;
    public const uint TutorialDropBomb = 115;
    public const uint TutorialMistake = 116;
    public const uint TutorialRollBack = 117;
    public const uint TutorialFinishLine = 118;
    public const uint TutorialDone = 119;
}
