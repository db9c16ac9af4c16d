namespace Ringlight.Providers;

/// <summary>A piece of advice with the move that shows it.</summary>
/// <param name="Brief">The same in the one line of the banner.</param>
/// <param name="Board">Nine cells, row by row; each is its small, middle and big ring as a colour's initial, or a dot.</param>
/// <param name="Piece">What is dropped, written like a cell.</param>
/// <param name="Clears">The colours that the move takes off the board.</param>
/// <param name="HoldsOn">The boards, by the game's names for them, of which the advice is true; null for every board.</param>
public sealed record Tip(
    string Title, string Text, string Brief, string Board, string Piece, int Target, string Clears, IReadOnlyList<string>? HoldsOn = null)
{
    /// <summary>Whether the advice is true on the board that the keywords name, or, where they name none, on every board.</summary>
    public bool IsTrueUnder(string keywords) => HoldsOn is null || HoldsOn.Contains(keywords);
}

/// <summary>
/// Deals the tips in turn, from another one each day, and only those that are true of the board beneath. The game tells it which that
/// is through the keywords.
/// </summary>
public sealed class TipDeck : IAdContent
{
    // Only the square board of three sizes has cells that clear by themselves, and a centre on more lines than any other cell.
    static readonly string[] Classic = ["Classic"];

    public static readonly Tip[] All =
    [
        new("Three in a line", "Rings of one colour in three cells in a line clear, whatever their size.",
            "Three in a line clear, in any size",
            "..G ... .Y.  ..R R.B ...  .V. ... G..", ".R.", 5, "R"),
        new("Fill a cell", "A small, a medium and a big ring of one colour in the same cell clear on the spot.",
            "Three alike in one cell clear too",
            ".O. ... ..G  ... C.C Y..  ..V .G. ...", ".C.", 4, "C", Classic),
        new("Cross the lines", "One ring can finish two lines at once, and your combo climbs by two.",
            "One ring can finish two lines",
            "..B .Y. ...  Y.. ... ..Y  ... G.Y .R.", ".Y.", 4, "Y"),
        new("Keep the combo", "Clear on every move and each ring is worth more. A move that clears nothing starts over.",
            "Clear on every move for a combo",
            "... .R. ..G  B.. .GV ...  ... ... O.P", "G..", 6, "G"),
        new("Two for one", "A piece of two rings can finish a line of each colour in a single move.",
            "Two rings can clear two colours",
            "... .P. C.P  .B. ..Y ...  ..B O.. ...", "B.P", 0, "BP"),
        new("Mind the middle", "The centre lies on four lines, more than any other cell. Keep some room in it.",
            "Keep room in the centre cell",
            "V.. ..O ...  .G. ... R..  ... .C. .VY", "..V", 4, "V", Classic),
    ];

    int _dealt;

    public string Keywords
    {
        get;
        set
        {
            field = value;
            Fitting = FittingUnder(value);
        }
    } = "";

    /// <summary>The tips that may show now, in the order of <see cref="All"/>.</summary>
    public Tip[] Fitting { get; private set; } = FittingUnder("");

    static Tip[] FittingUnder(string keywords) => [.. All.Where(tip => tip.IsTrueUnder(keywords))];

    public Tip Draw() => Fitting[(Time.LocalNow.DayOfYear + _dealt++) % Fitting.Length];
}
