namespace Ringlight.Engine.Runtime;

/// <summary>The application cannot run. The message is one sentence for the player; no frame swallows it.</summary>
public sealed class StartupException(string message) : Exception(message);
