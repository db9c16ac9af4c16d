namespace Ringlight.Game.UI;

/// <summary>Masks test these bit by bit, so a warning counts as debug and info together.</summary>
public enum LogLevel : byte
{
    None,
    Debug,
    Info,
    Warning,
    Error,
}
