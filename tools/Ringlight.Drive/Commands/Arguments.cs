using System.Globalization;

namespace Ringlight.Drive.Commands;

/// <summary>The words that follow a command's name.</summary>
readonly struct Arguments(string[] words)
{
    public int Count => words.Length;

    public string this[int index] => words[index];

    public IEnumerable<string> From(int index) => words.Skip(index);

    public float Number(int index) =>
        float.TryParse(words[index], CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new DriverException($"\"{words[index]}\" is not a number.");

    public int Integer(int index) => ParseInteger(words[index]);

    public static int ParseInteger(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw new DriverException($"\"{word}\" is not an integer.");

    public static DateTime ParseDate(string word) =>
        DateTime.TryParse(word, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var date)
            ? date
            : throw new DriverException($"\"{word}\" is not a date such as 2026-03-01T10:00:00.");
}
