/*
 * Buys through PurchaserManager and checks what the player gets, sees and keeps. Two ways lead in:
 * most tests use the simulated billing service and press the buttons of its purchase sheet, while
 * those with BillingMode.Silent either leave a request unanswered or call the callbacks of
 * Purchaser themselves, with replies as text. The flag isRemoveBanner and the preference
 * IsHaveBanner carry the removal of ads, and KillAndRestart shows what survives the process.
 */
using Ringlight.Providers;
using static Ringlight.Tests.Game.Services.ServiceGames;

namespace Ringlight.Tests.Game.Services;

public sealed class PurchaseTests
{
    const string Pack = "app.ringlight.gold1";

    static PurchaserManager Store => PurchaserManager.Instance;

    [Fact]
    public void The_store_lists_the_removal_of_ads_and_every_paid_pack_and_can_show_each()
    {
        // A purchase that is backed out of asks for an interstitial. With no fill, none comes to
        // lie over the next purchase in the loop.
        using var game = Started(new() { Ads = AdsMode.NoFill });
        // Packs with an empty StoreID are not sold through the store. The rest must be listed in
        // the order of the table, behind the removal of ads.
        var packs = ConfigManager.Instance.StoreGoldData.GetDataList().Where(pack => pack.StoreID != "").ToList();
        var products = Purchaser.Instance.GetAllProducts();
        Assert.Equal([Store.banner.sukId, .. packs.Select(pack => pack.StoreID)], products.Select(product => product.skuid));
        Assert.Equal(packs.Select(pack => $"{pack.AllItem.Values.Sum()} gold"), products.Skip(1).Select(product => product.productName));

        foreach (var product in products)
        {
            game.Ask(() => Store.BuyProductID(product.skuid, _ => Assert.Fail("Nothing was bought.")));
            Assert.Equal(product.price, game.Text(Purchase + "/Price"));
            game.Back();
            game.Wait(0.3);
        }
    }

    [Fact]
    public void The_removal_of_ads_takes_effect_at_once_and_outlasts_the_loss_of_the_save()
    {
        using var game = Started();
        int callbacks = 0;
        game.Ask(() => Store.RemoveAds(() => callbacks++));
        game.Click(Purchase + "/Buy");
        Assert.Equal((1, 1, false), (callbacks, game.Pref("IsHaveBanner"), game.IsActive(Banner)));

        // With the preference gone before the restart, the flag cannot come back from the save and
        // has to be restored from the purchase itself.
        game.Do(() => Prefs.Delete("IsHaveBanner"));
        game.KillAndRestart();
        game.Wait(1);
        Assert.Equal((true, false), (PlayerData.Instance.isRemoveBanner, game.IsActive(Banner)));

        // A second request stops at a toast: the count of callbacks stays at 1 and no purchase
        // opens.
        game.Ask(() => Store.RemoveAds(() => callbacks++));
        Assert.Equal((1, true, false), (callbacks, game.ShowsToast(TextId.AdsAlreadyRemoved), game.IsShowing(Purchase)));
    }

    [Fact]
    public void A_gold_pack_is_consumed_and_can_be_bought_again()
    {
        using var game = Started();
        var bought = new List<string>();
        for (int i = 0; i < 2; i++)
        {
            game.Ask(() => Assert.True(Store.BuyProductID(Pack, product => bought.Add(product!.skuid))));
            game.Click(Purchase + "/Buy");
        }
        Assert.Equal([Pack, Pack], bought);
        // A purchase that was not consumed would still be listed here as owned.
        Assert.Empty(Purchaser.Instance.GetQueryPurchasesInApp());
    }

    [Theory]
    [InlineData(BillingMode.Ok)]
    [InlineData(BillingMode.Fail)]
    public void A_cancelled_or_failed_purchase_brings_an_interstitial_and_leaves_the_store_open(BillingMode mode)
    {
        using var game = Started();
        game.Services.Billing = mode;
        game.Ask(() => Store.RemoveAds(() => Assert.Fail("Nothing was bought.")));
        // Only the working service opens a sheet that can be cancelled; in the other mode the
        // request fails by itself.
        if (mode == BillingMode.Ok)
            game.Click(Purchase + "/Cancel");
        game.Click(Ad + "/Face/Close");
        Assert.Equal(["AD:Interstitial:Ready:PurchaseFail", "AD:Interstitial:Show:PurchaseFail"], game.AdEvents());
        Assert.False(PlayerData.Instance.isRemoveBanner);

        // The failed purchase must not be left pending, or this next one would be turned away.
        game.Services.Billing = BillingMode.Ok;
        game.Ask(() => Store.BuyProductID(Pack, null));
        Assert.True(game.IsShowing(Purchase));
    }

