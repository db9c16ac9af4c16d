using Cells = System.Collections.Generic.IReadOnlyDictionary<int, Ringlight.Game.Board.ChessesItem>;

namespace Ringlight.Game.UI;

// New pieces for the tray, and cells picked to explode.
public static partial class CommonFunction
{
    /// <summary>The emptier the board, the likelier a piece has two rings; a single ring favours the sizes that have most room.</summary>
    /// <param name="needRingCount">How many ring sizes are in play, from the smallest up.</param>
    public static List<RingsData> RandomRingsData(Cells maps, int currentScore, int count, int needRingCount)
    {
        int emptyCells = GetNullNumInMpas(maps);
        float[] room = [.. Enumerable.Range(0, RingsData.SlotCount).Select(slot => slot < needRingCount ? FreeSlots(maps, slot) : 0f)];
        List<RingsData> pieces = [];
        while (pieces.Count < count)
        {
            var piece = new RingsData();
            if (needRingCount > 1 && (float)emptyCells / maps.Count * 100 >= Rng.Range(1, 100))
            {
                DealTwoRings(piece, currentScore, bigWeight: needRingCount > RingsData.Big ? 1 : 0);
                emptyCells--;
            }
            else
            {
                int slot = GetRandomIndex(room[RingsData.Big], room[RingsData.Middle], room[RingsData.Small]);
                piece.InsertData(slot, GetColorByScore(currentScore));
                room[slot]--;
            }
            pieces.Add(piece);
        }
        return pieces;
    }

    /// <summary>A slot, drawn by weight.</summary>
    public static int GetRandomIndex(float bigWeight, float middleWeight, float smallWeight)
    {
        float total = bigWeight + middleWeight + smallWeight;
        if (total == 0)
            return RingsData.Small;
        float draw = Rng.Range(0, total);
        if (draw <= smallWeight)
            return RingsData.Small;
        draw -= smallWeight;
        if (draw <= middleWeight)
            return RingsData.Middle;
        return draw - middleWeight <= bigWeight ? RingsData.Big : RingsData.Small;
    }

    /// <summary>The number of cells without any ring.</summary>
    public static int GetNullNumInMpas(Cells maps) => maps.Values.Count(cell => cell.IsNull());

    public static int GetSmallRingsNumInMaps(Cells maps) => FreeSlots(maps, RingsData.Small);

    public static int GetMiddleRingsNumInMaps(Cells maps) => FreeSlots(maps, RingsData.Middle);

    public static int GetBigRingsNumInMaps(Cells maps) => FreeSlots(maps, RingsData.Big);

    public static bool GetMapIsNull(IEnumerable<ChessesItem> dataList) => dataList.All(cell => cell.IsNull());

    /// <summary>Picks at least <paramref name="minCount"/> and fewer than <paramref name="maxCount"/> cells that hold rings.</summary>
    /// <returns>Null when the board has fewer than the number drawn.</returns>
    public static List<ChessesItem>? GetRandomIndexs(IEnumerable<ChessesItem> dataList, int minCount, int maxCount)
    {
        int wanted = Rng.Range(minCount, maxCount);
        var filled = dataList.Where(cell => !cell.IsNull()).ToList();
        if (filled.Count < wanted)
            return null;
        List<ChessesItem> picked = [];
        while (picked.Count < wanted)
        {
            var cell = filled[Rng.Range(0, filled.Count)];
            if (!picked.Contains(cell))
                picked.Add(cell);
        }
        return picked;
    }

    /// <summary>Bursts cells that <see cref="ChessesItem.SelfExplosion"/> has emptied, one after the other.</summary>
    public static IEnumerable<Wait> PlayExplosionAnimation(IEnumerable<ChessesItem> explosionItems, Action? callBack)
    {
        foreach (var step in explosionItems.SelectMany(cell => cell.PlaySelfExplosionAnimation()))
            yield return step;
        callBack?.Invoke();
    }

    /// <inheritdoc cref="PlayExplosionAnimation(IEnumerable{ChessesItem}, Action)"/>
    public static IEnumerable<Wait> PlayExplosionAnimation(ChessesItem explosionItem, Action? callBack) =>
        PlayExplosionAnimation([explosionItem], callBack);

    static int FreeSlots(Cells maps, int slot) => maps.Values.Count(cell => !cell.GetIndexIsUsed(slot));

    static void DealTwoRings(RingsData piece, int score, float bigWeight)
    {
        int firstSlot = DrawSlot(), secondSlot = DrawSlot();
        byte firstColor = GetColorByScore(score), secondColor = GetColorByScore(score);

        // Only once, so that a piece of one colour is rare but does come.
        if (secondColor == firstColor)
            secondColor = GetColorByScore(score);
        while (secondSlot == firstSlot)
            secondSlot = DrawSlot();
        piece.InsertData(firstSlot, firstColor);
        piece.InsertData(secondSlot, secondColor);

        int DrawSlot() => GetRandomIndex(bigWeight, 1, 1);
    }
}
