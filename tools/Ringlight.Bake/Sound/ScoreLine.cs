using System.Globalization;

namespace Ringlight.Bake.Sound;

/// <summary>One line of a score: plain words and key=value options, then the notes that follow a bar line.</summary>
sealed class ScoreLine
{
    readonly Dictionary<string, double> options = [];

    public ScoreLine(string text)
    {
        // A sharp is part of a note; only a '#' that starts a word starts a comment.
        var tokens = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#').ToList();
        var head = tokens.TakeWhile(token => token != "|").ToList();
        Notes = [.. tokens.Skip(head.Count).Where(token => token != "|")];
        foreach (var token in head)
        {
            if (token.Split('=') is [var key, var value])
                options[key] = Number(value);
            else
                Words.Add(token);
        }
    }

    public List<string> Words { get; } = [];

    public string[] Notes { get; }

    /// <summary>An option that nobody has taken, which is most likely misspelt.</summary>
    public string? LeftOver => options.Keys.FirstOrDefault();

    public double? Take(string option) => options.Remove(option, out var value) ? value : null;

    public static double Number(string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");
}
