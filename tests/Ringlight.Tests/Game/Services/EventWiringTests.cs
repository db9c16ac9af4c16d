/*
 * Taps the game's buttons and compares the analytics events that each tap leaves. Expect does the
 * work: it empties the log, taps, watches a video if one is expected, closes the advertisement and
 * compares. Steps within a test depend on their order, because one step opens the screen that the
 * next one taps, and an advertisement shown spends its loaded unit. Where a second one of the same
 * kind is needed, Reload is waited first.
 */
using Ringlight.Providers;
using Ringlight.Tests.Modes;
using Ringlight.Tests.Screens;
using static Ringlight.Tests.Screens.Collector;

namespace Ringlight.Tests.Game.Services;

/// <summary>From a player's taps to the journal: each step reports just its events, and each advertisement its placement.</summary>
public sealed class EventWiringTests
{
    const string Pages = "MenuUINewUI/FadeObj/MiddleObj/GameModeBg/PageView/Viewport/Content/";
    const string Offer = "MessageBoxUI/Root/", Result = "GameOverUINewUI/Root/";

    // A pool asks for one unit in this time.
    const double Reload = 15.5;

    [Theory]
    [InlineData(MenuButtons + "Settings")]
    [InlineData(MenuButtons + "StoreBtn", "UIClick:StoreUI")]
    [InlineData(MenuButtons + "NoAdsBtn")]
    [InlineData(DailyButton, "UIClick:DailyRewardUI")]
    [InlineData(GiftButton, "UIClick:OnlineGiftUI")]
    [InlineData(AchievementsButton, "UIClick:AchievementUI")]
    [InlineData(BagButton, "UIClick:BagUI")]
    [InlineData("MenuUINewUI/RankBtn", "UIClick:RankUI")]
    [InlineData("MenuUINewUI/FadeObj/ResBar/OpenStoreBtn",
        "AD:Incentivized:ShowButton:StoreBuy", "AD:Incentivized:ShowButton:StoreBuy", "UIClick:StoreUI")]
    public void A_button_of_the_menu(string button, params string[] events)
    {
        using var game = new TestGame();
        game.Wait(2.2);
        // A row without events is a check too: the tap must then leave the log empty.
        Expect(game, button, events);
    }

    [Fact]
    public void The_rewards()
    {
        // The formula gives three groups of five achievement keys: i = 0 makes 101, i = 4 makes
        // 105, i = 5 makes 201 and i = 14 makes 305.
        using var game = new TestGame([
            ("key_DailyReward", ""), ("key_OnlineGiftTime", 60),
            .. Enumerable.Range(0, 15).Select(i => ($"AchievementState_{100 * (1 + i / 5) + 1 + i % 5}", (object)1))]);
        Expect(game, DailyButton, "AD:Incentivized:ShowButton:SignGetReward", "UIClick:DailyRewardUI");
        Expect(game, "SignUI/boxbg/Double", [.. Video("SignGetReward"), "Reward:SignDouble:1"]);
        // Doubling the sign-in reward spent the loaded video, and doubling the gift needs another.
        game.Wait(Reload);
        game.Go(GiftButton);
        Expect(game, "GiftUI/root/Double", [.. Video("OnlineGift"), "Reward:AdOnlineGift:1"]);

        // A new day makes a second sign-in reward available, reported below with 2 where the
        // doubled one had 1.
        game.SetDate(game.Now.AddDays(1));
        game.Wait(0.5);
        game.Go(DailyButton);
        Expect(game, "SignUI/boxbg/OK", "Reward:Sign:2");
        game.Go(AchievementsButton);
        Expect(game, AchievementRow(0) + "/GetReward", "Reward:Achieve:101");
        game.Wait(2);
        Expect(game, "AchievementUI/ProgressReward/RewardItem2/Icon", "Reward:AchieveReward:2");
    }

