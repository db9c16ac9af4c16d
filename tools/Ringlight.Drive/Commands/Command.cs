using System.Text.Json.Nodes;

namespace Ringlight.Drive.Commands;

/// <param name="Usage">The name and then one word for each argument; those in brackets may be left out, and "..." may repeat.</param>
sealed record Command(string Usage, Func<Driver, Arguments, JsonObject> Run)
{
    public string Name => Usage.Split(' ')[0];

    /// <summary>Then a path with a blank in it, as below every "Scroll View", needs no quotes.</summary>
    public bool TakesOnlyAPath => Usage == Name + " PATH";

    /// <summary>A command that has nothing to tell.</summary>
    public static Command Do(string usage, Action<Driver, Arguments> act) => new(usage, (game, arguments) =>
    {
        act(game, arguments);
        return [];
    });

    /// <summary>A command that answers with one field.</summary>
    public static Command Ask(string usage, string field, Func<Driver, Arguments, JsonNode?> read) =>
        new(usage, (game, arguments) => new JsonObject { [field] = read(game, arguments) });

    public bool Takes(int argumentCount)
    {
        string[] parameters = Usage.Split(' ')[1..];
        return argumentCount >= parameters.TakeWhile(word => word[0] != '[').Count()
            && (argumentCount <= parameters.Length || Usage.Contains("..."));
    }
}
