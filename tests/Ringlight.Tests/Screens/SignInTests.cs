/*
 * Checks the daily sign-in: which cells and buttons it shows, that a day is claimed only once, and
 * who is paid when a video ends. Cells turns the row of days into a short string, and Stocks
 * compares what the player owns with the starting amounts. Sign-in and store share one slot for
 * the video's reward, so the last tests depend on the order in which a screen opens, asks for a
 * video and lets it end.
 */
using Ringlight.Providers;
using static Ringlight.Tests.Screens.Collector;

namespace Ringlight.Tests.Screens;

public sealed class SignInTests
{
    // A letter a day: c claimed, L lit, and a dot for the days to come.
    [Theory]
    [InlineData("", "L......")]
    [InlineData("2026-03-01T08:00:00_4", "ccc....")]
    [InlineData("2026-02-11T08:00:00_4", "cccL...")]
    [InlineData("2026-02-28T23:59:00_7", "ccccccL")]
    [InlineData("2026-03-01T08:00:00_1", ".......")]
    public void The_cells_and_buttons_show_where_the_cycle_stands(string stored, string cells)
    {
        // The stored number is the day to claim next, so 4 gives three claimed cells. The lit cell
        // depends on the calendar day: a claim made a minute before midnight already allows the
        // next one, and a gap of weeks does not restart the cycle.
        using var game = new TestGame(("key_DailyReward", stored));
        game.Go(DailyButton);

        bool isOpen = cells.Contains('L');
        Assert.Equal(cells, Cells(game));
        // OK and Double can be tapped only while a day is open, Cancel only when none is.
        Assert.Equal([isOpen, isOpen, !isOpen], new[] { "OK", "Double", "Cancel" }.Select(name => game.CanTap($"SignUI/boxbg/{name}")));
        game.TapBeside();
        Assert.False(game.IsShowing(SignUI.NAME));
    }

    [Fact]
    public void However_often_it_was_opened_one_tap_claims_once_and_the_next_day_lights_the_next_cell()
    {
        using var game = BeforeSignIn();
        game.Go(DailyButton);
        game.TapBeside();
        game.Wait(0.5);
        game.Go(DailyButton);
        // Shown again while already open. If each opening added its own handler to the button, the
        // one tap would pay more than 100.
        game.Show(SignUI.NAME);
        game.Go("SignUI/boxbg/OK");
        Assert.Equal(Stocks.AtFirst + new Stocks(Gold: 100), Stocks.Owned);

        game.SetDate(game.Now.AddDays(1));
        game.Go(DailyButton);
        Assert.Equal("cL.....", Cells(game));
    }

    [Theory]
    [InlineData(AdsMode.NoFill, "AD:Incentivized:Unavailable:SignGetReward")]
    [InlineData(AdsMode.Fail, "AD:Incentivized:Ready:SignGetReward")]
    public void Without_a_finished_video_the_claim_stays_open(AdsMode ads, string reported)
    {
        using var game = BeforeSignIn(ads);
        game.Go(DailyButton);
        game.Go("SignUI/boxbg/Double");

        Assert.Contains(reported, game.Events);
        // Only a missing video is explained by a hint; one that fails is not.
        Assert.Equal(ads == AdsMode.NoFill, game.IsShowing(HintUI.NAME));
        Assert.Equal(Stocks.AtFirst, Stocks.Owned);
        Assert.True(game.CanTap("SignUI/boxbg/OK"));
    }

    [Fact]
    public void Its_video_pays_the_sign_in_although_another_screen_has_taken_the_slot_since()
    {
        using var game = BeforeSignIn();
        game.Go(DailyButton);
        // The store opens after the sign-in and takes the slot, so Double has to claim it back
        // when it is tapped.
        game.OpenStore(StoreType.GOLD);
        game.Tap("SignUI/boxbg/Double");
        game.WatchVideo();
        // Twice the 100 of the first day.
        Assert.Equal(Stocks.AtFirst + new Stocks(Gold: 200), Stocks.Owned);
    }

    [Fact]
    public void Opening_by_itself_just_after_the_store_has_asked_for_a_video_does_not_take_the_reward()
    {
        using var game = BeforeSignIn();
        game.OpenStore(StoreType.GOLD);
        game.Buy(StoreShopper.GoldRow(0));
        // Comes between the request for the video and its end. Merely opening must leave the slot
        // to the store, whose 50 gold is then paid while the sign-in stays unclaimed.
        UIManager.Instance.ShowGameUI(SignUI.NAME);
        game.WatchVideo();
        Assert.Equal(Stocks.AtFirst + new Stocks(Gold: 50), Stocks.Owned);
        Assert.True(PlayerData.Instance.CanGetSign());
    }

    /// <summary>
    /// Sorted by the day's label, so the order of the children does not matter. The claimed mark is
    /// tested first and wins over a lit background.
    /// </summary>
    static string Cells(TestGame game) => string.Concat(game.Get("SignUI/boxbg/parent_signitem").Children
        .OrderBy(cell => cell.Child<Text>("Text_day").Value)
        .Select(cell => cell.Child("fg").ActiveSelf ? 'c' : cell.Child<Image>("bg_enable").Enabled ? 'L' : '.'));
}
