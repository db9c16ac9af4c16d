/*
 * Checks the gift dialog's countdown, its list of goods and its two claim buttons. The first test
 * goes through the menu and the real gift. The others open the dialog with a made-up GiftInfo,
 * whose callbacks return a fixed answer, so that they can choose the goods and whether the claim
 * succeeds.
 */
using Ringlight.Providers;
using static Ringlight.Tests.Screens.Collector;

namespace Ringlight.Tests.Screens;

public sealed class GiftDialogTests
{
    const string Confirm = "GiftUI/root/Confirm", Double = "GiftUI/root/Double";

    [Fact]
    public void The_countdown_frees_the_buttons_and_a_double_click_claims_once_without_a_complaint()
    {
        // The first gift needs 60 seconds, so 57 leaves time to try both buttons too early.
        using var game = new TestGame(("key_OnlineGiftTime", 57));
        game.Go(GiftButton);
        Assert.Equal("Ready in 00:02", game.Text("GiftUI/root/Desc"));
        game.Tap(Double);
        game.Go(Confirm);
        Assert.Equal(Stocks.AtFirst, Stocks.Owned);

        game.Wait(3);
        Assert.Equal("Your gift is ready!", game.Text("GiftUI/root/Desc"));
        // Tap does not wait as Go does, so the second click lands before the dialog has had time
        // to close.
        game.Tap(Confirm);
        game.Go(Confirm);
        Assert.Equal(Stocks.AtFirst + new Stocks(Gold: 30), Stocks.Owned);
        Assert.Single(game.Events, "Reward:OnlineGift:1");
        Assert.DoesNotContain(game.Tree(HintUI.NAME), entry => entry.Text == CommonFunction.GetConstString(TextId.GiftNotReady));
    }

    [Fact]
    public void A_smaller_gift_reuses_the_rows_and_only_its_own_goods_fly_doubled()
    {
        using var game = new TestGame(("key_OnlineGiftTime", 60));
        Show(game, new() { [1] = 30, [2] = 1, [5] = 2 }, granted: true);
        // The rows show that key 1 stands for gold, 2 for bombs and 5 for revives.
        Assert.Equal([("item_gold", "30"), ("item_bomb", "1"), ("item_revive", "2")], Rows(game));
        game.Go("GiftUI/Close");
        Show(game, new() { [1] = 100 }, granted: true);
        Assert.Equal([("item_gold", "100")], Rows(game));

        // The log starts after both dialogs have opened, and the single flight it catches must
        // carry 2 x 100 gold.
        var flights = new MessageLog(MessageID.UI_FLYGOLD_GOLD);
        game.Tap(Double);
        game.WatchVideo();
        Assert.Equal(200, Assert.Single(flights.Sent)[0]);
        // The first gift's bomb and revives must not fly along with the second gift.
        Assert.DoesNotContain("fly_item_start", game.Host.Sounds);
        Assert.Contains("Reward:AdOnlineGift:7", game.Events);
    }

    /// <summary>
    /// In turn: the claim is refused, the video fails, no video is to be had, and the gift is not
    /// due yet. A toast of 0 means that the player is told nothing.
    /// </summary>
    [Theory]
    [InlineData(Confirm, AdsMode.Ok, 60, false, 0u)]
    [InlineData(Double, AdsMode.Fail, 60, true, 0u)]
    [InlineData(Double, AdsMode.NoFill, 60, true, TextId.NoVideo)]
    [InlineData(Double, AdsMode.Ok, 0, true, TextId.GiftNotReady)]
    public void What_is_not_granted_neither_flies_nor_is_reported(string button, AdsMode ads, int played, bool granted, uint toast)
    {
        using var game = new TestGame(new DriverOptions { Services = new() { Ads = ads }, Prefs = { ["key_OnlineGiftTime"] = played } });
        Show(game, new() { [1] = 30 }, granted);
        game.Go(button);

        Assert.False(game.IsShowing(GoldFlyUI.NAME));
        Assert.DoesNotContain(game.Events, name => name.StartsWith("Reward:", StringComparison.Ordinal));
        // The dialog stays open just in the cases that explain themselves with a toast, so that
        // the player can try again.
        Assert.Equal(toast != 0, game.IsShowing(GiftUI.NAME));
        if (toast != 0)
            game.AssertToast(toast);
    }

    /// <summary>
    /// Both callbacks give the same answer, so one flag decides the plain and the doubled claim.
    /// The 7 comes back at the end of the reported reward.
    /// </summary>
    static void Show(TestGame game, Dictionary<uint, int> goods, bool granted)
    {
        game.Show(GiftUI.NAME, new GiftInfo(7, "Title", "Desc", "Sure", true, goods, () => granted, () => granted));
        game.Wait(0.5);
    }

    /// <summary>
    /// Rows left over from a larger gift stay in the list switched off, so they have to be filtered
    /// out.
    /// </summary>
    static IEnumerable<(string, string)> Rows(TestGame game) => game.Get("GiftUI/root/Scroll View/Viewport/Content").Children
        .Where(row => row.ActiveSelf).Select(row => (row.Child<Image>("Icon").Sprite!.Name, row.Child<Text>("Num").Value));
}
