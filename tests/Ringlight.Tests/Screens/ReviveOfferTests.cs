/*
 * Checks the offer to go on after a lost game: its texts and price, the five-second countdown, and
 * the ways to pay with items or a video. Offer opens the box with two callbacks that write into
 * _answers, so that list shows both which answer came and whether it came only once. The ad mode
 * has to be set before the box opens, because it decides whether the video button is shown.
 */
using Ringlight.Providers;

namespace Ringlight.Tests.Screens;

public sealed class ReviveOfferTests : IDisposable
{
    const string Root = "MessageBoxUI/Root/", Heart = Root + "PlayAdsObj/PlayAds/PlayAdsBtn";
    const string Seconds = Root + "PlayAdsObj/PlayAds/CountDownTxt";

    readonly TestGame _game = new(("GoldNum", 5000));
    readonly List<string> _answers = [];

    bool IsOpen => _game.IsShowing(MessageBoxUI.NAME);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(150, 200, 0, "25%", "1", "3 chances", "comeon")]
    [InlineData(1, 3, 1, "66%", "2", "2 chances", "cheerup")]
    [InlineData(1999, 2000, 2, "0%", "12", "Only 1 chance", "stillhavechance")]
    [InlineData(2000, 2000, 2, null, "15", "Only 1 chance", "stillhavechance")]
    [InlineData(0, 0, 0, null, "1", "3 chances", "comeon")]
    public void The_offer_states_the_gap_to_the_best_and_the_price(
        int score, int best, int revives, string? gap, string price, string chances, string sound)
    {
        // Without a video to offer, the video button must be hidden, as checked below.
        Offer(AdsMode.NoFill, score, best, revives);

        // The gap is the missing share of the best, cut to whole percents: (200 - 150) / 200 is
        // 25%, 2 of 3 is 66%, 1 of 2000 is 0%. Null stands for a hidden panel, when the score has
        // reached the best.
        Assert.Equal(gap, _game.IsActive(Root + "CatchRecordObj") ? _game.Text(Root + "CatchRecordObj/CatchRecordProgress") : null);
        Assert.Equal((gap is null, false), (_game.IsActive(Root + "NewRecordObj"), _game.IsActive(Root + "VideoBtn")));
        Assert.Equal(price, _game.Text(Root + "NextBtn/ConsumeItemCount"));
        Assert.StartsWith(chances, _game.Text(Root + "HintTxt2"));
        Assert.Contains(sound, _game.Host.Sounds);
    }

    [Fact]
    public void Too_few_items_open_the_store_and_the_countdown_waits_for_the_purchase()
    {
        // The player holds 5 revives and this one costs 6, so the heart button leads to the store.
        Offer(AdsMode.NoFill, score: 1200, revives: 1);
        Assert.StartsWith("You only have 5.", _game.Text(Root + "HintTxt1"));
        _game.Tap(Heart);
        // Longer than the whole countdown, which nevertheless stands at 4 while the store is open.
        _game.Wait(8);
        Assert.Equal((true, true, "4"), (_game.IsShowing(StoreTypeUI.NAME), IsOpen, _game.Text(Seconds)));

        _game.Do(() => PlayerData.Instance.ChangeReviveItemCount(2));
        Assert.Equal("Revives in your bag: 7", _game.Text(Root + "HintTxt1"));
        _game.Tap("StoreTypeUI/btn_close");
        _game.Wait(0.6);
        _game.Tap(Root + "NextBtn");
        // Outlasts what was left of the countdown, so a "give up" after the revive would show in
        // the list.
        _game.Wait(6);

        Assert.Equal(["revive"], _answers);
        // 5 held plus 2 bought, less the price of 6, leaves 1.
        Assert.Equal((1, false), (_game.Pref("ReviveItemCount"), IsOpen));
        Assert.Equal(["UsedItem:ReviveCount", "Revive:Revive2", "UIClick:ReviveUI"], _game.Events.Where(name => name.Contains("Revive")));
    }

    [Fact]
    public void The_countdown_gives_up_once_and_a_late_reward_changes_nothing()
    {
        Offer(AdsMode.Ok);
        _game.Wait(4.9);
        // The label reaches 0 before the time is up, and the box stays open until the full five
        // seconds have passed.
        Assert.Equal((true, "0"), (IsOpen, _game.Text(Seconds)));
        _game.Wait(0.2);
        Assert.False(IsOpen);

        // The box has already given up, so this completion must not add a revive to the answers.
        _game.Do(() => WK_AdsManager.Instance.AddIncentivizedCallBack(CallBackType.Complete));
        _game.Wait(6);
        Assert.Equal(["give up"], _answers);
    }

    [Fact]
    public void A_video_started_in_the_last_moment_revives_whoever_took_the_slot_meanwhile()
    {
        Offer(AdsMode.Ok);
        _game.Do(() => WK_AdsManager.Instance.IncentivizedAdClose = _ => _answers.Add("pop-up"));
        // Held down until the ring is empty and only then released, so that the video starts at
        // the very end of the countdown.
        _game.Press(Heart);
        _game.WaitUntil(() => _game.Get<Image>(Root + "PlayAdsObj/PlayAds/CountDown").FillAmount == 0);
        _game.Release();
        _game.WatchVideo();
        _game.Wait(1);

        Assert.Equal(["revive"], _answers);
        // A revive by video costs no item: all 5 are left.
        Assert.Equal((5, false), (PlayerData.Instance.ReviveItemCount, IsOpen));
    }

    [Theory]
    [InlineData(AdsMode.Ok)] // The player closes it early.
    [InlineData(AdsMode.Fail)]
    [InlineData(AdsMode.NoFill)]
    public void A_video_without_a_reward_leaves_the_countdown_running(AdsMode ads)
    {
        Offer(AdsMode.Ok);
        // Switched only after the box has opened, because an offer made without a video would not
        // show the button tapped next.
        _game.Services.Ads = ads;
        _game.Tap(Root + "VideoBtn");
        _game.CloseAd();
        _game.Wait(0.5);
        Assert.Equal((true, ads == AdsMode.NoFill), (IsOpen, _game.IsShowing(HintUI.NAME)));

        // The countdown must go on after the failed video and end in a single "give up".
        _game.Wait(5);
        Assert.Equal(["give up"], _answers);
    }

    void Offer(AdsMode ads, int score = 100, int best = 500, int revives = 0)
    {
        _game.Services.Ads = ads;
        _game.Wait(1);
        // The best goes before the score here, the reverse of the order in which this helper takes
        // them.
        _game.Show(MessageBoxUI.NAME, () => _answers.Add("revive"), () => _answers.Add("give up"), best, score, revives);
    }
}
