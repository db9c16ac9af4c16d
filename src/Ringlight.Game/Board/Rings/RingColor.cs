namespace Ringlight.Game.Board;

/// <summary>The numbers in the ring sprites' names. Some names mislead: Blue is a teal, Cyan a deep blue, Orange a brown.</summary>
public enum RingColor : byte
{
    Clear,
    Red,
    Green,
    Yellow,
    Blue,
    Orange,
    Pink,
    Purple,
    Cyan,
    DarkRed,
    BlackishGreen,
    DarkPink,
    White,
    YolkYellow,
}
