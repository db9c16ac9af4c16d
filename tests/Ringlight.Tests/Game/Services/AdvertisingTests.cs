/*
 * Drives banners, interstitials, videos and the native card through a simulated game. Tests set
 * how the advertisement service behaves, make requests through the shared Ads and NativeAdManager
 * instances, let time pass with Wait, and then check the screens, the callbacks and the event log.
 * Reading the log with AdEvents takes the events out, so a later read sees only newer ones.
 * Showing an advertisement spends a loaded unit, which is why waits of 15 seconds stand before
 * another is expected. The pool's lists and the card's placement are tested directly.
 */
using Ringlight.Providers;
using static Ringlight.Tests.Game.Services.ServiceGames;

namespace Ringlight.Tests.Game.Services;

public sealed class AdvertisingTests
{
    static WK_AdsManager Ads => WK_AdsManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_fills_before_the_consent_is_answered_and_the_answer_is_kept(bool accepts)
    {
        using var game = new TestGame(new DriverOptions { FirstRun = true });
        game.Ask(Ads.ShowBannerAd);
        game.Ask(NativeAdManager.Instance.ShowNative);
        game.Wait(2);
        // The flags are banner, native card, interstitial and video, in the order Filled lists
        // them. Banner and card were both asked for, yet nothing may fill while the question is
        // open; either answer then fills all four.
        Assert.Equal([false, false, false, false], Filled());

        game.Ask(accepts ? Ads.AcceptGdpr : Ads.RejectGdpr);
        Assert.Equal([true, true, true, true], Filled());

        game.KillAndRestart();
        game.Wait(1);
        Assert.True(Ads.IsAvailable(ADType.Incentivized));
        // Checked after a restart, so the answer has to come from what was saved.
        Assert.Equal(accepts, Device.Service<IAdMediation>().CanCollectPersonalInfo);

        bool[] Filled() =>
            [game.IsActive(Banner), game.IsActive(Card), Ads.IsAvailable(ADType.Interstitial), Ads.IsAvailable(ADType.Incentivized)];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interstitial_holds_the_game_and_closes_at_once_without_the_game_seeing_the_key(bool byKey)
    {
        using var game = Started();
        int closeCalls = 0;
        Ads.OnInterstitiaClose = () => closeCalls++;
        string[] before = game.Screens;

        game.Ask(() => Ads.ShowInterstitial("GameOver"));
        double gameTime = Time.Now;
        game.Wait(0.2);
        Assert.Equal([.. before, Ad], game.Screens);
        // Time.Now stands still through the 0.2 seconds waited, which is how the game is held
        // under the advertisement.
        Assert.Equal(gameTime, Time.Now);

        if (byKey)
            game.Back();
        else
            game.Tap(Ad + "/Face/Close");
        game.Wait(0.3);
        // Had the Back key reached the game as well, its own screens would have changed.
        Assert.Equal(before, game.Screens);
        Assert.Equal(["AD:Interstitial:Ready:GameOver", "AD:Interstitial:Show:GameOver"], game.AdEvents());
        // One interstitial calls the close handler twice, so a handler has to bear the second
        // call.
        Assert.Equal((2, false), (closeCalls, Ads.isOpenAd));
    }

    [Fact]
    public void Every_second_back_key_in_the_menu_asks_for_an_interstitial_and_the_pool_refills_in_15_seconds()
    {
        using var game = Started();
        Assert.Equal(["AD:Interstitial:Ready:exitGame", "AD:Interstitial:Show:exitGame"], BackTwice());
        // The first pair of keys spent the loaded unit, so this pair finds none. The list has one
        // event because the earlier two were taken by the first read.
        Assert.Equal(["AD:Interstitial:Unavailable:exitGame"], BackTwice());
        game.Wait(15);
        Assert.Equal(["AD:Interstitial:Ready:exitGame", "AD:Interstitial:Show:exitGame"], BackTwice());

        string[] BackTwice()
        {
            game.Back();
            game.Back();
            game.CloseAd();
            return game.AdEvents();
        }
    }

    [Fact]
    public void An_interstitial_follows_35_seconds_without_a_touch()
    {
        using var game = Started();
        game.Wait(20);
        // The touch starts the count again. Without it an advertisement would come 15 seconds into
        // the next wait; with it 34.5 seconds pass quietly and 35.5 do not.
        game.Press(2, 500);
        game.Release();
        game.Wait(34.5);
        Assert.Empty(game.AdEvents());

        game.Wait(1);
        Assert.True(game.IsShowing(Ad));
        // Read while the advertisement is still open, so Ready stands here without Show.
        Assert.Equal(["AD:Interstitial:Ready:motionless30s"], game.AdEvents());
    }

    /// <summary>
    /// Watched for 5.2 seconds, the video gives True and then False; closed at 4.5 it gives False
    /// alone. Fail reports Ready and gives False. NoFill makes no call, so its results join to an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData(AdsMode.Ok, 5.2, "True False", "Ready Show")]
    [InlineData(AdsMode.Ok, 4.5, "False", "Ready")]
    [InlineData(AdsMode.Fail, 0.2, "False", "Ready")]
    [InlineData(AdsMode.NoFill, 0.2, "", "Unavailable")]
    public void A_video_rewards_only_when_watched_to_its_end(AdsMode mode, double watched, string results, string events)
    {
        using var game = Started();
        var calls = new List<(bool Result, long Frame)>();
        game.Services.Ads = mode;
        game.Do(() => Ads.ShowIncentivized("Revive"));
        Ads.IncentivizedAdClose = result => calls.Add((result, game.World.Frame));
        game.Wait(watched);
        game.CloseAd();

        Assert.Equal(results, string.Join(' ', calls.Select(call => call.Result)));
        // The reward and the close that follows it must come in different frames.
        Assert.Distinct(calls.Select(call => call.Frame));
        Assert.Equal(events.Split(' ').Select(step => $"AD:Incentivized:{step}:Revive"), game.AdEvents());
        // The open flag falls with a callback. NoFill brings none, and the flag stays true.
        Assert.Equal(calls.Count == 0, Ads.isOpenAd);

        game.Services.Ads = AdsMode.Ok;
        game.Wait(15);
        Assert.True(Ads.IsAvailable(ADType.Incentivized));
    }

    [Fact]
    public void A_handler_that_fails_does_not_cost_later_rewards()
    {
        using var game = Started();
        var results = new List<bool>();
        Ads.IncentivizedAdClose = _ => throw new InvalidOperationException("broken screen");
        // The exception has to end in the log; if it came up through the callback, the request
        // below would not be reached.
        game.Ask(() => Ads.CallBackAction(ADType.Incentivized, CallBackType.Failed));
        game.AssertLogged("broken screen");

        Ads.IncentivizedAdClose = results.Add;
        game.Do(() => Ads.ShowIncentivized("Revive"));
        game.WatchVideo();
        Assert.Equal([true, false], results);
    }

    [Fact]
    public void Without_ads_only_videos_remain()
    {
        using var game = Started(new() { Billing = BillingMode.Silent }, noAds: true);
        game.Ask(() => Ads.ShowInterstitial("GameOver"));
        // The refused interstitial leaves the scene at "default" and not at "GameOver".
        Assert.Equal((false, false, "default"), (game.IsActive(Banner), game.IsShowing(Ad), Ads.currentAdscene));

        game.Do(() => Ads.ShowIncentivized("Revive"));
        game.WatchVideo();
        // With noAds a video reports Show without the Ready that otherwise comes before it.
        Assert.Equal(["AD:Incentivized:Show:Revive"], game.AdEvents());
    }

    [Fact]
    public void The_banner_comes_and_goes_and_one_that_loads_unwanted_stays_hidden()
    {
        using var game = Started();
        Assert.Equal(new Rect(128, 974, 320, 50), game.Tree(Banner)[0].Rect);

        // Hiding comes before the fetch, so the banner that loads afterwards must keep to that
        // wish until ShowBannerAd is called.
        game.Ask(Ads.HideBannerAd);
        game.Ask(() => Ads.FetchBanner("", isCount: false));
        Assert.False(game.IsActive(Banner));

        game.Ask(Ads.ShowBannerAd);
        Assert.True(game.IsActive(Banner));
    }

    [Fact]
    public void Every_fourth_banner_failure_is_not_requested_again()
    {
        using var game = Started(new() { Ads = AdsMode.NoFill });
        int failures = 0;
        Log.Filter = LogKind.Info;
        Log.Received += (message, _, _) => failures += message.Contains("Failed to load banner") ? 1 : 0;
        // Failures are counted from here, not from the start of the game. Each unit fails four
        // times and is then left alone: two units would give 8, and a fifth request within the
        // five seconds would break the count.
        game.Ask(() => Ads.FetchBanner("", isCount: false));
        game.Wait(5);
        Assert.Equal(4 * Ads.CurrentAdsUnits._bannerAdUnits.Length, failures);
    }

    // Each state is the units that wait, load and are ready. The service holds none of them.
    [Theory]
    [InlineData("ab||", "step", "b|a|")]
    [InlineData("|a|b", "loaded", "||ba")]
    [InlineData("a||", "loaded", "a||")]
    [InlineData("||ab", "loaded", "||ab")]
    [InlineData("||b", "loaded", "||ba")]
    [InlineData("b|a|", "failed", "ba||")]
    [InlineData("b||a", "failed", "ba||")]
    [InlineData("ab||", "failed", "ab||")]
    [InlineData("||abc", "closed", "acb||")]
    [InlineData("a||b", "closed", "a||b")]
    [InlineData("c||ab", "asked", "cab||")]
    [InlineData("c||ab", "shown", "cab||")]
    public void A_video_unit_moves_between_the_lists_of_its_pool(string before, string happening, string after)
    {
        using var game = new TestGame();
        var pool = new WK_AdsPool_Video();
        List<string>[] lists = [pool.Pool_WaitLoad, pool.Pool_Loading, pool.Pool_Ready];
        // One letter is one unit and the bars part the lists: in "b|a|" b waits, a loads and none
        // is ready.
        foreach (var (list, units) in lists.Zip(before.Split('|')))
            list.AddRange(units.Select(char.ToString));

        // Only the action picked by the key runs. A step loads the first waiting unit, and a
        // failed unit goes to the end of the waiting list. As the service holds nothing, merely
        // reading IsAdsReady sends ready units back to wait: "c||ab" becomes "cab||".
        new Dictionary<string, Action>
        {
            ["step"] = pool.AdsLoad,
            ["loaded"] = () => pool.LoadAds("a"),
            ["failed"] = () => pool.LoadFail("a"),
            ["closed"] = () => pool.AdsShown("a", isFail: false),
            ["asked"] = () => Assert.False(pool.IsAdsReady),
            ["shown"] = pool.ShowAds,
        }[happening]();
        Assert.Equal(after, string.Join('|', lists.Select(list => string.Concat(list))));
    }

    [Fact]
    public void The_native_card_lies_in_its_place_and_is_reloaded_after_a_close()
    {
        using var game = Started();
        var reporters = new List<Thread>();
        // Attached after Started, so the first load is not counted. Showing, closing and reloading
        // must bring one report in all, on a thread other than the test's.
        Device.Service<INativeAds>().NativeBannerEvent += (_, _) => reporters.Add(Thread.CurrentThread);
        game.Ask(NativeAdManager.Instance.ShowNative);
        Assert.Equal(new Rect(58, 545, 460, 360), game.Tree(Card)[0].Rect);

        game.Ask(NativeAdManager.Instance.CloseNative);
        Assert.False(game.IsActive(Card));
        Assert.True(NativeAdManager.Instance.NativeADLoaded);
        Assert.NotSame(Thread.CurrentThread, Assert.Single(reporters));
    }

    [Fact]
    public void A_native_card_that_failed_is_requested_again_after_30_seconds()
    {
        using var game = Started(new() { Ads = AdsMode.NoFill });
        game.Services.Ads = AdsMode.Ok;
        // The service can fill from here on, so a card still missing after 28 seconds is due to
        // the delay before the next request.
        game.Wait(28);
        Assert.False(NativeAdManager.Instance.NativeADLoaded);
        game.Wait(2);
        Assert.True(NativeAdManager.Instance.NativeADLoaded);
    }

    /// <summary>
    /// At 1.875 pixels to a game unit, the corner (58, 545) lands on pixel (109, 1022). The size of
    /// 460 by 360 becomes 862.5 by 675 pixels, and at 480 dpi, three pixels to a
    /// density-independent unit, 287 by 225. A dpi of 0 must give the same place.
    /// </summary>
    [Theory]
    [InlineData(480)]
    [InlineData(0)]
    public void The_native_card_is_sized_in_units_and_placed_in_pixels(float dpi) =>
        Assert.Equal(new NativeBannerPlace(109, 1022, 287, 225), NativeAdManager.PlaceOn(1080, 1920, dpi));
}
