namespace Ringlight.Game.Board;

/// <summary>The axis of a clear.</summary>
public enum EliminateDir
{
    /// <summary>Three rings of one colour in one cell.</summary>
    Situ,
    Horizontal,
    Vertical,
    LeftOblique,
    RightOblique,
}

/// <summary>One clear: the rings of one colour in these cells.</summary>
public sealed class EliminateData
{
    /// <summary>The rings of an in-place clear, or the axes of an all-sides clear; 0 for a single line.</summary>
    public int Combo { get; set; }

    public List<ChessesItem> ChessesItems { get; init; } = [];
    public List<int> Score { get; } = [];
    public EliminateDir Dir { get; set; }
    public byte EliminateColor { get; set; }
    public int CurrentScore { get; set; }
}
