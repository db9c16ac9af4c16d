/*
 * Plays nine days in a single game, with purchases, gifts, sign-ins, achievements and restarts. A
 * step acts through the screen and then calls Book, which adds the expected change to _books and
 * compares the result with the stocks and the gold on the bar. The days build on each other, so
 * moving or changing a step shifts the balances that later refusals rely on. NextMorning moves the
 * clock and restarts, and Restart checks the saved stocks in the bag.
 */
using static Ringlight.Tests.Screens.Collector;
using static Ringlight.Tests.Screens.StoreShopper;

namespace Ringlight.Tests.Screens;

/// <summary>A new player's first nine days. The test keeps its own books, and the game must agree with them after every step.</summary>
public sealed class NineDaysTests : IDisposable
{
    // The rows of the two packs with a limit: the first and the last of the list.
    const int Starter = 0, Magic = 9;

    readonly TestGame _game = new(new DriverOptions { FirstRun = true });
    /// <summary>
    /// Changed in Book alone, and never read from the game, so a wrong payment cannot slip into the
    /// expectation.
    /// </summary>
    Stocks _books = Stocks.AtFirst;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gold_and_stocks_are_right_to_the_unit_throughout()
    {
        _game.Wait(1);
        _game.Go("GDPRUI/Root/AcceptBtn");
        SignIn(day: 1, doubled: false, new(Gold: 100));
        BuyTheStarterPackAndRunShort();

        // Days end in a kill or in an ordinary restart, so that saving is tested both ways.
        NextMorning(killed: true);
        SignIn(day: 2, doubled: true, new(Bombs: 4));
        CollectEveryGift();

        NextMorning(killed: false);
        SignIn(day: 3, doubled: false, new(Gold: 200));
        BuyGoldAndAllTheMagic();

        NextMorning(killed: true);
        SignIn(day: 4, doubled: true, new(Undos: 6));
        CollectGift(60, doubled: false, new(Gold: 30));
        RemoveAdvertisements();

        NextMorning(killed: true);
        SignIn(day: 5, doubled: false, new(Refreshes: 3));
        AssertNoAdvertisements();
        ScoreAbove(GameMode.Classic, 350);
        ScoreAbove(GameMode.OneRing, 1000);

        NextMorning(killed: false);
        SignIn(day: 6, doubled: false, new(Revives: 4));
        ClaimAchievementAndMilestone();

        NextMorning(killed: true);
        // The amounts given to SignIn are those paid out, with the doubling already included.
        SignIn(day: 7, doubled: true, new(Gold: 1000, Bombs: 4, Revives: 4));
        AssertNothingIsPaidTwice();

        NextMorning(killed: false);
        // After the seventh day the sign-in starts again at day 1.
        SignIn(day: 1, doubled: false, new(Gold: 100));

        NextMorning(killed: true);
        SignIn(day: 2, doubled: true, new(Bombs: 4));
        Restart(killed: true);
        // A sum worked out apart from _books. The bombs, for instance: 3 at first, 3 from the
        // pack, 4 on day 2, 1 as a gift, and 4 each on days 7 and 9 make 19.
        Assert.Equal(new Stocks(Gold: 2950, Bombs: 19, Undos: 14, Refreshes: 10, Revives: 17, Magic: 7), Stocks.Owned);
    }

    void SignIn(int day, bool doubled, Stocks reward)
    {
        _game.WaitUntil(() => _game.IsShowing(SignUI.NAME));
        _game.Wait(0.5);
        // Exactly one day may be lit, and it has to be today's.
        var lit = Assert.Single(_game.Get("SignUI/boxbg/parent_signitem").Children, cell => cell.Child("bg_light").ActiveSelf);
        Assert.Equal($"Day {day}", lit.Child<Text>("Text_day").Value);
        Collect("SignUI/boxbg/OK", "SignUI/boxbg/Double", doubled);
        Book(reward);

        // Opening the screen again must offer no second claim. The button that closes it differs:
        // Cancel after a plain claim, Close after a doubled one.
        _game.Go(DailyButton);
        Assert.False(_game.IsActive("SignUI/boxbg/OK"));
        _game.Go(doubled ? "SignUI/boxbg/Close" : "SignUI/boxbg/Cancel");
        Assert.False(_game.IsShowing(SignUI.NAME));
    }

