/*
 * Acts out a lesson's moves on a small board, in a loop, while its page is in sight. Update starts
 * Play when the page arrives and calls Rewind when it has gone. Play takes each move through Carry
 * and then Drop or Refuse, and waits for each to end. _rings is the state of the board, and the
 * cell nodes only show it, so a change to a cell has to be followed by Draw.
 */
namespace Ringlight.Game.Screens;

/// <summary>Plays a <see cref="Lesson"/> over and over with the game's own rings, from the start whenever its page arrives.</summary>
sealed class LessonBoard : Component
{
    const float CarryTime = 0.7f, BurstInterval = 0.12f, BeamRunUp = 70;

    static readonly Vector2 Tray = new(0, -328), PointsPlace = new(176, -328), ComboPlace = new(-190, -328);

    // A piece that does not fit stops short, so that the ring in its way stays in sight.
    static readonly Vector2 Askew = new(22, -26);

    static readonly AnimationClip Appear = new("appear", Track.Scale("", (0, 0), (0.3f, 1, Ease.OutBack)));
    static readonly AnimationClip Refill = new("refill", Track.Alpha("", (0, 0), (0.35f, 1)));

    readonly Lesson _lesson;
    /// <summary>
    /// Indexed like the lesson's cells, so the layout must list its places in the same order, row
    /// by row.
    /// </summary>
    readonly Node[] _cells;
    readonly Node _board, _piece, _hand, _refusal, _points, _combo, _effects;
    RingsData[] _rings = [];
    Routine? _play;

    LessonBoard(Lesson lesson)
    {
        var layout = BoardLayout.Classic;
        _lesson = lesson;
        _cells = [.. layout.Cells.Select(place => Lesson.RingsView("Cell").At(layout.PositionOf(place)))];
        _board = Group("Cells", _cells).WithClips(Refill);
        _hand = Picture("Hand", "tutorial_hand").Scaled(1.15f).At(44, -84);
        _refusal = Badge("Refusal", Picture("Icon", "icon_close").Sized(42)).Sized(56).At(44, 66).Playing(Appear);
        // The badge and the hand are children of the piece and travel with it.
        _piece = Lesson.RingsView("Piece").Holding(_refusal, _hand).Playing(Appear);
        _points = Label("Points", Theme.Score.Sized(64)).Shadowed().At(PointsPlace).Playing(Appear);
        _combo = Label("Combo", Theme.Title.Sized(40).In(Theme.Gold)).Within(190).Shadowed().At(ComboPlace).Playing(Appear);
        _effects = Group("Effects");
    }

    /// <summary>About the board's centre, with the tray below it.</summary>
    public static Node Build(Lesson lesson)
    {
        var player = new LessonBoard(lesson);
        // The effects come last, so that the beam is drawn over the rings.
        return Group("Lesson", BoardView.Grid(BoardLayout.Classic), TrayWell("Tray").At(Tray),
            player._board, player._points, player._combo, player._piece, player._effects).With(player);
    }

    protected override void OnEnable() => Rewind();

    protected override void Update()
    {
        // A page a full viewport width from the middle is just out of view; the margin of 1 keeps
        // rounding from counting it as visible.
        bool inSight = MathF.Abs(Node.Position.X - Viewport.Bounds.Center.X) < Viewport.Width - 1;
        if (inSight && _play is null)
            _play = StartRoutine(Play());
        else if (!inSight && _play is not null)
            Rewind();
    }

    static void Draw(Node node, RingsData rings)
    {
        var item = node.Require<ShowChessItem>();
        item.color = rings.Data;
        item.RefreshColor();
    }

    static void Pop(Node label, string text)
    {
        label.Require<Text>().Value = text;
        // Switching the label off and on makes Appear play from its start, even if the label is
        // still showing from the move before.
        label.SetActive(false);
        label.SetActive(true);
    }

    void Rewind()
    {
        // Stops the routines before the reset, or a half-done move could still change the board
        // afterwards. Clearing _play lets Update start anew.
        StopRoutines();
        _play = null;
        SetUp();
    }

    void SetUp()
    {
        // Read afresh from the lesson each time, since Drop changes the rings in place.
        _rings = _lesson.StartingCells();
        for (int i = 0; i < _cells.Length; i++)
            Draw(_cells[i], _rings[i]);
        // Stopping the routines does not end a slide or shake already under way on the piece.
        _piece.KillTweens();
        foreach (var node in new[] { _piece, _refusal, _points, _combo })
            node.SetActive(false);
    }

