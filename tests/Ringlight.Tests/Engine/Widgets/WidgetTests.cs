/*
 * Builds lists, labels, rows and toggles with the kit's helper functions, adds them to a small
 * world, and checks their geometry and state after input and frames. Layout happens as frames
 * pass, so tests run frames before they measure. AddList makes the scroll view that the list tests
 * share.
 */
using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Engine.Widgets;

public sealed class WidgetTests : IDisposable
{
    const string Sentence = "Three rings of one colour in a line are cleared";

    readonly BareWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_flung_list_glides_to_its_end_and_no_further_and_the_wheel_and_the_bar_bring_it_back()
    {
        // Six rows of 100 in a view of 300 leave 300 to scroll, which is the furthest the content
        // may go.
        var view = AddList(rows: 6);
        var input = _world.World.Input;
        input.Press(Vector2.Zero);
        // The finger moves 35 a frame and lets go while moving. The 140 it covers is short of the
        // end, so only the glide can reach 300.
        for (int frame = 1; frame <= 4; frame++)
        {
            input.Move(new Vector2(0, 35 * frame));
            _world.Frames();
        }
        input.Release(new Vector2(0, 140));
        _world.Wait(2);
        Assert.Equal((300, 0), (view.Content.AnchoredPosition.Y, view.Scrollbar!.Value));

        input.Wheel(1);
        _world.Wait(2);
        Assert.InRange(view.Content.AnchoredPosition.Y, 200, 220);

        // A tap near the top of the bar must bring the list back to its start, where the
        // normalized position is 1.
        _world.Tap(view.Scrollbar.Node.WorldRect.At(new Vector2(0.5f, 0.99f)));
        Assert.Equal(1, view.NormalizedPosition, 3);
    }

    [Fact]
    public void A_list_that_has_become_short_rests_at_the_top_without_a_bar()
    {
        var view = AddList(rows: 6);
        view.NormalizedPosition = 0;
        // Four of six rows go, leaving 200 in a view of 300, while the list is scrolled to its
        // end. ToList takes a copy first, because destroying rows may change the children being
        // walked.
        view.Content.Children.Skip(2).ToList().ForEach(row => row.Destroy());
        _world.Frames(2);

        Assert.Equal(view.Node.WorldRect.Max.Y, view.Content.Children[0].WorldRect.Max.Y, 2);
        Assert.False(view.Scrollbar!.Node.ActiveSelf);
    }

    [Fact]
    public void Rows_and_columns_give_labels_the_room_of_their_text_in_the_first_frame()
    {
        var row = Row("Row", 10, Label("A", Theme.Number, "1250"), Label("B", Theme.Number, "gold"));
        var column = _world.Add(Column("Column", 0, Label("Title", Theme.Title, "Store"), row, Label("Foot", Theme.Body, "Thanks")));
        _world.Frames();

        Rect Bounds(string path) => column.Child<Text>(path).WorldBounds;
        Assert.Equal(10, Bounds("Row/B").Min.X - Bounds("Row/A").Max.X, 2);
        // Equal distances from 0 on both sides mean that the row is centred as a whole.
        Assert.Equal(-Bounds("Row/A").Min.X, Bounds("Row/B").Max.X, 2);
        Assert.Equal(Bounds("Title").Min.Y, Bounds("Row/A").Max.Y, 2);
        Assert.Equal(Bounds("Row/A").Min.Y, Bounds("Foot").Max.Y, 2);
    }

    [Fact]
    public void Of_a_group_of_toggles_exactly_one_stays_on()
    {
        Node[] tabs = [.. Enumerable.Range(0, 2).Select(i => HitArea("Tab").Sized(50).At(100 * i, 0).With<Toggle>())];
        _world.Add(Group("Tabs", tabs).With<ToggleGroup>());

        // The second tap on tab 1 hits a toggle that is already on, which must not switch it off
        // and leave none.
        foreach (int tapped in new[] { 0, 1, 1 })
        {
            _world.Tap(tabs[tapped].Position);
            Assert.Equal([tabs[tapped]], tabs.Where(tab => tab.Require<Toggle>().IsOn));
        }
    }

    [Theory]
    [InlineData(Sentence, 0)]
    [InlineData(Sentence, 50)]
    [InlineData("Unbreakable_and_far_too_long_for_a_line", 0)]
    [InlineData("One\n\nthree", 0)]
    public void Wrapped_text_stays_within_its_rectangle(string value, float height)
    {
        var label = _world.Add(Label("Label", Theme.Body, value).Wrap(200, height));
        var size = label.Require<Text>().PreferredSize;

        Assert.InRange(size.X, 1, 200);
        // The upper bound is the label's own height, so with a height of 0 given the label has to
        // grow to hold its text.
        Assert.InRange(size.Y, 30, label.Size.Y);
    }

    [Fact]
    public void One_line_shrinks_to_its_width_and_missing_letters_come_from_the_fallback_font()
    {
        // The lower bound shows that the text shrinks no further than it needs to fit into 300.
        Assert.InRange(Label("Label", Theme.Body, Sentence).Within(300).Require<Text>().PreferredSize.X, 280, 300);
        Assert.False(Label("Label", Theme.Heading, "金币 Größe").Require<Text>().LacksGlyphs);
        // U+E000 is a private use character without a standard glyph, so here even the fallback
        // must report a gap.
        Assert.True(Label("Label", Theme.Heading, "\uE000").Require<Text>().LacksGlyphs);
    }

    ScrollView AddList(int rows)
    {
        var content = Column("Content", 0, [.. Enumerable.Range(0, rows).Select(_ => Card("Row", (280, 100)))]);
        var list = _world.Add(Scroller("List", (300, 300), content));
        _world.Frames();
        return list.Require<ScrollView>();
    }
}
