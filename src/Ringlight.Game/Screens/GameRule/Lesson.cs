namespace Ringlight.Game.Screens;

/// <summary>A page of the rules, and the moves on a classic board that show what it says.</summary>
/// <param name="Board">Nine cells, row by row; each is its small, middle and big ring as a colour's initial, or a dot.</param>
public sealed record Lesson(uint Title, uint Rule, string Board, Lesson.Move[] Moves)
{
    // In the order of the colour values: none, red, green, yellow, teal, blue, pink, violet, orange.
    const string Initials = ".RGYTBPVO";

    public static readonly Lesson[] All =
    [
        new(TextId.PlacingTitle, TextId.PlacingRule, "R.. ... .Y.  ... T.B ..G  .V. ... O..",
            [new("..Y", 0), new(".P.", 2), new(".P.", 4), new("G.R", 6)]),
        new(TextId.MatchingTitle, TextId.MatchingRule, "..R .Y. G..  ... R.B ...  T.T ..V ...",
            [new(".R.", 8, [0, 4, 8]), new(".T.", 6, [6])]),
        new(TextId.ComboTitle, TextId.ComboRule, "G.Y P.G ...  ... .Y. B..  ..O .P. ...",
            [new(".G.", 2, [0, 1, 2]), new("Y..", 8, [0, 4, 8]), new("..P", 4, [1, 4, 7])])
        { ShowsCombo = true },
    ];

    public bool ShowsCombo { get; init; }

    public RingsData[] StartingCells() => Array.ConvertAll(Board.Split(' ', StringSplitOptions.RemoveEmptyEntries), Read);

    public static RingsData Read(string rings) => new([.. rings.Select(initial => (byte)Initials.IndexOf(initial))]);

    /// <summary>A node that shows those rings.</summary>
    internal static Node RingsView(string name, string rings = "...") =>
        Group(name, BoardView.RingImages(BoardLayout.Classic)).With(new ShowChessItem { color = Read(rings).Data });

    /// <param name="Piece">Written like a cell. It goes back to the tray when it does not fit.</param>
    /// <param name="Clears">The cells, from one end of a line to the other, that lose the piece's colour.</param>
    public sealed record Move(string Piece, int Target, int[]? Clears = null);
}