    void BuyTheStarterPackAndRunShort()
    {
        _game.Go(MenuButtons + "StoreBtn");
        Buy(Starter);
        // 200 + 100 from the sign-in - 180 leaves 120 gold, far below the 1200 that the magic
        // costs.
        Book(new(Gold: -180, Bombs: 3, Undos: 3, Refreshes: 3));
        BeRefused(Starter, TextId.SoldOut);
        BeRefused(Magic, TextId.NotEnoughGold);
        // A refusal for want of gold turns the store to its gold page.
        Assert.True(_game.IsActive(GoldTab));
        _game.CloseStore();
    }

    void CollectEveryGift()
    {
        CollectGift(60, doubled: false, new(Gold: 30));
        CollectGift(180, doubled: true, new(Gold: 60, Undos: 2));
        // The restarts between gifts check that the game remembers which one comes next.
        Restart(killed: true);
        CollectGift(300, doubled: false, new(Gold: 40, Refreshes: 1));
        CollectGift(600, doubled: false, new(Gold: 50, Bombs: 1));
        CollectGift(900, doubled: true, new(Gold: 200, Revives: 4));
        Restart(killed: false);
        _game.Go(GiftButton);
        _game.AssertToast(TextId.NothingLeftToday);
        Book(default);
    }

    void CollectGift(int seconds, bool doubled, Stocks gift)
    {
        _game.Go(GiftButton);
        var confirm = _game.Get<UIButton>("GiftUI/root/Confirm");
        for (int waited = 0; !confirm.Interactable; waited++)
        {
            Assert.True(waited < seconds, "The gift is overdue.");

            // The dialog ignores the touch, but it keeps away the advertisement for idle players.
            _game.TapBeside();
            _game.Frames(Driver.FramesPerSecond - 2);
        }
        // By the game's own clock the button is freed no earlier than due and at most two seconds
        // late.
        Assert.InRange(PlayerData.Instance.OnlineGiftTime, seconds, seconds + 2);
        Collect("GiftUI/root/Confirm", "GiftUI/root/Double", doubled);
        Book(gift);
    }

    void BuyGoldAndAllTheMagic()
    {
        _game.Go(MenuButtons + "StoreBtn");
        // The balance is 700 by now. The two gold packs raise it to 5400, and three magic packs
        // bring it down to 1800.
        BeRefused(Magic, TextId.NotEnoughGold);
        foreach (var (row, gold) in new[] { (3, 3000), (2, 1700) })
        {
            _game.Go($"{GoldRow(row)}/btn_buy");
            _game.Tap("Platform/Purchase/Buy");
            Book(new(Gold: gold));
        }
        // The refusal has left the store on its gold page.
        _game.Go("StoreUI/Toggle/Toggle_Item");
        for (int bought = 0; bought < 3; bought++)
        {
            Buy(Magic);
            BookMagic(new(Gold: -1200, Magic: 1));
        }
        // 1800 gold would pay for a fourth pack, so the refusal must come from the limit.
        BeRefused(Magic, TextId.SoldOut);
        _game.CloseStore();
    }

    void RemoveAdvertisements()
    {
        _game.Go(MenuButtons + "NoAdsBtn");
        _game.Tap("Platform/Purchase/Buy");
        Book(default);
    }

    void AssertNoAdvertisements()
    {
        // Nobody touches the screen for 40 seconds, which would bring the advertisement for idle
        // players if it had not been removed.
        _game.Wait(40);
        Assert.False(_game.IsShowing("Platform/Ad"));
        _game.Go(MenuButtons + "NoAdsBtn");
        _game.AssertToast(TextId.AdsAlreadyRemoved);
    }

