/*
 * Runs the daily sign-in and the timed online gifts in a whole game whose clock and stored
 * preferences the tests control. Progress lives in the PlayerData singleton and is read back from
 * preferences when a game starts, so tests either seed the preferences before the start or move
 * the date and restart. Item 1 is gold in both reward tables, which is why the gold balance is
 * compared with that entry.
 */
using System.Globalization;

namespace Ringlight.Tests.Data;

/// <summary>The sign-in and the online gifts. A test game starts on 1 March 2026 at ten.</summary>
public class DailyRewardTests
{
    static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void The_sign_in_pays_once_a_day_and_goes_round_its_cycle()
    {
        using var game = new TestGame();
        var days = ConfigManager.Instance.SignData.GetDataList();
        // The first day is appended again to prove that the cycle wraps. Starting on 28 December
        // takes the fifth claim into a new year, and the factor alternates between 1 and 2.
        foreach (var (i, day) in days.Append(days[0]).Index())
        {
            game.SetDate(new DateTime(2026, 12, 28, 0, 1, 0).AddDays(i));
            int factor = 1 + i % 2, gold = Player.GoldNum;

            Assert.Equal(day.AllItem.Values.Select(count => count * factor), Player.ReceiveAward(factor)!.Select(good => good.num));

            // Six minutes before midnight is still the same day, so the second claim must fail
            // even after a restart.
            game.SetDate(game.Now.Date.AddHours(23.9));
            game.Restart();
            Assert.Null(Player.ReceiveAward(1));
            Assert.Equal(gold + day.AllItem.GetValueOrDefault(1u) * factor, Player.GoldNum);
        }
        game.AssertLogged("领取失败");
    }

    /// <summary>
    /// The stored form is the date of the last claim, an underscore and the next day's number.
    /// Under en-US "1/3/2026" is 3 January, so a claim is due, while "01.03.2026" under de-DE is
    /// today, so none is. An unreadable date allows a claim but keeps a valid number; a number
    /// outside the cycle becomes 1.
    /// </summary>
    [Theory]
    [InlineData("en-US", "2026-02-28T23:59:00_3", true, 3)]
    [InlineData("ar-SA", "2026-03-01T00:01:00_3", false, 3)]
    [InlineData("de-DE", "2026-03-02T00:01:00_3", false, 3)] // the clock was set back
    [InlineData("de-DE", "01.03.2026 09:00:00_4", false, 4)]
    [InlineData("en-US", "1/3/2026 9:00:00 AM_4", true, 4)]
    [InlineData("", "12.02.2026 09:00:00_4", true, 4)] // no culture data, as in the shipped game
    [InlineData("en-US", "28/03/2026 09:00:00_4", true, 4)] // unreadable here
    [InlineData("en-US", "2026-02-28T09:00:00_8", true, 1)]
    [InlineData("en-US", "2026-02-28T09:00:00_0", true, 1)]
    [InlineData("en-US", "_99999999999", true, 1)]
    [InlineData("en-US", "nonsense", true, 1)]
    public void A_stored_sign_in_is_read_in_any_region_and_rewritten_in_one_form(string region, string stored, bool canClaim, int day)
    {
        // The culture belongs to this test's own flow of execution, and ends with it.
        CultureInfo.CurrentCulture = new CultureInfo(region);
        using var game = new TestGame(("key_DailyReward", stored));

        Assert.Equal((canClaim, day), (Player.CanGetSign(), Player.GetSignDayIdx()));

        // Moving on to 5 March makes a claim possible in the cases whose stored date lay on or
        // after today.
        game.SetDate(new DateTime(2026, 3, 5, 18, 30, 0));
        Player.ReceiveAward(1);
        Assert.Equal($"2026-03-05T18:30:00_{day + 1}", game.Pref("key_DailyReward"));
    }

    [Fact]
    public void Each_gift_needs_its_own_time_and_after_the_last_the_clock_stands_still()
    {
        using var game = new TestGame();
        var toasts = new MessageLog(MessageID.UI_GAME_SHOW_HINT);
        var gifts = ConfigManager.Instance.OnlineGiftData.GetDataList();
        foreach (var gift in gifts)
        {
            int gold = Player.GoldNum;
            // A second may already have been counted since the last gift, hence the range.
            Assert.InRange(Player.GetNeedOnlineGiftTime(), gift.Time - 1, gift.Time);
            // Two seconds are left: after 1 the gift is refused, after 2.1 in all it is paid.
            Player.OnlineGiftTime = gift.Time - 2;
            game.Wait(1);
            Assert.False(Player.GetOnlineGift(2));
            game.Wait(1.1);

            Assert.True(Player.GetOnlineGift(2));
            Assert.Equal(gold + 2 * gift.AllItem.GetValueOrDefault(1u), Player.GoldNum);
        }
        game.Wait(3);

        Assert.Equal((false, -1, 0), (Player.CanGetOnlineGift(), Player.GetNeedOnlineGiftTime(), Player.OnlineGiftTime));
        uint[] answers = [TextId.GiftNotReady, TextId.GiftCollected];
        Assert.Equal(answers.Select(CommonFunction.GetConstString), toasts.Sent.Take(2).Select(sent => sent[0]));
        game.Restart();
        Assert.False(Player.GetOnlineGift(1));
    }

    /// <summary>
    /// The game starts at ten on 1 March 2026. A stamp from that day keeps the gift index and the
    /// seconds, as does an unreadable one; an earlier day resets both, even the same date a year
    /// before. Negative numbers load as 0.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T00:00:01", 2, 40, 2, 40)]
    [InlineData("2026-02-28T23:59:59", 2, 40, 0, 0)]
    [InlineData("2025-03-01T10:00:00", 2, 40, 0, 0)]
    [InlineData("2026-02-28T23:59:59", int.MaxValue, 40, 0, 0)]
    [InlineData("nonsense", 2, 40, 2, 40)]
    [InlineData("2026-03-01T00:00:01", -7, -7, 0, 0)]
    public void The_gifts_go_on_within_a_day_and_start_again_on_any_later_one(string stamp, int index, int time, int nextGift, int counted)
    {
        using var game = new TestGame(("key_GameOnlineTime", stamp), ("key_OnlineGiftIdx", index), ("key_OnlineGiftTime", time));
        game.Wait(3.5);

        Assert.Equal(nextGift, Player.idx_OnlineGift);
        // The wait of 3.5 seconds adds three or four whole ticks to what was kept.
        Assert.InRange(Player.OnlineGiftTime, counted + 3, counted + 4);
        Assert.StartsWith("2026-03-01T", (string?)game.Pref("key_GameOnlineTime"));

        Player.idx_OnlineGift++;
        Assert.True(Player.CanGetOnlineGift());
    }

    [Fact]
    public void A_clock_that_was_set_back_earns_no_gift()
    {
        // The stamp lies fourteen hours ahead of the game's clock, so the 40 stored seconds must
        // stay as they are.
        using var game = new TestGame(("key_GameOnlineTime", "2026-03-02T00:00:00"), ("key_OnlineGiftTime", 40));
        game.Wait(3);

        Assert.Equal(40, Player.OnlineGiftTime);
        game.AssertLogged("时间有问题");
    }
}
