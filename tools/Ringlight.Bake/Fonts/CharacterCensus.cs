using System.Text.RegularExpressions;

namespace Ringlight.Bake.Fonts;

/// <summary>Finds the characters that the game can show.</summary>
static class CharacterCensus
{
    static readonly Regex NeverShown = new(@"^\s*//|Log(\.\w+|Error|Warning|Exception)?(Format)?\(");
    static readonly Regex Escape = new(@"\\u([0-9a-fA-F]{4})");

    /// <summary>Printable ASCII, the given extras, and whatever stands in a table or on a line of code that is no comment or log line.</summary>
    public static string Take(string root, string extras)
    {
        var tables = Workshop.Files(Path.Join(root, "assets"), "*.json").SelectMany(File.ReadLines);
        var code = Workshop.Files(Path.Join(root, "src"), "*.cs").SelectMany(File.ReadLines).Where(line => !NeverShown.IsMatch(line));
        return string.Concat(tables.Concat(code)
            .SelectMany(line => Escape.Replace(line, match => ((char)Convert.ToInt32(match.Groups[1].Value, 16)).ToString()))
            .Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code))
            .Concat(extras)
            .Distinct()
            .Where(character => !char.IsControl(character) && !char.IsSurrogate(character) && character != '\uFEFF')
            .Order());
    }
}
