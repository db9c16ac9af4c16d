namespace Ringlight.Engine.Runtime;

public static class Time
{
    /// <summary>Frame lengths do not add up exactly, and six sixtieths must still count as a tenth of a second.</summary>
    public const float Tolerance = 1e-4f;

    /// <summary>Seconds of game time, the same throughout a frame. It stands still while the game is in the background.</summary>
    public static double Now => World.Current.Game.Now;

    /// <summary>Seconds since the start, which also pass while an overlay covers the game.</summary>
    public static double Real => World.Current.RealTime;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>The date and time on the player's clock.</summary>
    public static DateTime LocalNow => World.Current.Setup.LocalNow();
}
