namespace Ringlight.Engine.Runtime;

/// <summary>The application cannot run. The message is one sentence for the player; no frame swallows it.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>What the code that found the fault says of it. It helps no player, so it goes to standard error only.</summary>
    public string? Detail { get; init; }

    /// <summary>What the player can do about it, told after the sentence; null where nothing that they could do would help.</summary>
    public string? Remedy { get; init; }

    /// <summary>The one line for standard error: the sentence, and the detail where there is one.</summary>
    public string Line => Detail is null ? Message : $"{Message.TrimEnd('.')}: {Detail.TrimEnd('.')}.";

    /// <summary>A file of the installation is missing or damaged, which installing the game again mends.</summary>
    /// <param name="path">As the player finds it, from the folder that holds the program: "assets/Sound/click.wav".</param>
    /// <param name="fault">"is missing", "is damaged" or "cannot be read".</param>
    public static StartupException InShippedFile(string path, string fault, string? detail = null) =>
        new($"The file {path} {fault}.") { Detail = detail, Remedy = ReinstallRemedy };

    public const string ReinstallRemedy = "Install the game again.";
}
