/*
 * Checks the ring record, an array with one colour value per slot, for its bounds, copying and
 * comparison, and the mapping from a value to a colour and sprite. Plain records need no world; a
 * test board is built where a log or a drawn cell is examined.
 */
using static Ringlight.Tests.Board.TestBoard;

namespace Ringlight.Tests.Board;

public class RingRecordTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_slot_outside_the_record_changes_nothing_and_is_logged(int slot)
    {
        using var board = new TestBoard();
        var rings = Rings("RGB");

        // The slots run from 0 to 2, so 3 and -1 are the nearest indexes outside on either side.
        rings.InsertData(slot, 4);

        Assert.Equal([1, 2, 3], rings.Data);
        Assert.Equal($"InsertData index error index =  {slot}", Assert.Single(board.Bare.Logged));
    }

    [Fact]
    public void Records_copy_only_the_slots_that_both_have_and_a_dealt_piece_keeps_its_own()
    {
        var piece = Rings("RGB");
        var dealt = new SpawnRingsData(piece, 0);
        // Clearing the source after dealing shows that the dealt piece does not share its array.
        piece.Clear();
        var partial = Rings("RGB");
        // A two-slot source overwrites slots 0 and 1 and leaves the 3 in slot 2.
        partial.SetRingsData([0, 100]);

        Assert.Equal([1, 2, 3], dealt.mData.Data);
        Assert.Equal([0, 100, 3], partial.Data);
        Assert.False(new RingsData([0, 100]).IsEqual(new RingsData([0, 100, 0])));
        Assert.True(new RingsData(0).IsNull());
    }

    [Theory]
    [InlineData(0, RingColor.Clear, "")]
    [InlineData(5, RingColor.Cyan, "color_8_2 color_8_2_0")]
    [InlineData(10, RingColor.Orange, "color_5_2 color_5_2_0")]
    public void A_colour_value_names_the_same_ring_in_either_colour_mode(byte value, RingColor color, string shown)
    {
        using var board = new TestBoard(cells: "");
        var cell = board.Cells[0];
        cell.PutOnDataToItem(new RingsData([0, 0, value]));

        foreach (int colorMode in (int[])[0, 1])
        {
            PlayerData.Instance.ColorMode = colorMode;
            cell.RefreshColor();

            Assert.Equal((int)color, CommonFunction.GetColorByIndex(value));
            Assert.Equal(CommonFunction.GetColorByRingsType(color), CommonFunction.GetColorByModeAndIndex(value));
            Assert.Equal(shown, Shown(cell));
        }
        Assert.Equal(0, CommonFunction.GetColorByModeAndIndex(0).A);
        // Value 0 is transparent, so that case checks value 1 instead.
        Assert.Equal(1, CommonFunction.GetColorByModeAndIndex(value == 0 ? (byte)1 : value).A);
    }
}