    [Fact]
    public void The_store()
    {
        using var game = new TestGame();
        game.Go(MenuButtons + "StoreBtn");
        Expect(game, StoreShopper.ItemRow(1) + "/btn_buy", "Purchase:Store:2");
        Expect(game, "StoreUI/Toggle/Toggle_Gold", "AD:Incentivized:ShowButton:StoreBuy");
        Expect(game, StoreShopper.GoldRow(0) + "/btn_buy", Video("StoreBuy"));
        // The tap on this row reports nothing by itself. The event comes with the answer on the
        // platform's sheet: buying reports the purchase, cancelling brings an interstitial.
        Expect(game, StoreShopper.GoldRow(1) + "/btn_buy");
        Expect(game, "Platform/Purchase/Buy", "Purchase:Gem:2");
        Expect(game, StoreShopper.GoldRow(1) + "/btn_buy");
        Expect(game, "Platform/Purchase/Cancel", Interstitial("PurchaseFail"));
    }

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Double)]
    [InlineData(GameMode.OneRing)]
    public void A_game_from_its_tutorial_to_the_way_home(GameMode mode)
    {
        using var game = new TestGame(("GameMode", (int)mode));
        game.Wait(1);
        Expect(game, Pages + mode, $"Start:{mode}", $"Start:NewTutorial:{mode}");
        game.PlayTutorial();
        game.Wait(1);
        // Only events that name the mode are compared; others left by the tutorial do not count.
        Assert.Equal([$"Complete:NewTutorial:{mode}"], game.Log().Events.Where(name => name.Contains($"{mode}")));

        game.Tap(game.At("TopObj/RefreshGameBtn"));
        Expect(game, "HintMessageBoxUI/Root/Sure", [.. Interstitial($"{mode}ModeRefresh"), $"Start:{mode}"]);
        // The restart above showed an interstitial, and the way home is to show another.
        game.Wait(Reload);
        Expect(game, game.At("TopObj/BackBtn"), Interstitial($"{mode}ModeGoHome"));
    }

    [Theory]
    [InlineData(StoreItemType.Bomb, "UsedItem:Bomb")]
    [InlineData(StoreItemType.RollBack, "UsedItem:RollBacking")]
    [InlineData(StoreItemType.Refresh, "UsedItem:Refresh")]
    public void An_item(StoreItemType item, string used)
    {
        using var game = ModeGame.Start();
        game.PlayMove();
        // Empties the log, so that events from the start and the move do not mix with those of the
        // item.
        game.Log();
        game.UseItem(item);
        Assert.Equal(["UIClick:OpenPropBarUI", used], game.Log().Events);
    }

    [Fact]
    public void The_treasure_box_the_revive_and_the_result()
    {
        using var game = new TestGame(("isClassicWatchAd", 0));
        game.Wait(1);
        game.StartMode(GameMode.Classic, score: 99);
        game.Wait(0.2);
        Expect(game, game.At("TreasureBoxCountDown/TreasureBoxBtn"), Video("GameWatchAd"));

        game.Wait(Reload);
        // The first loss is answered with the revive video, and the game goes on without a
        // Complete event. The second is passed over with NextBtn1, which brings the interstitial
        // and Complete.
        game.LoseGame();
        Expect(game, Offer + "VideoBtn", [.. Video("Revive"), "UsedItem:ReviveCount", "Revive:Revive1", "UIClick:ReviveUI"]);
        game.Wait(Reload);
        game.LoseGame();
        Expect(game, Offer + "NextBtn1", [.. Interstitial("GameOver"), "Complete:Classic"]);
        // The offer to double is reported while the result comes up, so the log is read only after
        // the animation has ended.
        game.WaitUntil(() => !GameOverUINewUI.isAni);
        Assert.Equal(["AD:Incentivized:ShowButton:GameOverGetReward"], game.Log().Events);

        Expect(game, Result + "Center/DoubleBtn", [.. Video("GameOverGetReward"), "UIClick:OpenIncentivizedAD"]);
        Expect(game, Result + "ToolsBtn/ReplayBtn", "Start:Classic", "UIClick:ReplayGame");
    }

    [Fact]
    public void Doubling_after_the_video_has_gone()
    {
        using var game = new TestGame();
        game.Wait(1);
        game.Show(GameOverUINewUI.NAME, 10, 20, GameMode.Classic, 5, 1, 0);
        game.WaitUntil(() => !GameOverUINewUI.isAni);
        game.Services.Ads = AdsMode.Fail;
        // In Fail mode this tap uses up the loaded video. Expect then empties the log of its
        // events and taps again, this time with nothing to show.
        game.Go(Result + "Center/DoubleBtn");
        Expect(game, Result + "Center/DoubleBtn", "AD:Incentivized:Unavailable:GameOverGetReward");
    }

    static string[] Video(string tag) => [$"AD:Incentivized:Ready:{tag}", $"AD:Incentivized:Show:{tag}"];

    static string[] Interstitial(string tag) => [$"AD:Interstitial:Ready:{tag}", $"AD:Interstitial:Show:{tag}"];

    /// <summary>Taps, sits through the advertisement that comes up, and compares the events in any order.</summary>
    static void Expect(Driver game, string button, params string[] events)
    {
        game.Log();
        game.Go(button);
        // A video that comes up without being expected is not watched, but its events still fail
        // the comparison.
        if (events.Any(name => name.StartsWith("AD:Incentivized:Show:")))
            game.WatchVideo();
        game.CloseAd();
        // Sorting drops the order and keeps the number: a ShowButton listed twice has to be
        // reported twice.
        Assert.Equal(events.Order(), game.Log().Events.Order());
    }
}
