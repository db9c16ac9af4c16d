/*
 * Checks the result screen after a game: its rows, the gold they earn, the video that doubles it,
 * the rating of the score and the buttons. Show opens the screen with a standard result,
 * WaitForCountUp lets its numbers run out, and Row reads one line of it as text. The prefs given
 * to the game are the earlier bests, which decide what counts as new. The gold is credited when
 * the count-up ends or is cut short, so the order of waiting and reading matters.
 */
using Ringlight.Providers;

namespace Ringlight.Tests.Screens;

public sealed class ResultScreenTests : IDisposable
{
    const string Root = "GameOverUINewUI/Root/", Center = Root + "Center/", Tools = Root + "ToolsBtn/";
    const string Double = Center + "DoubleBtn", Card = "Platform/Native";

    /// <summary>
    /// Chosen against the defaults of Show: 24 rings beat 23, a combo of 4 only ties, and no best
    /// is stored for lines.
    /// </summary>
    readonly TestGame _game = new(("GoldNum", 100), ("MaxCombo", 4), ("MaxMergeCount", 23), ("DoubleMaxScore", 200));

    public ResultScreenTests() => _game.Wait(1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_rows_earn_gold_which_one_video_doubles_once()
    {
        Show();
        _game.Wait(1);
        // One second in, the count-up is still going: nothing is paid yet and the button for
        // doubling is hidden.
        Assert.Equal((100, false, true), (PlayerData.Instance.GoldNum, _game.IsActive(Double), _game.IsActive(Card)));
        WaitForCountUp();
        // The rows pay 4 + 20 + 6 = 30, which takes 100 gold to 130. The combo equals its record,
        // so it is not marked as new.
        Assert.Equal(["24 +4 new", "4 +20", "3 +6 new"], [Row("MergeItem"), Row("MaxCombo"), Row("MultiLine")]);
        Assert.Equal(("+30", 130), (_game.Text(Center + "Balance/TotalGlodNum"), _game.Pref("GoldNum")));
        Assert.Equal((24, 4, 3), (_game.Pref("MaxMergeCount"), _game.Pref("MaxCombo"), _game.Pref("MaxMultiLine")));

        _game.Tap(Double);
        // Closing the video before its end earns nothing, and the button must stay usable for the
        // second try.
        _game.CloseAd();
        Assert.Equal(130, _game.Pref("GoldNum"));

        // The first attempt used up the loaded video, so the next one has to be ready before the
        // button is tapped again.
        _game.WaitUntil(() => WK_AdsManager.Instance.IsAvailable(ADType.Incentivized), withinSeconds: 20);
        // Stands for another screen that has put its handler in the shared slot; the tap on the
        // button must still bring the reward here.
        _game.Do(() => WK_AdsManager.Instance.IncentivizedAdClose = _ => Assert.Fail("A pop-up got the reward."));
        _game.Tap(Double);
        _game.WatchVideo();
        // A second completion for the same video must not pay again: 130 + 30 is 160, not 190.
        _game.Do(() => WK_AdsManager.Instance.AddIncentivizedCallBack(CallBackType.Complete));
        _game.Wait(3);
        Assert.Equal((160, "160", false), (_game.Pref("GoldNum"), _game.Text("ResBarUI/ResBar/GoldNum"), _game.IsActive(Double)));
    }

    [Fact]
    public void A_number_counts_up_in_at_most_ten_steps()
    {
        _game.Services.Ads = AdsMode.NoFill;
        Show(rings: 37);
        List<string> shown = [];
        // The condition doubles as a sampler: each time it is evaluated it notes the number on
        // show.
        _game.WaitUntil(() =>
        {
            shown.Add(_game.Text(Center + "MergeItem/Num"));
            return !GameOverUINewUI.isAni;
        });

        // 37 in ten steps is 3.7 a step with the fraction cut off: 3.7 gives 3, 7.4 gives 7, 11.1
        // gives 11.
        Assert.Equal("0 3 7 11 14 18 22 25 29 33 37", string.Join(' ', shown.Distinct()));
        // With no video to be had, the button stays hidden even after the count-up.
        Assert.False(_game.IsActive(Double));
    }

    [Theory]
    [InlineData(150, "10%", 200)]
    [InlineData(151, "50%", 200)]
    [InlineData(200, "50%", 200)]
    [InlineData(251, "80%", 251)]
    [InlineData(3000, "95%", 3000)]
    [InlineData(3001, "99%", 3001)]
    public void A_score_is_rated_and_a_new_best_is_celebrated_and_saved_at_once(int score, string rating, int best)
    {
        Show(score);
        _game.Frames(4);
        // The upper bound of a rating belongs to it: 150 is still 10%, 151 is 50%. The best shown
        // is the one passed in, so it stays 200 even when the score beats it.
        Assert.Equal((rating, "200"), (_game.Text(Center + "Des"), _game.Text(Root + "TopObj/MaxScoreText")));
        // Equalling the best of 200 is no record; it takes a higher score.
        Assert.Equal((best > 200, best > 200), (_game.IsActive(Root + "newRecord"), _game.Host.Sounds.Contains("newrecord")));

        // Killed a few frames after opening, so the best survives only if it was saved on opening.
        // It belongs to the mode played, and the classic best stays 0.
        _game.KillAndRestart();
        Assert.Equal((best, 0), (PlayerData.Instance.DoubleMaxScore, PlayerData.Instance.ClassicMaxScore));
    }

    [Theory]
    [InlineData("quit", 0.1)]
    [InlineData("quit", 1.6)]
    [InlineData("kill", 0.1)]
    [InlineData("kill", 1.6)]
    [InlineData("pause", 0.1)]
    [InlineData("advertisement", 0)]
    [InlineData("close", 0.1)]
    public void The_gold_is_credited_exactly_once_however_the_count_up_is_cut_short(string interruption, double after)
    {
        Show();
        _game.Wait(after);
        Action interrupt = interruption switch
        {
            "quit" => _game.Restart,
            "kill" => _game.KillAndRestart,
            "pause" => _game.Pause,
            "advertisement" => () => _game.Do(GameOverUINewUI.OpenAds),
            _ => () => _game.Do(() => UIManager.Instance.CloseGameUI(GameOverUINewUI.NAME)),
        };
        interrupt();
        _game.Frames(2);
        // A cut before or during the counting must leave the full 30 gold and the new records
        // stored within two frames.
        Assert.Equal((130, 3), (_game.Pref("GoldNum"), _game.Pref("MaxMultiLine")));

        // Run for each interruption, though only some need them. The five seconds after let a
        // count-up that is still alive finish, and a second credit would then show as 160.
        _game.Resume();
        _game.CloseAd();
        _game.Wait(5);
        Assert.Equal((130, "130"), (_game.Pref("GoldNum"), _game.Text("ResBarUI/ResBar/GoldNum")));
    }

    [Fact]
    public void Without_arguments_it_shows_zeros_and_pays_nothing()
    {
        // Two values are fewer than the screen expects, so it treats them as none: even the 500 is
        // not shown as the score.
        _game.Show(GameOverUINewUI.NAME, 500, 1);
        WaitForCountUp();
        Assert.Equal(("0", "0 0", 100), (_game.Text(Root + "TopObj/ScoreText"), Row("MaxCombo"), PlayerData.Instance.GoldNum));
    }

    [Fact]
    public void Removing_the_advertisements_takes_the_card_and_its_button_away_at_once()
    {
        Show();
        WaitForCountUp();
        _game.Tap(Tools + "NoadBtn");
        _game.Wait(0.5);
        _game.Tap("Platform/Purchase/Buy");
        _game.Wait(0.5);

        // None of the three may still be active, and the remaining tools must have moved to their
        // place without the card.
        Assert.DoesNotContain([Card, Root + "ADFrame", Tools + "NoadBtn"], _game.IsActive);
        Assert.Equal(new Vector2(0, 141), _game.Get(Root + "ToolsBtn").AnchoredPosition);
    }

    [Fact]
    public void The_game_can_be_shared_and_rated_and_a_good_game_asks_for_a_rating_on_the_way_home()
    {
        Show(score: 900);
        // Tapped during the count-up, where it must have no effect: the screen is still open
        // afterwards.
        _game.Tap(Tools + "HomeBtn");
        WaitForCountUp();
        Assert.Equal((true, false), (_game.IsShowing(GameOverUINewUI.NAME), _game.IsActive("ResBarUI/Bag")));
        _game.Tap(Tools + "ShareBtn");
        _game.Wait(0.5);
        _game.Tap("Platform/Sheet/Close");
        // The share carries no score, so it promises none; nor a store address, since this build names no store page.
        Assert.Equal("I can't stop playing Ringlight. Give it a try!", _game.Host.Clipboard);

        // After the count-up the same button leaves, which frees the screen, hides the card and
        // brings the bag back.
        _game.Tap(Tools + "HomeBtn");
        _game.Wait(0.5);
        Assert.Equal((null, false, true), (_game.Find("GameOverUINewUI"), _game.IsActive(Card), _game.IsActive("ResBarUI/Bag")));
        _game.Tap("HintMessageBoxUI/Root/Sure");

        Show();
        _game.Tap(Tools + "RateUsBtn");
        Assert.Equal((1, 2), (_game.Pref("RateUsKey"), RateUsManager.Instance.PlayCount));
    }

    /// <summary>
    /// The last two numbers are the combo and the lines. The best passed in is 200, as in the
    /// stored prefs.
    /// </summary>
    void Show(int score = 180, int rings = 24) => _game.Show(GameOverUINewUI.NAME, score, 200, GameMode.Double, rings, 4, 3);

    void WaitForCountUp() => _game.WaitUntil(() => !GameOverUINewUI.isAni);

    /// <summary>
    /// Gives the number, the gold and, if its badge is active, "new", as in "24 +4 new".
    /// </summary>
    string Row(string name) =>
        $"{_game.Text($"{Center}{name}/Num")} {_game.Text($"{Center}{name}/Gold")}{(_game.IsActive($"{Center}{name}/New") ? " new" : "")}";
}
