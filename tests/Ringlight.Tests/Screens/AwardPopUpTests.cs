/*
 * Checks when the award pop-up may be dismissed, and that a second award arriving while it closes
 * neither inherits its shrinking nor repeats its callback.
 */
namespace Ringlight.Tests.Screens;

public sealed class AwardPopUpTests
{
    const string Confirm = "GetAwardUI/root/Confirm";

    [Fact]
    public void A_raised_allowance_is_announced_and_cannot_be_dismissed_at_first()
    {
        using var game = new TestGame();
        game.Do(() => PlayerData.Instance.ChangeCanUseItemCount(2));
        Assert.Equal(("3", "5"), (game.Text("GetAwardUI/root/Viewport/Content/Num"), game.Text("GetAwardUI/root/Viewport/Content/Num2")));

        // At 2.15 seconds neither the button nor a tap beside closes it; at 2.3 a tap beside does.
        game.Wait(2.15);
        game.Tap(Confirm);
        game.TapBeside();
        Assert.True(game.IsShowing(GetAwardUI.NAME));
        game.Wait(0.15);
        game.TapBeside();
        Assert.False(game.IsShowing(GetAwardUI.NAME));
    }

    [Fact]
    public void The_callback_runs_once_and_an_award_that_comes_during_the_close_is_shown_whole()
    {
        using var game = new TestGame();
        int calls = 0;
        game.Show(GetAwardUI.NAME, new GetAwardInfo("item_magic", 1, ""), (Action)(() => calls++));
        game.Wait(2.4);
        game.Tap(Confirm);
        game.TapBeside();
        // Comes while the first award is closing, so it must open at full scale.
        game.Do(() => PlayerData.Instance.ChangeCanUseItemCount(1));
        game.Wait(2.4);

        Assert.Equal(1, game.Get("GetAwardUI/root").Scale.X);
        game.Tap(Confirm);
        // The second award has no callback, so confirming it must not run the first one's again.
        Assert.Equal(1, calls);
    }
}
