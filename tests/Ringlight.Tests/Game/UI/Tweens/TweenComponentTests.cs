/*
 * Checks the tween components by letting scene time pass and reading the node's properties at
 * chosen moments. The cases cover each kind's start and half-way values, the ways a tween starts
 * by itself, delays, loops and reverse play, and a number that counts in a text. Unless a test
 * sets a duration, a run takes one second, so half a second is the middle.
 */
namespace Ringlight.Tests.Game.UI;

public sealed class TweenComponentTests : WidgetScene
{
    static readonly Vector2 Far = new(100);

    [Fact]
    public void Every_kind_goes_from_its_start_towards_its_end_and_back_on_reset()
    {
        // The rotation to 270 degrees takes the short way round, which is -90, and so stands at
        // -45 half-way; the full mode really turns 720 and passes 360.
        Node from = Scene.Add(new Node("From")), to = Scene.Add(new Node("To").At(Far));
        (TweenBase Tween, Func<Node, float> Read, float Start, float HalfWay)[] kinds =
        [
            (new TweenAnchorScale { End = Far }, node => node.SizeDelta.X, 0, 50),
            (new TweenColor { End = Color.White.WithAlpha(0) }, node => node.Require<Image>().Alpha, 1, 0.5f),
            (new TweenGroupAlpha(), node => node.Require<CanvasGroup>().Alpha, 0, 0.5f),
            (new TweenPosition { End = Far }, node => node.LocalPosition.X, 0, 50),
            (new TweenPositionByObj { OriginalObj = from, EndObj = to }, node => node.Position.X - from.Position.X, 0, 50),
            (new TweenPositionOffset { End = Far }, node => node.AnchoredPosition.X, 0, 50),
            (new TweenRotation { End = 270 }, node => node.Rotation, 0, -45),
            (new TweenRotation { End = 720, RotateMode = RotateMode.Full }, node => node.Rotation, 0, 360),
            (new TweenScale(), node => node.Scale.X, 0, 0.5f),
        ];
        Assert.All(kinds, kind =>
        {
            // The odd sevens differ from the expected starts, so a start of 0 has to come from the
            // tween itself.
            var node = Scene.Add(new Node("Subject").At(7, 7).Sized(7).Rotated(7).With<Image>().With<CanvasGroup>().With(kind.Tween));
            kind.Tween.ResetToPlay();
            Scene.Wait(0.5f);
            Assert.Equal(kind.HalfWay, kind.Read(node), 0.01f);
            kind.Tween.ResetTween();
            Assert.Equal(kind.Start, kind.Read(node), 0.01f);
        });
    }

    [Theory]
    [InlineData(EPlayWhen.Manual, 0)]
    [InlineData(EPlayWhen.Start, 1)]
    [InlineData(EPlayWhen.Enabled, 2)]
    public void A_component_plays_by_itself_only_when_told_to(EPlayWhen when, int playsInTwoShowings)
    {
        int plays = 0;
        var node = Scene.Add(new Node("Subject").With(new TweenScale { TweenWhen = when, OnCompleted = () => plays++ }));
        for (int i = 0; i < 2; i++)
        {
            node.SetActive(true);
            Scene.Wait(1.1f);
            node.SetActive(false);
        }
        Assert.Equal(playsInTwoShowings, plays);
        // Hiding puts the Enabled tween back to its start of 0. The manual one never touched the
        // scale, and the Start one stays at its end.
        Assert.Equal(when == EPlayWhen.Enabled ? 0 : 1, node.Scale.X);
    }

    [Fact]
    public void Delay_and_loops_apply_forwards_but_not_backwards()
    {
        var slide = new TweenPositionOffset { End = Far, Delay = 1, IsLoop = true, LoopTime = 2 };
        var node = Scene.Add(new Node("Subject").With(slide));
        slide.ResetToPlay();
        Scene.Wait(2.25f);
        // One second of delay and one of the first loop leave 0.25 for the second loop, which runs
        // backwards: 100 - 25 = 75.
        Assert.Equal(75, node.AnchoredPosition.X, 0.01f);
        Scene.Wait(1);

        slide.PlayInverse();
        // Reverse play jumps to the end value at once, without the delay, and is finished after a
        // single second.
        Assert.Equal(Far, node.AnchoredPosition);
        Scene.Wait(1);
        Assert.Equal((Vector2.Zero, false), (node.AnchoredPosition, slide.Tweener!.IsPlaying));
    }

    [Fact]
    public void Only_the_first_entrance_keeps_its_full_delay()
    {
        var grow = new TweenScale { TweenWhen = EPlayWhen.Start, Delay = 1 };
        var control = new MenuUIAnimControl { reduceDelay = 2, TweensList = { grow } };
        var node = Scene.Add(new Node("Subject").With(control).With(grow));
        Scene.Wait(0.5f);
        // The delay field is already cut from 1 to 0, not to -1, but the running tween still
        // waits; without its delay the scale would be 0.5 by now.
        Assert.Equal((0, 0), (node.Scale.X, grow.Delay));
    }

    [Fact]
    public void A_hidden_node_can_show_itself_after_a_delay()
    {
        var node = Scene.Add(new Node("Subject").Hidden());
        // The node is inactive while it waits, so the delay must not depend on the node's own
        // updates.
        node.Add(new TweenActive { target = node, delay = 1 }).Play();
        Scene.Wait(0.9f);
        Assert.False(node.ActiveSelf);
        Scene.Wait(0.1f);
        Assert.True(node.ActiveSelf);
    }

    [Fact]
    public void A_number_ends_on_its_last_target_even_when_an_earlier_count_takes_longer()
    {
        var number = Scene.Add(new Node("Gold").With<Text>()).Add<TweenNumber>();
        var text = number.Node.Require<Text>();
        // This count would end after 2.6 seconds and the next one after 2.1, so a count left
        // running would write 500 over the final 520.
        number.TweenTo(0, 500, duration: 1.1f, delay: 1.5f);
        number.TweenTo(500, 520, duration: 0.6f, delay: 1.5f);
        Assert.Equal("500", text.Value);
        Scene.Wait(3);
        Assert.Equal("520", text.Value);

        text.Value = "many";
        // 520 is already the last target, so no count starts and the text is left alone.
        number.TweenTo(520, duration: 1, delay: 0);
        Scene.Frames();
        Assert.Equal("many", text.Value);
        number.TweenTo(10, duration: 1, delay: 0);
        Scene.Frames();
        // A text that is no number counts as 0, and after one frame on the way to 10 the rounded
        // value is still 0.
        Assert.Equal("0", text.Value);
    }
}
