/*
 * Builds the list of steps that Tutorial plays, from cells chosen for each mode and lessons shared
 * by them. StepsOn turns the cells into the board's keys and fits the rings to the sizes that the
 * board has. The order of the steps matters: a Hand step lays nothing out, so it uses the board
 * and the piece left by the step before it, and later lessons reuse cells of earlier ones.
 */
namespace Ringlight.Game.Modes;

/// <summary>
/// Where a mode's tutorial takes place. All three teach the same lessons, since any of them may be a player's first, and each lesson
/// clears a line in another direction. A line lists the two cells that are filled and then the one that the player fills.
/// </summary>
/// <param name="Stray">A cell off the <paramref name="BlockedLine"/>, for the move that is taken back.</param>
public sealed record TutorialCourse(Point[] FirstLine, Point[] RefreshLine, Point[] BlockedLine, Point Stray)
{
    /// <summary>
    /// In the ring arrays the position is the slot and the value the colour, with 0 for an empty
    /// slot: [0, Red] is one red ring in the second slot.
    /// </summary>
    const byte Red = 1, Green = 2, Yellow = 3, Teal = 4, Blue = 5;

    public static readonly TutorialCourse Classic = new(
        FirstLine: [new(0, 1), new(2, 1), new(1, 1)],
        RefreshLine: [new(0, 0), new(0, 1), new(0, 2)],
        BlockedLine: [new(0, 2), new(2, 0), new(1, 1)],
        Stray: new(2, 2));

    public static readonly TutorialCourse Double = new(
        FirstLine: [new(2, 1), new(2, 3), new(2, 2)],
        RefreshLine: [new(1, 1), new(2, 1), new(3, 1)],
        BlockedLine: [new(3, 1), new(1, 3), new(2, 2)],
        Stray: new(3, 3));

    public static readonly TutorialCourse OneRing = new(
        FirstLine: [new(-1, 0), new(1, 0), new(0, 0)],
        RefreshLine: [new(-1, -1), new(-1, 0), new(-1, 1)],
        BlockedLine: [new(-1, 1), new(1, -1), new(0, 0)],
        Stray: new(1, 1));

    public List<NewTutorialData> StepsOn(BoardLayout board)
    {
        bool hasThreeSizes = board.RingCount == RingsData.SlotCount;
        // Ten steps on a board with three sizes, nine on another, which goes without InPlace.
        return [Line(), .. hasThreeSizes ? [InPlace()] : (NewTutorialData[])[], .. Refresh(), .. Bomb(), .. RollBack(), Farewell()];

        NewTutorialData Line() => Drop(FirstLine[2], TextId.TutorialLine) with
        {
            type = TutorialStepType.Preset,
            mMapRings = Fill(FirstLine, [Red], [0, Red]),
            mMoveRingsData = hasThreeSizes ? [0, 0, Red] : [0, Red],
        };

        // Teal lies in the first and third slots and the piece brings the second, so the match is
        // made within one cell.
        NewTutorialData InPlace() => Drop(FirstLine[2], TextId.TutorialInPlace) with
        {
            type = TutorialStepType.Preset,
            mMapRings = Fill([FirstLine[2]], [Teal, 0, Teal]),
            mMoveRingsData = [0, Teal],
        };

        // The blue piece does not suit the green line. Using the item swaps in mRefreshRingData,
        // and the Hand step then drops that piece.
        NewTutorialData[] Refresh() =>
        [
            Use(ItemKind.Refresh, TextId.TutorialRefresh) with
            {
                mMapRings = Fill(RefreshLine, [0, Green], [Green]),
                mMoveRingsData = [0, Blue],
                mRefreshRingData = [0, Green],
            },
            Drop(RefreshLine[2], TextId.TutorialRefreshed),
        ];

        // The third cell is filled too, in every slot, so the yellow piece has no room there. When
        // the item is used, Tutorial makes mMoveRingsData the deal history, from which the tray is
        // refilled after the bomb.
        NewTutorialData[] Bomb() =>
        [
            Use(ItemKind.Bomb, TextId.TutorialBomb) with
            {
                mMapRings = Fill(BlockedLine, [Yellow], [0, Yellow], hasThreeSizes ? [Red, Blue, Green] : [Red, Blue]),
                mMoveRingsData = [0, Yellow],
            },
            Drop(BlockedLine[2], TextId.TutorialDropBomb),
        ];

        // Continues from the bomb lesson, with its yellow piece in the tray and two yellow cells
        // waiting. The piece goes astray, teal follows it into the tray, and the roll-back returns
        // the yellow one to finish the line.
        NewTutorialData[] RollBack() =>
        [
            Drop(Stray, TextId.TutorialMistake),
            Use(ItemKind.RollBack, TextId.TutorialRollBack) with { mMoveRingsData = [Teal] },
            Drop(BlockedLine[2], TextId.TutorialFinishLine),
        ];

        NewTutorialData Drop(Point cell, uint caption) =>
            new() { type = TutorialStepType.Hand, mCanPutOnIndex = board.KeyOf(cell), mHintID = caption };

        // Zip stops at the shorter list, so two sets of rings for three cells leave the last cell
        // untouched for the player's drop.
        NewTutorialRingsData[] Fill(Point[] cells, params byte[][] rings) =>
            [.. cells.Zip(rings, (cell, data) => new NewTutorialRingsData(board.KeyOf(cell), data))];
    }

    static NewTutorialData Use(ItemKind item, uint caption) =>
        new() { type = TutorialStepType.Item, mItemId = item.TutorialId, mHintID = caption };

    /// <summary>
    /// With no step after this hint, Tutorial finishes, has the dealer deal and saves.
    /// </summary>
    static NewTutorialData Farewell() => new() { type = TutorialStepType.Hint, mHintID = TextId.TutorialDone };
}
