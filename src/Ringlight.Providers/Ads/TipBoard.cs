/*
 * Turns a Tip into a small looping animation. Build lays out the wells, the board's rings and the
 * piece in its tray, while Rings notes in shared lists which rings burst, with their waves and
 * halos. Update then derives each position, size and opacity from the one clock, _time, so no
 * state carries over from one round to the next. The match itself is not worked out here: what
 * bursts is decided by the colours in the tip's Clears.
 */
namespace Ringlight.Providers;

/// <summary>Plays a tip's move on a small board, over and over: the piece appears, is dropped, and the matching rings burst.</summary>
sealed class TipBoard : Component
{
    const float Pitch = 150;
    /// <summary>
    /// Seconds from the start of a round. The piece grows in until 0.35, travels from 0.6 to 1.4,
    /// the rings burst from 1.7 to 2.25, and the board refills from 3.2 to 3.6, where the round
    /// begins again.
    /// </summary>
    const float Lift = 0.6f, Landing = 1.4f, Burst = 1.7f, Refill = 3.2f, Length = 3.6f;

    static readonly Vector2 Tray = new(0, -2.2f * Pitch);
    /// <summary>
    /// The number stands in the names of the ring pictures. A character without an entry, such as
    /// the dot, leaves its slot empty.
    /// </summary>
    static readonly Dictionary<char, int> ColorNumbers =
        new() { ['R'] = 1, ['G'] = 2, ['Y'] = 3, ['C'] = 4, ['P'] = 6, ['V'] = 7, ['B'] = 8, ['O'] = 9 };

    readonly List<(CanvasGroup Ring, bool OnBoard)> _cleared = [];
    readonly List<Image> _waves = [], _halos = [];
    CanvasGroup _piece = null!;
    Vector2 _target;
    float _time;
    /// <summary>
    /// Null until the first check, so that one applies the setting whatever it is.
    /// </summary>
    bool? _glows;

    /// <summary>450 wide about the board's centre, from 225 above it to 410 below.</summary>
    public static Node Build(Tip tip)
    {
        var board = new TipBoard { _target = CellAt(tip.Target) };
        string[] cells = tip.Board.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var piece = board.Rings("Piece", tip.Piece, tip, onBoard: false).At(Tray);
        board._piece = piece.GetOrAdd<CanvasGroup>();
        var view = Group("Board", TrayWell("Tray").At(Tray))
            .Holding(cells.Select((_, i) => Picture("Well", "cell_well").At(CellAt(i))))
            .Holding(cells.Select((cell, i) => board.Rings("Cell", cell, tip, onBoard: true).At(CellAt(i))))
            .Holding(piece)
            .With(board);
        // Has to follow the calls to Rings: with _halos still empty the setting would be noted as
        // applied, and the halos would not get it.
        board.FollowEyeComfort();
        return view;
    }

    protected override void Update()
    {
        FollowEyeComfort();
        _time = (_time + Time.Delta) % Length;
        float carried = Ease.InOutQuad.At(Progress(Lift, Landing));
        _piece.Node.AnchoredPosition = Vector2.Lerp(Tray, _target, carried);
        // The sine is zero at both ends of the way and one in the middle, so the piece swells to
        // 1.14 in flight and lands at its plain size.
        _piece.Node.Scale = new Vector2(Ease.OutBack.At(Progress(0, 0.35f)) + 0.14f * float.SinPi(carried));

        float burst = Ease.OutCubic.At(Progress(Burst, Burst + 0.55f)), refill = Progress(Refill, Length);
        _piece.Alpha = 1 - refill;
        foreach (var (ring, onBoard) in _cleared)
        {
            // Only the board's own rings come back for the next round. Those of the piece stay
            // burst, and what is left of it fades out through _piece.Alpha.
            bool returns = onBoard && refill > 0;
            ring.Alpha = returns ? refill : 1 - burst;
            ring.Node.Scale = new Vector2(returns ? 1 : 1 + 0.45f * burst);
        }
        foreach (var wave in _waves)
        {
            wave.Alpha = burst > 0 ? 0.8f * (1 - burst) : 0;
            wave.Node.Scale = new Vector2(0.5f + burst);
        }
    }

    // Eye comfort takes the halo off every ring that the game draws, and these are drawn in its look.
    void FollowEyeComfort()
    {
        bool glows = Theme.RingsGlow();
        if (_glows == glows)
            return;
        _glows = glows;
        foreach (var halo in _halos)
            halo.Enabled = glows;
    }

    /// <summary>
    /// Cells count row by row from the top left, with the centre at zero: index 5 gives column 1
    /// and row 0, so (150, 0), and index 0 gives (-150, 150).
    /// </summary>
    static Vector2 CellAt(int index) => new Vector2(index % 3 - 1, 1 - index / 3) * Pitch;

    /// <summary>
    /// The share of a phase that has passed, held at 0 before it and 1 after: from 0.6 to 1.4, a
    /// time of 1.0 gives 0.5.
    /// </summary>
    float Progress(float from, float to) => Math.Clamp((_time - from) / (to - from), 0, 1);

    Node Rings(string name, string rings, Tip tip, bool onBoard)
    {
        var holder = Group(name);
        for (int slot = 0; slot < rings.Length; slot++)
        {
            if (!ColorNumbers.TryGetValue(rings[slot], out int color))
                continue;
            // The place in the string picks the ring's size: "R.B" draws color_1_0 and color_8_2.
            var halo = Picture("Halo", $"color_{color}_{slot}_0").Faded(0.7f);
            var ring = Group("Ring", halo, Picture("Body", $"color_{color}_{slot}"));
            holder.Holding(ring);
            _halos.Add(halo.Require<Image>());
            // Every ring of a listed colour bursts wherever it lies, so a tip's board must not
            // hold one outside the match.
            if (!tip.Clears.Contains(rings[slot]))
                continue;
            var wave = Picture("Wave", "fx_ring").Sized(140).Additive().Faded(0);
            holder.Holding(wave);
            _cleared.Add((ring.GetOrAdd<CanvasGroup>(), onBoard));
            _waves.Add(wave.Require<Image>());
        }
        return holder;
    }
}
