/*
 * Keys 160 to 168 serve the menu and 169 to 173 the consent screen. The groups leave no gap, so
 * another menu caption needs a number that is unused elsewhere in TextId.
 */
namespace Ringlight.Game.Data;

// The captions of the menu and of the consent screen.
public static partial class TextId
{
    public const uint Play = 160;
    public const uint MenuAwards = 161;
    public const uint MenuBest = 162;
    public const uint MenuSettings = 163;
    public const uint MenuDaily = 164;
    public const uint MenuStore = 165;
    public const uint MenuGift = 166;
    public const uint MenuNoAds = 167;
    public const uint MenuFree = 168;
    public const uint ConsentTitle = 169;
    public const uint ConsentSummary = 170;
    public const uint ConsentQuestion = 171;
    public const uint ConsentAccept = 172;
    public const uint ConsentReject = 173;
}
