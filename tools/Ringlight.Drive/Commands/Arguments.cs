/*
 * Holds the words of one command and turns them into numbers, dates and enumeration members. A
 * word that does not parse raises a DriverException that quotes it, which CommandTable reports by
 * its message alone. The indexers do not check the count, so Command.Takes has to pass first. The
 * static parsers also serve CommandLine.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ringlight.Drive.Commands;

/// <summary>The words that follow a command's name.</summary>
readonly struct Arguments(string[] words)
{
    public int Count => words.Length;

    public string this[int index] => words[index];

    public IEnumerable<string> From(int index) => words.Skip(index);

    /// <summary>
    /// Infinity and NaN would parse as floats, so they are refused separately.
    /// </summary>
    public float Number(int index) =>
        float.TryParse(words[index], CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new DriverException($"\"{words[index]}\" is not a number.");

    public int Integer(int index) => ParseInteger(words[index]);

    /// <summary>At the blanks outside double quotes.</summary>
    public static string[] Split(string line) => [.. Regex.Matches(line, @"""[^""]*""|\S+").Select(word => word.Value.Trim('"'))];

    public static int ParseInteger(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new DriverException($"\"{word}\" is not an integer.");

    /// <summary>An integer, or a member of one of the game's enumerations such as "GameMode.Classic".</summary>
    public static object ParseValue(string word)
    {
        // Only a word with exactly one dot can name a member; "7" goes on to be read as an
        // integer.
        if (word.Split('.') is not [var typeName, var member])
            return ParseInteger(word);
        var type = Array.Find(typeof(UIManager).Assembly.GetTypes(), type => type.IsEnum && type.Name == typeName);
        // IsDefined compares names, case included, so "GameMode.3" is refused although Enum.Parse
        // would take it.
        return type is not null && Enum.IsDefined(type, member)
            ? Enum.Parse(type, member)
            : throw new DriverException($"\"{word}\" is not a member of an enumeration.");
    }

    /// <summary>
    /// A date without a zone is taken as local time.
    /// </summary>
    public static DateTime ParseDate(string word) =>
        DateTime.TryParse(word, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var date)
            ? date
            : throw new DriverException($"\"{word}\" is not a date such as 2026-03-01T10:00:00.");
}
