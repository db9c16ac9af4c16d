using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Board;

/// <summary>
/// A board and a tray with no screen around them. Rings are written as letters from the small slot up, with a dot for none:
/// "R.G" is a small red and a big green ring, and "*" is the bomb.
/// </summary>
public sealed class TestBoard : IDisposable
{
    const string Letters = ".RGB";

    /// <param name="cells">The rings of the first cells in the order of their keys, separated by blanks.</param>
    public TestBoard(string mode = "Classic", string cells = "")
    {
        Layout = mode switch { "Classic" => BoardLayout.Classic, "Double" => BoardLayout.Double, _ => BoardLayout.OneRing };
        Bare.Add(new Node("Main"));
        BoardEffects.RegisterTemplates();
        PreloadedResManager.Instance.PreloadAtlas();
        SoundManager.Instance.Initialize();
        Root = Bare.Add(new Node("Screen").Stretch().Holding(BoardView.Cells(Layout), BoardView.Tray(Layout).At(0, -370)));

        Cells = [.. Root.GetInChildren<ChessesItem>()];
        Cells.ForEach(cell => cell.InitCom());
        Map = Cells.ToDictionary(cell => Layout.KeyOf(new Point(cell.Column, cell.Row)));
        foreach (var (cell, rings) in Cells.Zip(cells.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            cell.PutOnDataToItem(Rings(rings));
            cell.RefreshColor();
        }
        Piece = Root.GetInChildren<DragBlock>().Single();
        Piece.InitCom();
    }

    public BareWorld Bare { get; } = new();
    public BoardLayout Layout { get; }
    public Node Root { get; }
    public List<ChessesItem> Cells { get; }
    public Dictionary<int, ChessesItem> Map { get; }
    public DragBlock Piece { get; }

    public static RingsData Rings(string letters) =>
        new([.. letters.PadRight(3, '.').Select(letter => letter == '*' ? RingsData.Bomb : (byte)Letters.IndexOf(letter))]);

    /// <summary>The names of the ring and halo sprites that a cell or a piece shows.</summary>
    public static string Shown(Component owner) => string.Join(' ', owner.Node.Children
        .Where(child => child.Name.Contains("Index")).Select(child => child.Require<Image>())
        .Where(image => image.Alpha > 0).Select(image => image.Sprite!.Name).Order(StringComparer.Ordinal));

    /// <summary>Such as "R Horizontal 3 5 4": the colour, the axis and the cells' numbers.</summary>
    public string Describe(IEnumerable<EliminateData> clears) => string.Join(" | ", clears.Select(clear =>
        $"{Letters[clear.EliminateColor]} {clear.Dir} {string.Join(' ', clear.ChessesItems.Select(cell => Cells.IndexOf(cell)))}"));

    public void Dispose() => Bare.Dispose();
}
