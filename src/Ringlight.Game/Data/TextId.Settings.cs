/*
 * Keys from 200 serve the settings screen, those from 210 the rules. The names of the entries are
 * not here: Rules, Sound, EyeProtection and their like are 40 to 45 in the main list.
 */
namespace Ringlight.Game.Data;

public static partial class TextId
{
    // Settings: its title, and the line below each entry's name
    public const uint SettingsTitle = 200;
    public const uint RulesNote = 201;
    public const uint SoundNote = 202;
    public const uint EyeProtectionNote = 203;
    public const uint RateGameNote = 204;
    public const uint RemoveAdsNote = 205;
    public const uint RestorePurchasesNote = 206;
    public const uint About = 207;
    public const uint RatingQuestion = 208;

    // Rules
    public const uint PlacingTitle = 210;
    public const uint PlacingRule = 211;
    public const uint MatchingTitle = 212;
    public const uint MatchingRule = 213;
    public const uint ComboTitle = 214;
    public const uint ComboRule = 215;
    public const uint ComboFactor = 216; // {0} is the combo.
}
