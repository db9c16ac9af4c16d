using System.Text;

namespace Ringlight.Desktop;

/// <summary>
/// Tells the player why the game does not start. Started from the desktop, it has no terminal that would show standard error, so the
/// sentence also goes into a box of its own, which needs no window of the game.
/// </summary>
public static unsafe class Refusal
{
    /// <summary>Unlike the game window's, so that a second copy's box is not taken for the first copy's window.</summary>
    public const string Title = "Ringlight cannot start";

    /// <summary>On Linux the box is as wide as its longest line, and this many characters fit beside its icon on a small screen.</summary>
    public const int LineLength = 48;

    /// <summary>Writes the sentence to standard error, and shows it where there is a display until the player closes the box.</summary>
    public static void Show(StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Line);

        // Where nobody could close a box, SDL shows none and returns at once: with no X or Wayland display, with the dummy or
        // offscreen driver named in SDL_VIDEO_DRIVER, and under Wine's stand-in for a missing display.
        Display.ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Text(refusal), null);
    }

    /// <summary>For a refusal that SDL cannot show, its own library being what is missing: in a box of the system's own.</summary>
    public static void ShowWithoutSdl(StartupException refusal)
    {
        // Where no box can show, standard error is all that the player has, so it says what helps too.
        Console.Error.WriteLine(refusal.Remedy is { } remedy ? $"{refusal.Line} {remedy}" : refusal.Line);
        SystemBox.Show(Title, Text(refusal));
    }

    /// <summary>What the box says: the sentence, and what helps, broken into short lines.</summary>
    public static string Text(StartupException refusal) =>
        refusal.Remedy is { } remedy ? $"{Broken(refusal.Message)}\n\n{Broken(remedy)}" : Broken(refusal.Message);

    // As even as the same number of lines allows, so that no word is left alone at the end.
    static string Broken(string sentence)
    {
        string[] words = sentence.Split(' ');
        var lines = Wrapped(words, LineLength);
        for (int width = words.Max(word => word.Length); width < LineLength && lines.Count > 1; width++)
        {
            var even = Wrapped(words, width);
            if (even.Count == lines.Count)
                return string.Join('\n', even);
        }
        return string.Join('\n', lines);
    }

    // A word longer than a line, such as a file's path, has a line to itself.
    static List<string> Wrapped(string[] words, int width)
    {
        List<string> lines = [];
        var line = new StringBuilder();
        foreach (string word in words)
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            line.Append(line.Length > 0 ? " " : "").Append(word);
        }
        lines.Add(line.ToString());
        return lines;
    }
}
