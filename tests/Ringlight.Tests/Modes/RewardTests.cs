/*
 * Plays up to a reward and checks the gold it pays, for the treasure box of Classic and the online
 * gift of Double. The box tests start a game at a chosen score, and Clear makes one scoring move
 * that can carry it over a threshold. A new player holds 200 gold, so 250 means that one box has
 * paid, and 300 two boxes or one gift.
 */
using static Ringlight.Tests.Modes.ModeGame;

namespace Ringlight.Tests.Modes;

public sealed class RewardTests
{
    const string Box = "TreasureBoxCountDown/TreasureBoxBtn";

    [Theory]
    [InlineData(67, 1, false)]
    [InlineData(68, 1, true)]
    [InlineData(68, 0, false)] // no video, and the free box is gone
    [InlineData(120, 1, false)]
    public void The_first_box_comes_between_71_and_99_points_and_leaves_after_a_minute(int score, int isFree, bool comes)
    {
        // Clear adds three points: 67 ends at 70, one short of the box, 68 at 71, and 120 at 123,
        // past the range.
        using var game = Launch(("isClassicWatchAd", isFree));
        game.StartMode(GameMode.Classic, score: score);
        Clear(game);
        Assert.Equal(comes, game.IsActive(game.At(Box)));
        game.Wait(61);
        Assert.False(game.IsActive(game.At(Box)));
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 250)]
    public void The_first_box_is_free_and_the_next_pays_for_a_whole_video(bool watchesToTheEnd, int gold)
    {
        // Launch would leave the game without advertisements, and the second box needs a video to
        // show.
        using var game = new TestGame(("CurrentCombo", 30));
        game.StartMode(GameMode.Classic, score: 99);
        game.Wait(0.2);
        game.Tap(game.At(Box));
        // This tap comes after the box has been taken and must not pay again.
        game.Tap(game.At(Box));
        game.Wait(1);
        Assert.Equal((250, 0, false), (game.Pref("GoldNum"), game.Pref("isClassicWatchAd"), game.IsActive(game.At(Box))));

        Clear(game);
        game.Tap(game.At(Box));
        if (watchesToTheEnd)
            game.WatchVideo();
        game.CloseAd();
        game.Wait(1);
        Assert.Equal((gold, false), (game.Pref("GoldNum"), game.IsActive(game.At(Box))));
    }

    [Fact]
    public void A_box_that_is_still_in_at_the_next_threshold_goes_on_taking_taps()
    {
        // A combo of 30 makes the three cleared rings worth 90, so 99 becomes 189.
        using var game = Launch(("CurrentCombo", 30));
        game.StartMode(GameMode.Classic, score: 99);
        Clear(game, wait: 1.5);
        Assert.Equal("189", game.Text(game.At("TopObj/ScoreText")));
        game.Tap(game.At(Box));
        Assert.Equal(250, game.Pref("GoldNum"));
    }

    [Fact]
    public void The_gift_button_counts_down_updates_its_dialog_and_goes_with_the_last_gift()
    {
        using var game = Start(GameMode.Double, ("key_OnlineGiftIdx", 4), ("key_OnlineGiftTime", 890));
        string button = game.At("OnlineGiftBtn");
        Assert.Matches("^00:(09|10)$", game.Text(button));
        game.Tap(button);
        // Nine or ten seconds were left, so eleven run the countdown out while the dialog is open.
        game.Wait(11);
        Assert.Equal(("", AwardTip.Shake), (game.Text(button), game.Get<Animator>(button).Current!.Name));

        game.Tap("GiftUI/root/Confirm");
        Assert.Equal((300, false), (game.Pref("GoldNum"), game.IsActive(button)));
        game.SetDate(game.Now.AddDays(1));
        game.Wait(1.5);
        Assert.True(game.IsActive(button));
    }

    static void Clear(Driver game, double wait = 2.2)
    {
        game.SetBoard("R R", "R");
        game.Drop(2, 0);
        game.Wait(wait);
    }
}
