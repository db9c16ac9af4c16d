/*
 * Picks texts, fonts, mode names and sprite names by language. German and Chinese have their own
 * cases, and any other language falls back to the default table or the plain name. Callers that
 * give no language get the player's, and formatting builds on that lookup, so an unknown id
 * formats to an empty text.
 */
using System.Globalization;

namespace Ringlight.Game.UI;

public static partial class CommonFunction
{
    /// <returns>The empty text, after the table has logged it, for an unknown <see cref="TextId"/>.</returns>
    public static string GetConstString(uint id, EAppLanguage language)
    {
        var tables = ConfigManager.Instance;
        TextData? row = language switch
        {
            EAppLanguage.DE => tables.ConstStringDataDE.GetData(id),
            EAppLanguage.Chinese => tables.ConstStringDataCN.GetData(id),
            _ => tables.ConstStringData.GetData(id),
        };
        // Covers both an unknown id and a row without content, so callers never get null.
        return row?.Content ?? "";
    }

    /// <summary>In the player's language.</summary>
    public static string GetConstString(uint id) => GetConstString(id, PlayerData.Instance.CurrentLanguage);

    /// <summary>In the player's language, with its placeholders filled.</summary>
    public static string FormatConstString(uint id, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, GetConstString(id), values);

    /// <summary>
    /// Only Chinese has a font of its own; German shares the English one.
    /// </summary>
    public static Font? GetFontByLanguage(EAppLanguage language) =>
        ResourceManager.Instance.LoadFont(language == EAppLanguage.Chinese ? GlobalConst.CHINESEFONTNAME : GlobalConst.ENGLISHFONTNAME);

    /// <summary>
    /// Time mode has a fixed name in every language, and a mode not listed gets the classic name.
    /// </summary>
    public static string GetModeNameByType(GameMode mode, EAppLanguage language) => mode switch
    {
        GameMode.Double => GetConstString(TextId.ModeDiamond, language),
        GameMode.OneRing => GetConstString(TextId.ModeHoneycomb, language),
        GameMode.Time => "Time Trial",
        _ => GetConstString(TextId.ModeClassic, language),
    };

    /// <summary>
    /// For example, "logo" becomes "logo_CN" in Chinese, "logo_DE" in German and stays "logo"
    /// otherwise.
    /// </summary>
    public static string GetSpriteNameByType(string name, EAppLanguage language) => language switch
    {
        EAppLanguage.Chinese => name + "_CN",
        EAppLanguage.DE => name + "_DE",
        _ => name,
    };
}