    // Each of the two scores completes three achievements.
    void ScoreAbove(GameMode mode, int score)
    {
        _game.StartMode(mode, score: score);
        // A single move may score nothing, so it plays until the score has passed the given one.
        while (_game.Board.Score == score)
            _game.PlayMove();
        Assert.True(_game.IsShowing(AchieveTipUI.NAME));
        // A finished achievement pays nothing until it is claimed.
        Book(default);
        _game.Back();
    }

    void ClaimAchievementAndMilestone()
    {
        _game.Go(AchievementsButton);
        _game.Tap($"{AchievementRow(0)}/GetReward");
        Book(new(Gold: 20));
        _game.Tap(FirstMilestone);
        BookMagic(new(Magic: 1));
    }

    void AssertNothingIsPaidTwice()
    {
        _game.Go(AchievementsButton);
        // The claimed achievement has left the first row to another one.
        Assert.Equal("Score 500 in Honeycomb", _game.Text($"{AchievementRow(0)}/Desc"));
        _game.Wait(2);
        // The milestone was collected the day before, so this tap must change nothing.
        _game.Tap(FirstMilestone);
        Book(default);
        _game.Go("AchievementUI/Close");
        _game.Wait(2);
        _game.Go(MenuButtons + "StoreBtn");
        BeRefused(Starter, TextId.SoldOut);
        BeRefused(Magic, TextId.SoldOut);
    }

    void Collect(string plainButton, string doubleButton, bool doubled)
    {
        _game.Tap(doubled ? doubleButton : plainButton);
        if (doubled)
            _game.WatchVideo();
    }

    /// <summary>
    /// Scrolls until the button can be tapped, five swipes at most. The starter pack is at the top
    /// of the list, so its swipes go down and those for other packs go up. BeRefused comes through
    /// here too, so a tap does not promise a purchase.
    /// </summary>
    void Buy(int pack)
    {
        string button = $"{ItemRow(pack)}/btn_buy";
        for (int swipes = 0; swipes < 5 && !_game.CanTap(button); swipes++)
        {
            _game.Swipe(ItemTab, 0, pack == Starter ? 300 : -300);
            _game.Wait(1);
        }
        _game.Tap(button);
    }

    void BeRefused(int pack, uint reason)
    {
        Buy(pack);
        _game.Wait(0.2);
        _game.AssertToast(reason);
        // A refusal must cost nothing.
        Book(default);
    }

    /// <summary>
    /// The award screen shows how many the player now owns, not how many were added, so the books
    /// are brought up to date first. It has to be confirmed before the next step.
    /// </summary>
    void BookMagic(Stocks change)
    {
        Book(change);
        Assert.Equal($"{_books.Magic}", _game.Text("GetAwardUI/root/Viewport/Content/Num2"));
        _game.Go("GetAwardUI/root/Confirm");
    }

    /// <summary>Enters the change, lets the coins land, and compares.</summary>
    void Book(Stocks change)
    {
        _books += change;
        _game.Wait(3.5);
        Assert.Equal((_books, $"{_books.Gold}"), (Stocks.Owned, _game.Text(GoldOnBar)));
    }

    void NextMorning(bool killed)
    {
        // Nine o'clock on the next day, set before the restart so that the game starts into the
        // new date.
        _game.SetDate(_game.Now.Date.AddDays(1).AddHours(9));
        Restart(killed);
    }

    void Restart(bool killed)
    {
        if (killed)
            _game.KillAndRestart();
        else
            _game.Restart();
        // The bag is compared with unchanged books, so whatever the restart lost or paid twice
        // shows up here.
        _game.Go(BagButton);
        Assert.Equal(_books, _game.ReadBag());
        _game.Go("BagUI/root/Close");
    }
}
