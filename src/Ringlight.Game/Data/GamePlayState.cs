namespace Ringlight.Game.Data;

/// <summary>The state of the game in progress. Saves hold the numbers.</summary>
public enum GamePlayState
{
    None = 0,
    Ready = 1,
    Pause = 2,
    Playing = 3,
    GameOver = 4,
}
