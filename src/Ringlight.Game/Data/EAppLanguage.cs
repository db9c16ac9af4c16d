/*
 * Numbers the player's language, where KeyedData.Localized treats Default as English.
 */
namespace Ringlight.Game.Data;

public enum EAppLanguage
{
    Default = 0,
    Chinese = 1,
    English = 2,
    DE = 3,
}
