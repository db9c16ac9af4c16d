/*
 * Taps a button in a bare scene and checks its sound, the order of sound and handler, and its
 * cool-down. The constructor adds one primary button, which the tests configure or copy.
 */
using Kit = Ringlight.Engine.Views.Kit<Ringlight.Game.UI.UIButton, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Game.UI;

public sealed class UIButtonTests : WidgetScene
{
    readonly UIButton _button;

    public UIButtonTests() => _button = Scene.Add(Kit.PrimaryButton("Button")).Require<UIButton>();

    /// <summary>
    /// The clip is logged in lower case, and an empty name falls back to the click sound.
    /// </summary>
    [Theory]
    [InlineData("Close_UI", true, true, "close_ui")]
    [InlineData("", true, true, "click")]
    [InlineData("Close_UI", false, true, "")]
    [InlineData("Close_UI", true, false, "")]
    public void A_click_plays_the_buttons_sound(string sound, bool needSound, bool interactable, string heard)
    {
        (_button._btnSound, _button.Interactable) = (sound, interactable);
        _button.SetBtnNeedSound(needSound);
        Scene.Tap(_button.Node.Position);
        Assert.Equal(heard, string.Concat(Scene.Sounds));
    }

    [Fact]
    public void A_copy_sounds_before_its_handler_runs()
    {
        var copy = _button.Node.Copy();
        copy.Require<UIButton>().Clicked += () => Scene.Sounds.Add("handled");
        Scene.Tap(Scene.Add(copy).Position);
        Assert.Equal(["jump_ui", "handled"], Scene.Sounds);
    }

    [Fact]
    public void A_cool_down_refuses_taps_until_it_is_over_and_leaves_no_timer_behind()
    {
        int clicks = 0;
        _button.Clicked += () => clicks++;
        _button.CDTimer = 1;
        // The pauses add up, so the taps fall at 0, 0.5 and 1.1 seconds, and the one-second
        // cool-down refuses the second.
        foreach (var (pause, expected) in new[] { (0f, 1), (0.5f, 1), (0.6f, 2) })
        {
            Scene.Wait(pause);
            Scene.Tap(_button.Node.Position);
            Assert.Equal(expected, clicks);
        }
        // The third tap has just started another cool-down, so the button is destroyed while a
        // timer is pending.
        _button.Node.Destroy();
        Scene.Frames(2);
        Assert.Equal(0, Scheduler.Instance.JobCount);
    }
}
