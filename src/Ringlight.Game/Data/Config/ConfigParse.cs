using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ringlight.Game.Data;

/// <summary>The little notations inside a table's cells.</summary>
public static class ConfigParse
{
    public static string ReplaceNewLineSymbol(string str) => str.Replace(@"\n", "\n").Replace("/n", "\n");

    /// <summary>Whether a cell is blank, which a table may also write as "0".</summary>
    public static bool StringIsNull([NotNullWhen(false)] string? str) => str is null or "" or "0";

    /// <returns>Null for a blank cell. A separator at the very end adds no piece; empty pieces elsewhere stay.</returns>
    public static List<string>? ToStringList(string? str, char factor)
    {
        if (StringIsNull(str))
            return null;

        List<string> pieces = [.. str.Split(factor)];
        if (pieces[^1] == "")
            pieces.RemoveAt(pieces.Count - 1);
        return pieces;
    }

    public static List<int> ToIntList(string? str, char factor) => ToNumbers<int>(str, factor);

    public static List<uint> ToUintList(string? str, char factor) => ToNumbers<uint>(str, factor);

    static List<T> ToNumbers<T>(string? str, char factor) where T : IParsable<T> =>
        [.. (ToStringList(str, factor) ?? []).Where(piece => piece != "").Select(piece => T.Parse(piece, CultureInfo.InvariantCulture))];
}