    IEnumerable<Wait> Play()
    {
        while (true)
        {
            int combo = 1;
            foreach (var move in _lesson.Moves)
            {
                var piece = Lesson.Read(move.Piece);
                // Each slot must be empty in the piece or in the cell. In the first lesson ".P."
                // is refused on ".Y." but fits on "T.B". It checks the current rings, so earlier
                // drops count.
                bool fits = piece.Data.Zip(_rings[move.Target].Data).All(slot => slot.First == 0 || slot.Second == 0);
                yield return StartRoutine(Carry(piece, _cells[move.Target].AnchoredPosition + (fits ? Vector2.Zero : Askew)));
                // The factor rises only with a piece that fits; Drop gets the value from before
                // the increase, so the first gets 1.
                yield return StartRoutine(fits ? Drop(piece, move, combo++) : Refuse());
            }
            yield return Wait.Seconds(1.2f);
            SetUp();
            _board.Require<Animator>().Play(Refill.Name);
        }
    }

    IEnumerable<Wait> Carry(RingsData piece, Vector2 goal)
    {
        _piece.At(Tray).SetActive(true);
        Draw(_piece, piece);
        _hand.SetActive(false);
        yield return Wait.Seconds(0.5f);
        _hand.SetActive(true);
        yield return Wait.Seconds(0.25f);
        _piece.SlideTo(goal, CarryTime).Eased(Ease.InOutSine);
        // Waits a little longer than the slide takes, so the piece has arrived before it is
        // dropped or refused.
        yield return Wait.Seconds(CarryTime + 0.15f);
    }

    IEnumerable<Wait> Refuse()
    {
        _refusal.SetActive(true);
        _piece.ShakePosition(0.4f, strength: 12, vibrato: 20, randomness: 0);
        yield return Wait.Seconds(0.9f);
        _refusal.SetActive(false);
        _hand.SetActive(false);
        _piece.SlideTo(Tray, 0.25f);
        yield return Wait.Seconds(0.3f);
    }

    IEnumerable<Wait> Drop(RingsData piece, Lesson.Move move, int combo)
    {
        // One colour stands for the whole piece. In the lessons, each piece that clears cells
        // holds a single ring, so this is also the colour to remove.
        byte color = piece.Data[piece.LargestSlot];
        _piece.SetActive(false);
        _rings[move.Target].Overlay(piece);
        Draw(_cells[move.Target], _rings[move.Target]);
        BoardEffects.Play(BoardEffects.Landing, _cells[move.Target], color);
        yield return Wait.Seconds(0.45f);
        if (move.Clears is not { } cleared)
            yield break;

        // A beam needs two different ends. For a single cell the direction would be zero and could
        // not be normalised.
        if (cleared.Length > 1)
            Sweep(_cells[cleared[0]].AnchoredPosition, _cells[cleared[^1]].AnchoredPosition, color);
        int removed = 0;
        foreach (int cell in cleared)
        {
            removed += _rings[cell].Remove(color);
            Draw(_cells[cell], _rings[cell]);
            BoardEffects.Play(BoardEffects.Burst, _cells[cell], color);
            yield return Wait.Seconds(BurstInterval);
        }
        if (_lesson.ShowsCombo)
        {
            Pop(_combo, CommonFunction.FormatConstString(TextId.ComboFactor, combo));
            // In the combo lesson each move removes three rings, so the points shown are +3, +6
            // and +9.
            Pop(_points, FormattableString.Invariant($"+{removed * combo}"));
        }
        yield return Wait.Seconds(0.6f);
    }

    /// <summary>
    /// The beam starts 70 before the first cell and is 140 longer than the distance, so it ends 70
    /// past the last. If Play returns null, the whole chain is skipped.
    /// </summary>
    void Sweep(Vector2 from, Vector2 to, byte color) => BoardEffects.Play(GlobalConst.EFFECT_XIAOCHU_LINE, _effects)
        ?.At(from - Vector2.Normalize(to - from) * BeamRunUp).Pointing(to - from).Require<EffectXiaoChuLine>()
        .PlayAnimation(Vector2.Distance(from, to) + 2 * BeamRunUp, CommonFunction.GetColorByModeAndIndex(color), 0.3f, 1);
}
