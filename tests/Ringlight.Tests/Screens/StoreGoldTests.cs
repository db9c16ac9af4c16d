/*
 * Checks the gold page of the store: packs bought with money, and the free row that is paid for by
 * watching a video. OpenPurchase and WatchFreeVideo lead through the two ways to pay, and
 * GreyAndMark reads how the free row looks. A new player has 200 gold, from which the expected
 * amounts are counted. The views of the day are kept in one pref, which several tests fill in
 * beforehand to start close to the limit.
 */
using Ringlight.Providers;
using static Ringlight.Tests.Screens.StoreShopper;

namespace Ringlight.Tests.Screens;

public sealed class StoreGoldTests
{
    /// <summary>
    /// Holds the day, the views on it and the year with the month: "1_9_202603" means nine views on
    /// the first of that month.
    /// </summary>
    const string ViewsKey = "STORE_SEE_AD_COUNT";

    /// <summary>
    /// The first row, which gives 50 gold for a video.
    /// </summary>
    static readonly string FreeRow = GoldRow(0);

    static int Gold => PlayerData.Instance.GoldNum;

    [Fact]
    public void A_bought_gold_pack_is_on_disk_in_the_frame_that_grants_it()
    {
        using var game = new TestGame();
        game.OpenStore(StoreType.GOLD);
        Assert.Equal("$2.99", game.Text($"{GoldRow(2)}/btn_buy/Text_price"));
        OpenPurchase(game, GoldRow(2));
        game.Tap("Platform/Purchase/Buy");
        // Returns as soon as the gold has changed, with no further wait, so the file read next
        // must already hold the new amount.
        game.WaitUntil(() => Gold != 200);

        // Skips whatever is not a digit after the key, and the word boundary keeps a longer number
        // such as 19000 from matching.
        Assert.Matches(@"""GoldNum""\D*1900\b", File.ReadAllText(Path.Join(game.DataFolder, "prefs.json")));
        Assert.Contains("Purchase:Gem:3", game.Events);
        // The balance is already 1900; only the label needs this time to catch up.
        game.Wait(2.9);
        Assert.Equal("1900", game.Text("ResBarUI/ResBar/GoldNum"));
        Assert.Null(game.Pref("key_StoreLimit"));
    }

    [Theory]
    [InlineData("Cancel", BillingMode.Ok)]
    [InlineData("Buy", BillingMode.Fail)]
    public void A_cancelled_or_failed_purchase_grants_nothing_and_does_not_block_the_next(string answer, BillingMode billing)
    {
        using var game = new TestGame();
        game.OpenStore(StoreType.GOLD);
        OpenPurchase(game, GoldRow(5));
        // Changed while the purchase window is open, so the failure comes with the answer and not
        // on opening.
        game.Services.Billing = billing;
        game.Tap($"Platform/Purchase/{answer}");
        game.Wait(0.5);
        game.CloseAd();
        Assert.Equal(200, Gold);

        game.Services.Billing = BillingMode.Ok;
        // A different pack, worth 500, must go through straight after: 200 + 500 is 700.
        OpenPurchase(game, GoldRow(1));
        game.Tap("Platform/Purchase/Buy");
        game.Wait(0.5);
        Assert.Equal(700, Gold);
    }

    [Fact]
    public void Without_the_services_a_paid_row_shows_the_table_price_and_nothing_is_given()
    {
        using var game = new TestGame(new DriverOptions { Services = new() { Billing = BillingMode.Fail, Ads = AdsMode.NoFill } });
        game.OpenStore(StoreType.GOLD);
        // With billing down there is no price from the store service, so the row falls back to the
        // one in the game's table.
        Assert.Equal("￥6", game.Text($"{GoldRow(1)}/btn_buy/Text_price"));
        game.Buy(GoldRow(1));
        game.Buy(FreeRow);
        game.Wait(0.5);

        game.AssertToast(TextId.NoVideo);
        Assert.DoesNotContain(game.Screens, screen => screen.StartsWith("Platform", StringComparison.Ordinal));
        Assert.Equal(200, Gold);
    }

    [Fact]
    public void A_video_that_fails_counts_for_nothing()
    {
        using var game = new TestGame(new DriverOptions { Services = new() { Ads = AdsMode.Fail } });
        game.OpenStore(StoreType.GOLD);
        game.Buy(FreeRow);
        game.Wait(1);
        // A video was ready and was started, yet its failure must leave both the gold and the
        // views untouched.
        Assert.Contains("AD:Incentivized:Ready:StoreBuy", game.Events);
        Assert.Equal((200, null), (Gold, game.Pref(ViewsKey)));
    }

    [Fact]
    public void The_reward_goes_to_the_store_although_another_screen_has_taken_the_slot_since_its_show()
    {
        using var game = new TestGame();
        game.OpenStore(StoreType.GOLD);
        // Set after the store has opened, so the store must take the slot when its video is asked
        // for, not just when it is shown.
        WK_AdsManager.Instance.IncentivizedAdClose = _ => Assert.Fail("The reward went to the other screen.");
        WatchFreeVideo(game);
        // A hard stop right after the reward: the gold and the view must both have been saved by
        // then.
        game.KillAndRestart();
        Assert.Equal((250, "1_1_202603"), (Gold, game.Pref(ViewsKey)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tenth_video_closes_the_free_row_until_midnight(bool leavesTheStore)
    {
        // Nine views are used up, so the next video is the last one for the day.
        using var game = new TestGame((ViewsKey, "1_9_202603"));
        game.OpenStore(StoreType.GOLD);
        Assert.Equal((false, true), GreyAndMark(game));
        WatchFreeVideo(game);
        Assert.Equal((true, false), GreyAndMark(game));
        game.Wait(16);
        // The refused tap must change neither the gold nor the count, which stays at ten.
        game.Buy(FreeRow);
        game.AssertToast(TextId.NothingLeftToday);
        Assert.Equal((250, "1_10_202603"), (Gold, game.Pref(ViewsKey)));

        game.SetDate(new DateTime(2026, 3, 2, 0, 0, 1));
        // When the player stays in the store, nothing reopens the page, and the tap after midnight
        // must still be accepted.
        if (leavesTheStore)
        {
            game.CloseStore();
            game.OpenStore(StoreType.GOLD);
            Assert.Equal((false, true), GreyAndMark(game));
        }
        WatchFreeVideo(game);
        Assert.Equal((false, true), GreyAndMark(game));
        // The new day starts its count at 1 instead of going on to 11.
        Assert.Equal((300, "2_1_202603"), (Gold, game.Pref(ViewsKey)));
    }

    [Theory]
    [InlineData("1_10_202603", false)]
    [InlineData("1_10_202602", true)]
    [InlineData("1_10_202503", true)]
    [InlineData("2_10_202603", true)]
    [InlineData("1_10", false)] // Saved before the month was.
    [InlineData("28_10", true)]
    [InlineData("1_x_202603", true)]
    [InlineData("10", true)]
    public void Stored_views_hold_only_on_their_own_day(string stored, bool canSee)
    {
        using var game = new TestGame((ViewsKey, stored));
        // The same day of another month or year does not count as today, and text that cannot be
        // read as a record blocks nothing.
        Assert.Equal(canSee, StoreSeeAdRecord.CanSeeAd());

        game.SetDate(new DateTime(2026, 4, 1));
        // A record without a month is matched by its day alone, so "1_10" blocks again on the
        // first of the next month.
        Assert.Equal(stored != "1_10", StoreSeeAdRecord.CanSeeAd());
    }

    static void OpenPurchase(TestGame game, string row)
    {
        game.Buy(row);
        // Gives the purchase window time to open before a test answers it.
        game.Wait(0.5);
    }

    static void WatchFreeVideo(TestGame game)
    {
        game.Buy(FreeRow);
        game.WatchVideo();
    }

    /// <summary>
    /// The grey cover on the buy button comes first, then the mark on the gold tab that says a free
    /// video is left. The two are expected to be opposites.
    /// </summary>
    static (bool, bool) GreyAndMark(TestGame game) =>
        (game.Get<Image>($"{FreeRow}/btn_buy/Image_gray").Enabled, game.IsActive("StoreUI/Toggle/Toggle_Gold/FreeIcon"));
}