    [Fact]
    public void A_purchase_that_is_dropped_behind_a_pending_one_or_is_not_listed_answers_false()
    {
        using var game = Started();
        game.Services.Billing = BillingMode.Silent;
        // The calls run from left to right. "unknown" is not listed, the first Pack starts and
        // stays pending because the service is silent, and the second Pack is dropped behind it.
        Assert.Equal([false, true, false], ((string[])["unknown", Pack, Pack]).Select(id => Store.BuyProductID(id, _ => { })).ToArray());
    }

    [Fact]
    public void Only_the_reply_for_its_own_product_changes_the_no_ads_flag()
    {
        // The flag starts as set and the service says nothing, so a change can come only from the
        // replies sent below.
        using var game = Started(new() { Billing = BillingMode.Silent }, noAds: true);
        Purchaser.Instance.onSetupSuccess("");
        Purchaser.Instance.onQuerySuccess(Pack + ";inapp;$1;Gold");
        Assert.True(PlayerData.Instance.isRemoveBanner);

        // The reply lists the removal of ads with no purchase of it on record, which clears the
        // flag.
        Purchaser.Instance.onQuerySuccess(Store.banner.sukId + ";inapp;$2;No ads");
        Assert.False(PlayerData.Instance.isRemoveBanner);
    }

    /// <summary>
    /// A reply reads id;type;price;name, and spaces separate several replies. An empty fifth piece,
    /// as after a closing semicolon, is accepted, but one with text is refused. The first reply for
    /// an id stands, the type is compared with its case and falls back to inapp, and "0" adds
    /// nothing and has no error to expect.
    /// </summary>
    [Theory]
    [InlineData("a;subs;$1;A", "subs $1", null)]
    [InlineData("a;inapp;$1;A;", "inapp $1", null)]
    [InlineData("a;inapp;$1;A a;subs;$2;B", "inapp $1", null)]
    [InlineData("a;Subs;$1;A", "inapp $1", "未知类型Subs")]
    [InlineData("a;inapp;$1", "", "错误的数据a;inapp;$1")]
    [InlineData("a;inapp;$1;A;B", "", "错误的数据")]
    [InlineData("0", "", null)]
    public void A_product_reply_is_four_pieces(string replies, string listed, string? error)
    {
        using var game = Started(new() { Billing = BillingMode.Silent });
        Purchaser.Instance.onSetupSuccess("");
        Array.ForEach(replies.Split(' '), Purchaser.Instance.onQuerySuccess);
        // The products are joined without a separator, so a second entry for the same id would
        // show as extra text, and an empty string means that nothing was listed.
        Assert.Equal(listed, string.Concat(Purchaser.Instance.GetAllProducts().Select(each => $"{each.productType} {each.price}")));
        if (error is not null)
            game.AssertLogged(error);
    }

    [Fact]
    public void Offline_the_purchase_is_announced_as_such_and_still_starts()
    {
        using var game = Started(new() { Network = NetworkMode.Off });
        game.Ask(() => Store.RemoveAds(null));
        Assert.True(game.ShowsToast(TextId.NoNetwork));
        game.Click(Purchase + "/Buy");
        // The sheet opens and can be pressed, but without a network the purchase does not go
        // through.
        Assert.False(PlayerData.Instance.isRemoveBanner);
    }

    [Fact]
    public void With_every_service_down_the_game_starts_and_says_so()
    {
        using var game = Started(new() { Network = NetworkMode.Off, Ads = AdsMode.NoFill, Billing = BillingMode.Silent });
        Assert.IsType<MenuState>(Main.Instance.StateMachine.CurrentState);
        Assert.Equal((false, false), (SocialManager.Instance.Authenticated, game.IsActive(Banner)));

        // Do is used in place of Ask because both toasts have to be read at once: a newer toast
        // soon pushes out the older one.
        game.Do(() => Store.RemoveAds(null));
        Assert.Equal((true, true), (game.ShowsToast(TextId.NoNetwork), game.ShowsToast(TextId.StoreNotReady)));

        // The first toast must be gone, or it would be taken for the one that the next request has
        // to bring.
        game.WaitUntil(() => !game.ShowsToast(TextId.StoreNotReady));
        game.Ask(() => Assert.False(Store.BuyProductID(Pack, null)));
        Assert.True(game.ShowsToast(TextId.StoreNotReady));
    }
}
