/*
 * Checks that losing focus drops a press that no frame has processed yet, so that the button is
 * neither stuck nor clicked later.
 */
using Ringlight.Tests.Engine;
using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Desktop;

public sealed class BackgroundTests
{
    [Fact]
    public void A_press_in_the_frame_that_loses_focus_is_not_held_for_ever()
    {
        using var bare = new BareWorld();
        int clicks = 0;
        bare.Add(PrimaryButton("Button")).Require<Button>().Clicked += () => clicks++;

        bare.World.Input.Press(Vector2.Zero);
        bare.World.InBackground = true;
        // Focus returns before any frame runs, so the press must be dropped by the switch itself.
        bare.World.InBackground = false;
        bare.Frames(2);
        Assert.False(bare.World.Input.IsTouching);

        bare.World.Input.Release(Vector2.Zero);
        bare.Frames();
        Assert.Equal(0, clicks);
    }
}
