namespace Ringlight.Drive;

/// <summary>A command could not be carried out. The game is still there to take the next one.</summary>
public sealed class DriverException(string message) : Exception(message);
