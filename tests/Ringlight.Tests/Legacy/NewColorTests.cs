/*
 * Shows the NewColorUI announcement for ring colours and checks its pictures, its sounds and the
 * way it closes. Both tests let the opening finish before they tap, then follow the closing in
 * game time, since a tap during that phase must not reach a later announcement.
 */
using Ringlight.Game.Legacy;

namespace Ringlight.Tests.Legacy;

public sealed class NewColorTests
{
    const string Ring = "NewColorUI/Root/CountDown", Halo = "NewColorUI/Root/Glow", Confirm = "NewColorUI/Root/Confirm";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_colour_is_announced_with_its_ring_and_a_halo_unless_the_eyes_are_spared(int eyeProtection)
    {
        using var game = new TestGame(("ProtectionEye", eyeProtection));
        game.Frames();
        foreach (int color in GlobalConst.COMMONMODE.Skip(1))
        {
            game.Show(NewColorUI.NAME, color);
            game.Wait(0.8);
            Assert.Equal(($"color_{color}_2", 1f), (game.Get<Image>(Ring).Sprite!.Name, game.Get(Ring).Scale.X));
            // With eye protection on, the halo has to be inactive, which the query turns into the
            // expected null.
            Assert.Equal(eyeProtection == 0 ? $"color_{color}_2_0" : null, game.IsActive(Halo) ? game.Get<Image>(Halo).Sprite!.Name : null);
            game.Tap(Confirm);
            game.Wait(0.4);
            Assert.False(game.IsActive(NewColorUI.NAME));
        }
        Assert.Superset(new HashSet<string> { "enjoy", "newcolor" }, game.Host.Sounds.ToHashSet());
    }

    [Fact]
    public void A_second_tap_while_it_closes_does_not_close_the_next_announcement()
    {
        using var game = new TestGame();
        game.Frames();
        game.Show(NewColorUI.NAME, (int)RingColor.Pink);
        game.Wait(0.8);
        for (int tap = 0; tap < 2; tap++)
        {
            // The second press comes about 0.1 seconds after the first, while the screen is still
            // closing.
            game.Press(20, 500);
            game.Release();
            game.Wait(0.1);
        }
        game.WaitUntil(() => !game.IsShowing(NewColorUI.NAME), withinSeconds: 0.15);
        game.Show(NewColorUI.NAME, (int)RingColor.White);
        game.Wait(1);
        // A close left over from the second tap would have taken this new announcement away within
        // the second.
        Assert.True(game.CanTap(Confirm));
    }
}
