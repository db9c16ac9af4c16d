namespace Ringlight.Drive;

public sealed record CellState(string Path, int Column, int Row, byte[] Rings)
{
    public override string ToString() => RingLetters.Write(Rings);
}

public sealed record PieceState(string Path, bool Used, byte[] Rings)
{
    public override string ToString() => RingLetters.Write(Rings);
}

/// <param name="Cells">In the order of their keys.</param>
public sealed record BoardState(GamePlayState State, int Score, int Combo, CellState[] Cells, PieceState[] Tray)
{
    /// <summary>The cells in <see cref="RingLetters"/>, without the empty ones at the end: "R . .G".</summary>
    public string Layout => string.Join(' ', Cells.AsEnumerable()).TrimEnd(' ', '.');

    /// <summary>The first piece in <see cref="RingLetters"/>.</summary>
    public string Piece => Tray[0].ToString();

    public int RingCount => Cells.Sum(cell => cell.Rings.Count(ring => ring != 0));
}
