/*
 * Reads commands as lines, runs them on a Driver and writes one JSON object for each. Serve loops
 * over NextLine and Answer; Answer calls Run, which splits the line, finds the command in the
 * table, checks the number of arguments and calls its delegate. Answer turns failures into an
 * "error" field so that the session goes on, while the public Run lets them reach its caller. The
 * ToJson overloads shape the answers.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Ringlight.Drive.Commands.Command;

namespace Ringlight.Drive.Commands;

/// <summary>The <see cref="Driver"/> as lines of text in and lines of JSON out.</summary>
public static class CommandTable
{
    /// <summary>
    /// Leaves characters such as "+", "&lt;" and accented letters unescaped in paths and texts. The
    /// copy of Default brings along its type resolver.
    /// </summary>
    static readonly JsonSerializerOptions Readable =
        new(JsonSerializerOptions.Default) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The usage text is also the check on the arguments: a delegate may index only the words that
    /// its usage demands, and must look at Count before it reads one in brackets. "mode NAME
    /// [SCORE]" takes one or two words, so a[0] is there but a[1] may not be. The first word is the
    /// name that Run looks up.
    /// </summary>
    static readonly Command[] All =
    [
        Do("wait SECONDS", (game, a) => game.Wait(a.Number(0))),
        Do("tap PATH", (game, a) => game.Tap(a[0])),
        Do("drag PATH PATH", (game, a) => game.Drag(a[0], a[1])),
        Do("hold PATH PATH", (game, a) => game.Hold(a[0], a[1])),
        Do("swipe PATH RIGHT DOWN", (game, a) => game.Swipe(a[0], a.Number(1), a.Number(2))),
        Do("press X Y", (game, a) => game.Press(a.Number(0), a.Number(1))),
        Do("move X Y", (game, a) => game.Move(a.Number(0), a.Number(1))),
        Do("release", (game, _) => game.Release()),
        Do("wheel NOTCHES", (game, a) => game.Wheel(a.Number(0))),
        Do("key NAME", (game, a) => game.Key(ParseKey(a[0]))),
        Do("back", (game, _) => game.Back()),
        Do("pause", (game, _) => game.Pause()),
        Do("resume", (game, _) => game.Resume()),
        Do("quit", (game, _) => game.Quit()),
        Do("restart", (game, _) => game.Restart()),
        Do("crash", (game, _) => game.KillAndRestart()),
        Do("date ISO", (game, a) => game.SetDate(Arguments.ParseDate(a[0]))),
        Do("service NAME MODE", (game, a) => game.Services.Set(a[0], a[1])),
        Do("show NAME [ARG ...]", (game, a) => game.Show(a[0], [.. a.From(1).Select(Arguments.ParseValue)])),
        Ask("screens", "screens", (game, _) => ToJson(game.Screens)),
        Ask("text PATH", "text", (game, a) => game.Text(a[0])),
        Ask("tree PATH", "tree", (game, a) => new JsonArray([.. game.Tree(a[0]).Select(ToJson)])),
        new("board", (game, _) => ToJson(game.Board)),
        Do("mode NAME [SCORE]", (game, a) => game.StartMode(ParseMode(a[0]), score: a.Count > 1 ? a.Integer(1) : null)),
        Do("tutorial NAME", (game, a) => game.StartMode(ParseMode(a[0]), tutorial: true)),
        Do("set PIECE [CELL ...]", (game, a) => game.SetBoard(string.Join(' ', a.From(1)), a[0])),
        Do("drop COLUMN ROW", (game, a) => game.Drop(a.Integer(0), a.Integer(1))),
        Do("play", (game, _) => game.PlayMove()),
        Do("follow", (game, _) => game.FollowTutorial()),
        Do("lose", (game, _) => game.LoseGame()),
        Ask("pref KEY", "value", (game, a) => JsonValue.Create(game.Pref(a[0]))),
        new("log", (game, _) => ToJson(game.Log())),
        Do("shot FILE [HEIGHT]", (game, a) => game.Shot(a[0], a.Count > 1 ? a.Integer(1) : Viewport.Height)),
    ];

    /// <summary>Answers each line until the input or the game ends.</summary>
    public static void Serve(Driver game, TextReader input, TextWriter output)
    {
        // HasEnded is tested first, so that no further line is waited for once the game is over.
        while (!game.HasEnded && NextLine(game, input) is { } line)
        {
            output.WriteLine(Answer(game, line).ToJsonString(Readable));
            // A program at the other end of a pipe may wait for this answer before it sends its
            // next line, so it must not stay in a buffer.
            output.Flush();
        }
    }

    /// <summary>Carries out one line, and lets its failure through.</summary>
    public static JsonObject Run(Driver game, string line) =>
        Arguments.Split(line) is [var name, .. var rest] ? Run(game, name, rest) : [];

    static string? NextLine(Driver game, TextReader input)
    {
        // With no window to keep alive, the read may simply block.
        if (game.Host.Window is null)
            return input.ReadLine();
        // The read waits on another thread, while this one keeps refreshing the game so that its
        // window stays responsive. The game itself is touched only from the calling thread.
        var line = Task.Run(input.ReadLine);
        while (!line.IsCompleted && !game.HasEnded)
            game.Refresh();
        // If the game ended during the wait, the pending read is abandoned and null stops Serve,
        // just as the end of the input does.
        return game.HasEnded ? null : line.Result;
    }

    /// <summary>
    /// Catches every exception, so that a failed command costs one answer and not the session. A
    /// blank line succeeds with an empty object.
    /// </summary>
    static JsonObject Answer(Driver game, string line)
    {
        try
        {
            return Run(game, line);
        }
        catch (Exception failure)
        {
            // Anything but a refusal is a fault in the game or the driver, and its stack is wanted.
            return new JsonObject { ["error"] = failure is DriverException ? failure.Message : failure.ToString() };
        }
    }

    static JsonObject Run(Driver game, string name, string[] words)
    {
        var command = Array.Find(All, command => command.Name == name)
            ?? throw new DriverException($"There is no command \"{name}\". Try: {string.Join(", ", All.Select(known => known.Usage))}.");
        // Joins the words of an unquoted path again: "tap Scroll View/Item" arrives as two words
        // and becomes the one argument "Scroll View/Item". A path with two blanks in a row still
        // needs quotes, since the join puts back only one.
        var arguments = new Arguments(command.TakesOnlyAPath && words.Length > 1 ? [string.Join(' ', words)] : words);
        // Counts after the joining, and before the delegate indexes anything.
        return command.Takes(arguments.Count) ? command.Run(game, arguments) : throw new DriverException($"Usage: {command.Usage}");
    }

    /// <summary>
    /// The case of the name counts here, unlike in ParseKey.
    /// </summary>
    static GameMode ParseMode(string name) =>
        Enum.TryParse(name, out GameMode mode) ? mode : throw new DriverException($"There is no mode \"{name}\".");

    /// <summary>
    /// SDL's names carry the prefix and are mostly in capitals, so "Escape" finds SDLK_ESCAPE only
    /// because case is ignored.
    /// </summary>
    static SDL.SDL_Keycode ParseKey(string name) =>
        Enum.TryParse("SDLK_" + name, ignoreCase: true, out SDL.SDL_Keycode key) ? key
            : throw new DriverException($"There is no key \"{name}\". Try Escape, Return, Tab, Down or A.");

    /// <summary>
    /// Converts each ring to an int to get an array of numbers; the serialiser would write a byte
    /// array as Base64 text.
    /// </summary>
    static JsonArray ToJson(byte[] rings) => [.. rings.Select(ring => (int)ring)];

    /// <summary>
    /// The cells come in the order in which "set" fills them, so a cell's index here is also its
    /// place among that command's CELL words.
    /// </summary>
    static JsonObject ToJson(BoardState board) => new()
    {
        ["state"] = board.State.ToString(),
        ["score"] = board.Score,
        ["combo"] = board.Combo,
        ["cells"] = new JsonArray([.. board.Cells.Select(cell =>
            new JsonObject { ["path"] = cell.Path, ["column"] = cell.Column, ["row"] = cell.Row, ["rings"] = ToJson(cell.Rings) })]),
        ["tray"] = new JsonArray([.. board.Tray.Select(piece =>
            new JsonObject { ["path"] = piece.Path, ["used"] = piece.Used, ["rings"] = ToJson(piece.Rings) })]),
    };

    static JsonArray ToJson(IEnumerable<string> strings) => [.. strings];

    static JsonObject ToJson(LogExcerpt log) =>
        new() { ["errors"] = ToJson(log.Errors), ["sounds"] = ToJson(log.Sounds), ["events"] = ToJson(log.Events) };

    static JsonObject ToJson(TreeEntry entry)
    {
        // The corner with the smaller coordinates, then width and height, each rounded to one
        // decimal.
        float[] rect = [entry.Rect.Min.X, entry.Rect.Min.Y, entry.Rect.Width, entry.Rect.Height];
        var json = new JsonObject { ["path"] = entry.Path, ["rect"] = new JsonArray([.. rect.Select(side => Math.Round(side, 1))]) };
        // An entry without a text or a sprite lacks the field altogether, rather than holding a
        // null.
        if (entry.Text is not null)
            json["text"] = entry.Text;
        if (entry.Sprite is not null)
            json["sprite"] = entry.Sprite;
        return json;
    }
}
