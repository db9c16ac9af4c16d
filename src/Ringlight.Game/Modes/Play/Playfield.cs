namespace Ringlight.Game.Modes;

/// <summary>The cells of the board and the pieces of the tray.</summary>
sealed class Playfield
{
    readonly Node _root;
    readonly BoardLayout _layout;
    readonly Dictionary<int, ChessesItem> _maps = [];
    readonly List<ChessesItem> _mapsList = [];
    readonly List<DragBlock> _dragBlockItems = [];
    (int ColorMode, int ProtectionEye) _drawnWith = Look;

    public Playfield(Node root, BoardLayout layout)
    {
        (_root, _layout) = (root, layout);
        InitMap();
        InitBlock();
    }

    public IReadOnlyDictionary<int, ChessesItem> Maps => _maps;
    public IReadOnlyList<ChessesItem> Cells => _mapsList;
    public IReadOnlyList<DragBlock> Pieces => _dragBlockItems;

    static (int, int) Look => (PlayerData.Instance.ColorMode, PlayerData.Instance.ProtectionEye);

    /// <summary>Draws the cell with the piece's rings, which it has just been given.</summary>
    public static void ShowLanding(DragBlock item, ChessesItem cell)
    {
        cell.RefreshColor();
        BoardEffects.Play(BoardEffects.Landing, cell.Node, item.Data.Data[item.Data.LargestSlot]);
    }

    public int KeyOf(ChessesItem cell) => _layout.KeyOf(new Point(cell.Column, cell.Row));

    /// <summary>The cell under a point of the world.</summary>
    public ChessesItem? GetTargetItem(Vector2 position) => Casts.Point(position, Layer.UI, _root)?.Get<ChessesItem>();

    /// <summary>The lines that the rings complete in that cell.</summary>
    public List<EliminateData> FindLines(ChessesItem cell, RingsData rings) => _layout.IsHexagonal
        ? CommonFunction.CheckHexEliminateAllDir(_maps, KeyOf(cell), rings)
        : CommonFunction.CheckEliminateAllDir(_layout.MaxRowCount, _maps, KeyOf(cell), rings);

    public void SortChessesList(EliminateData clear) => clear.ChessesItems.Sort((a, b) => KeyOf(a).CompareTo(KeyOf(b)));

    /// <summary>Whether the tray is used up.</summary>
    public bool CheckNeedCreatBlock() => Pieces.All(piece => piece.Used);

    /// <summary>Whether no piece that is left in the tray fits any cell.</summary>
    public bool CheckGameOver() => !Pieces.Any(piece => !piece.Used && _mapsList.Exists(cell => cell.CheckCanPutOn(piece.Data)));

    /// <summary>Gives every slot of the tray a new piece.</summary>
    public List<RingsData> Deal(int score)
    {
        var dealt = CommonFunction.RandomRingsData(_maps, score, Pieces.Count, _layout.RingCount);
        foreach (var (piece, rings) in Pieces.Zip(dealt))
            piece.SetData(rings.Data);
        return dealt;
    }

    public void Save(GameMode mode)
    {
        PlayerData.Instance.SaveMapsInfo(_maps, mode);
        PlayerData.Instance.SaveBlockInfo(Pieces, mode);
    }

    /// <summary>A piece without rings counts as used, so the tray may need a deal.</summary>
    /// <returns>False when the stored rings are impossible.</returns>
    public bool Load(GameMode mode)
    {
        if (!PlayerData.Instance.LoadMpasInfo(_maps, mode) || !PlayerData.Instance.LoadBlockInfo(Pieces, mode))
            return false;
        foreach (var piece in Pieces)
            piece.Used |= piece.Data.IsNull();
        return true;
    }

    /// <summary>Empties the board and the tray.</summary>
    public void Reset()
    {
        ResetMaps();
        ResetBlock();
        _drawnWith = Look;
    }

    public void RefreshColor()
    {
        _mapsList.ForEach(cell => cell.RefreshColor());
        foreach (var piece in Pieces)
            piece.RefreshColor();
        _drawnWith = Look;
    }

    /// <summary>For a change of the settings while the screen was closed.</summary>
    public void RefreshColorIfChanged()
    {
        if (_drawnWith != Look)
            RefreshColor();
    }

    void ResetMaps() => _mapsList.ForEach(cell => cell.ClearChesses());

    void ResetBlock()
    {
        foreach (var piece in Pieces)
        {
            // It may be on its way into a cell.
            piece.Node.KillTweens();
            piece.ResetPos();
            piece.ClearCom();
            piece.Used = false;
        }
    }

    void InitBlock()
    {
        _dragBlockItems.AddRange(_root.GetInChildren<DragBlock>());
        _dragBlockItems.ForEach(piece => piece.InitCom());
    }

    void InitMap()
    {
        foreach (var cell in _root.Child("Layout").GetInChildren<ChessesItem>().ToList())
        {
            if (!_maps.TryAdd(KeyOf(cell), cell))
            {
                Log.Error(FormattableString.Invariant($"InitMap key is use key = {KeyOf(cell)}"));
                continue;
            }
            cell.InitCom();
            _mapsList.Add(cell);
        }
    }
}
