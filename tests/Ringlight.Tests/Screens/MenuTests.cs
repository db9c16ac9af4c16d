/*
 * Checks the main menu: its timed opening, the three mode pages with their demonstrations, the
 * buttons, and the sign-in that it offers by itself. Much depends on time. The demonstration
 * starts a little over 2 seconds after the start and the sign-in offer comes at about 3.6, so the
 * waits place a step before, between or after these moments. The helpers at the end turn pages,
 * drag, and read which demonstration or shake is running.
 */
using Ringlight.Providers;

namespace Ringlight.Tests.Screens;

public sealed class MenuTests
{
    const string Menu = "MenuUINewUI/";
    const string Modes = Menu + "FadeObj/MiddleObj/GameModeBg/";
    const string Pages = Modes + "PageView/Viewport/Content/";
    const string Controls = Menu + "FadeObj/ControlObj/";

    /// <summary>
    /// In the order of the pages, so that a page index can be used here. The names also serve as
    /// the names of the page objects in paths.
    /// </summary>
    static readonly GameMode[] Offered = [GameMode.Classic, GameMode.Double, GameMode.OneRing];

    [Fact]
    public void The_opening_greets_the_player_with_the_demonstration_of_the_stored_mode()
    {
        using var game = new TestGame();
        game.Wait(2);
        // The two checks enclose the start of the demonstration between 2 and 2.2 seconds. An
        // earlier or a later start fails.
        Assert.Empty(Demonstrations(game));
        Assert.DoesNotContain("vantora", game.Host.Sounds);
        game.Wait(0.2);
        Assert.Equal([GameMode.OneRing], Demonstrations(game));
        Assert.Contains("vantora", game.Host.Sounds);
    }

    /// <summary>
    /// The start is the middle page, Double. IncBtn and a drag to the right both lead to Classic,
    /// DecBtn and a drag to the left to OneRing, and a drag of 30 is too short and falls back.
    /// </summary>
    [Theory]
    [InlineData("IncBtn", 0, GameMode.Classic, "Classic", -50, "waikuang", "11")]
    [InlineData("DecBtn", 0, GameMode.OneRing, "Honeycomb", 50, "liu_waikuang", "33")]
    [InlineData(null, 150, GameMode.Classic, "Classic", -50, "waikuang", "11")]
    [InlineData(null, -150, GameMode.OneRing, "Honeycomb", 50, "liu_waikuang", "33")]
    [InlineData(null, 30, GameMode.Double, "Diamond", 0, "demondlight", "22")]
    public void An_arrow_or_a_drag_selects_a_mode(string? arrow, int drag, GameMode mode, string name, int dot, string frame, string best)
    {
        // Three different best scores show whether the number on the rank button belongs to the
        // chosen mode.
        using var game = new TestGame(("GameMode", GameMode.Double), ("ClassicMaxScore", 11), ("DoubleMaxScore", 22), ("OneMaxScore", 33));
        game.Wait(4);
        if (arrow is null)
            game.Swipe(Pages + "Double", drag, 0);
        else
            game.Tap(Modes + arrow);
        // While the page moves, the frame and the demonstrations are hidden, even when it falls
        // back to the same mode. They return within 0.3 seconds.
        Assert.False(game.IsActive(Modes + "GameModeFGObj"));
        Assert.Empty(Demonstrations(game));
        game.Wait(0.3);

        Assert.Equal(mode, PlayerData.Instance.GameMode);
        Assert.Equal([mode], Demonstrations(game));
        Assert.True(game.CanTap(Pages + mode));
        Assert.Equal((name, best), (game.Text(Menu + "FadeObj/GameModeText"), game.Text(Menu + "RankBtn/MaxScoreTxt")));
        Assert.Equal(dot, game.Get(Menu + "FadeObj/PageHander/PageHanderFG").AnchoredPosition.X);
        Assert.Equal(3, game.Tree(Modes + "GameModeFGObj").Count(entry => entry.Sprite == frame));
        // The arrow that leads past an end is disabled: IncBtn on Classic, the first page, and
        // DecBtn on OneRing, the last.
        Assert.Equal(mode != GameMode.Classic, game.Get<UIButton>(Modes + "IncBtn").Interactable);
        Assert.Equal(mode != GameMode.OneRing, game.Get<UIButton>(Modes + "DecBtn").Interactable);
    }

    // Slow as a deliberate hand, or quick as a flick, in frames.
    const int Slow = 90, Quick = 4;

    /// <summary>
    /// Speed matters between the extremes: 100 falls back when slow but turns the page when quick.
    /// The longest drag, 576, still turns just one page.
    /// </summary>
    [Theory]
    [InlineData(30, Slow, false)]
    [InlineData(100, Slow, false)]
    [InlineData(230, Slow, true)]
    [InlineData(400, Slow, true)]
    [InlineData(576, Slow, true)]
    [InlineData(30, Quick, false)]
    [InlineData(100, Quick, true)]
    [InlineData(230, Quick, true)]
    [InlineData(400, Quick, true)]
    [InlineData(576, Quick, true)]
    public void A_drag_or_a_flick_turns_one_page_at_most(int length, int frames, bool turns)
    {
        using var game = new TestGame(new DriverOptions { Services = new() { Ads = AdsMode.NoFill } });
        game.Wait(4);
        List<string> landed = [];
        foreach (int from in new[] { 0, 1, 2 })
        {
            foreach (int towards in new[] { 1, -1 })
            {
                // The pull before may have turned the page, so the starting page is set anew each
                // time.
                TurnTo(game, from);
                // The next page lies to the right, so the finger has to move left to reach it,
                // which makes the length negative.
                Pull(game, -towards * length, frames);
                game.Wait(0.5);
                int page = MenuUINewUI.GetPageIndexByGameMode(PlayerData.Instance.GameMode);
                Assert.True(game.CanTap(Pages + Offered[page]));
                landed.Add($"{from}{(towards > 0 ? '>' : '<')}{page}");
            }
        }
        // An entry reads start, direction, landing. "0>1" went from page 0 to page 1, and "0<0"
        // pulled against the first page, where there is nothing to turn to.
        string expected = turns ? "0>1 0<0 1>2 1<0 2>2 2<1" : "0>0 0<0 1>1 1<1 2>2 2<2";
        Assert.Equal(expected, string.Join(' ', landed));
    }

    [Fact]
    public void A_demonstration_that_is_cut_short_gives_its_rings_back()
    {
        using var game = new TestGame();
        game.Wait(2.3);
        // The demonstration borrows the page's own rings, which are hidden while it runs. Leaving
        // the page must show them again at once, so there is no wait after the tap.
        Assert.False(game.IsActive(Pages + "OneRing/Chessman"));
        game.Tap(Modes + "IncBtn");
        Assert.True(game.IsActive(Pages + "OneRing/Chessman"));
    }

    /// <summary>
    /// Time has no page on the menu. A player who has it stored finds Classic and starts that.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Double, "Double", GameMode.Double)]
    [InlineData(GameMode.OneRing, "OneRing/Play/Face", GameMode.OneRing)]
    [InlineData(GameMode.Time, "Classic", GameMode.Classic)]
    public void The_page_starts_its_mode_and_is_there_again_afterwards(GameMode stored, string target, GameMode started)
    {
        using var game = new TestGame(("GameMode", stored));
        game.Wait(2);
        game.Tap(Pages + target);
        game.Wait(0.5);
        Assert.True(game.IsShowing(GameState.ScreenOf(started)));
        Assert.False(game.IsActive(MenuUINewUI.NAME));

        game.Back();
        game.Wait(0.5);
        Assert.True(game.CanTap(Pages + target));
        // The demonstration is back after half a second: returning from a game does not repeat the
        // 2 seconds of the opening.
        Assert.Equal([started], Demonstrations(game));
    }

    /// <summary>
    /// The menu stays active under pop-ups and platform sheets and goes away for full screens. A
    /// null in the last column means that the case does not check for a reported click.
    /// </summary>
    [Theory]
    [InlineData(Controls + "StoreBtn", "StoreUI/Content/ViewItem", false, "StoreUI")]
    [InlineData(Menu + "FadeObj/ResBar/OpenStoreBtn", "StoreUI/Content/ViewGold", false, "StoreUI")]
    [InlineData(Controls + "Settings", "SettingUI", false, null)]
    [InlineData(Menu + "AchievementBtn", "AchievementUI", false, "AchievementUI")]
    [InlineData(Menu + "RankBtn", "Platform/Sheet", true, "RankUI")]
    [InlineData("ResBarUI/Bag", "BagUI", true, "BagUI")]
    [InlineData(Controls + "DailyRewardBtn", "SignUI", true, "DailyRewardUI")]
    [InlineData(Controls + "OnlineGiftBtn", "GiftUI", true, "OnlineGiftUI")]
    [InlineData(Controls + "NoAdsBtn", "Platform/Purchase", true, null)]
    public void A_button_opens_its_screen(string button, string opened, bool menuStays, string? reported)
    {
        using var game = new TestGame();
        game.Wait(2.1);
        game.Tap(button);
        game.Wait(0.5);
        Assert.True(game.IsActive(opened));
        Assert.Equal(menuStays, game.IsActive(MenuUINewUI.NAME));
        if (reported is not null)
            Assert.Contains("UIClick:" + reported, game.Events);
    }

    [Fact]
    public void The_leaderboards_ask_for_a_sign_in_first()
    {
        using var game = new TestGame();
        game.Wait(2.1);
        game.Do(SocialManager.Instance.DoSignOut);
        game.Tap(Menu + "RankBtn");
        game.Wait(1);
        Assert.Contains(game.Tree(HintUI.NAME), entry => entry.Text == "Sign in to see the leaderboards.");
        Assert.False(game.IsShowing("Platform/Sheet"));
        // The tap has signed the player in but has not opened the leaderboards, so that takes
        // another tap.
        Assert.True(SocialManager.Instance.Authenticated);
    }

    /// <summary>
    /// The offer needs both a reward that is still unclaimed and a video that could double it.
    /// </summary>
    [Theory]
    [InlineData(AdsMode.Ok, false, true)]
    [InlineData(AdsMode.NoFill, false, false)]
    [InlineData(AdsMode.Ok, true, false)]
    public void The_sign_in_is_offered_after_the_opening_and_at_each_return_while_it_can_be_doubled(AdsMode ads, bool claimed, bool offered)
    {
        using var game = Collector.BeforeSignIn(ads);
        if (claimed)
            game.Do(() => PlayerData.Instance.ReceiveAward(1));
        game.Wait(2);
        // Showing the menu again at 2 seconds must not bring the offer forward. It is still
        // missing at 3.4 and there at 3.6.
        CloseAndShow(game);
        game.Wait(1.4);
        Assert.False(game.IsShowing("SignUI"));
        game.Wait(0.2);
        Assert.Equal(offered, game.IsShowing("SignUI"));

        game.Do(() => UIManager.Instance.CloseGameUI("SignUI"));
        // With the opening over, a new show makes the offer without any delay.
        CloseAndShow(game);
        Assert.Equal(offered, game.IsShowing("SignUI"));
        Assert.Equal(claimed ? "yiqian" : "weiqian", game.Get<Image>(Controls + "DailyRewardBtn").Sprite!.Name);
        Assert.Equal(!claimed, Shakes(game, Controls + "DailyRewardBtn"));
    }

    /// <summary>
    /// The player leaves the opening at 2 seconds, either into a game or to the question that the
    /// back key raises. The moment of the offer then passes, and the sign-in must not appear on
    /// top.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_opening_leaves_its_offer_to_the_next_show_when_the_player_has_moved_on(bool playing)
    {
        using var game = Collector.BeforeSignIn();
        game.Wait(2);
        if (playing)
            game.Tap(Pages + "OneRing");
        else
            game.Back();
        game.Wait(2);
        Assert.False(game.IsShowing("SignUI"));
        Assert.True(playing ? game.CanTap(game.GameScreen + "/BlockObj/Block0") : game.CanTap("HintMessageBoxUI/Root/Cancel"));

        // Leaving the game shows the menu anew, which is enough for the offer. Cancelling the
        // question does not, since the menu was there all along, so that case closes and shows it
        // explicitly.
        if (playing)
        {
            game.Back();
        }
        else
        {
            game.Tap("HintMessageBoxUI/Root/Cancel");
            game.Wait(1);
            Assert.False(game.IsShowing("SignUI"));
            CloseAndShow(game);
        }
        game.Wait(0.5);
        Assert.True(game.IsShowing("SignUI"));
    }

    [Fact]
    public void The_gift_clock_runs_down_and_then_the_button_shakes()
    {
        using var game = new TestGame(new DriverOptions { Services = new() { Ads = AdsMode.NoFill } });
        game.Wait(15.5);
        // The first gift takes 60 seconds, and 60 - 15.5 leaves about 44.5, with a second's
        // tolerance. The next wait brings the total to 61.5, past the end.
        Assert.InRange(game.Text(Controls + "OnlineGiftBtn"), "00:44", "00:46");
        Assert.False(Shakes(game, Controls + "OnlineGiftBtn"));
        game.Wait(46);
        Assert.Equal("", game.Text(Controls + "OnlineGiftBtn"));
        Assert.True(Shakes(game, Controls + "OnlineGiftBtn"));
    }

    [Fact]
    public void The_trophy_counts_the_rewards_that_wait()
    {
        using var game = new TestGame(("AchievementState_101", EAchievementState.Completed));
        var achievements = AchieveManager.Instance;
        Assert.Equal("1", game.Text(Menu + "AchievementBtn/AchievementTip"));
        // One finished achievement out of the total: with 40 of them the text would be 100 / 40 =
        // 2.5, rounded to a whole percent.
        Assert.Equal($"{100.0 / achievements.TotalAchieveCount:0}%", game.Text(Menu + "AchievementBtn/AchievementProgress"));
        Assert.True(Shakes(game, Menu + "AchievementBtn/jiangbei"));

        // Claiming the one waiting reward must clear both the number and the shake.
        game.Do(() => achievements.GetAchieveReward(achievements.CompletedList[0], null));
        Assert.False(game.IsActive(Menu + "AchievementBtn/AchievementTip"));
        Assert.False(Shakes(game, Menu + "AchievementBtn/jiangbei"));
    }

    /// <summary>
    /// The first case interrupts the opening and the second comes after it. In both, the fade-out
    /// that was begun must not leave a part half transparent or deaf to taps.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(3)]
    public void A_menu_that_is_shown_again_while_it_closes_ends_up_whole(double after)
    {
        using var game = new TestGame();
        game.Wait(after);
        CloseAndShow(game);
        game.Wait(3);
        Assert.All(["FadeObj", "FadeObj/MiddleObj", "FadeObj/ControlObj"],
            part => Assert.Equal(1, game.Get<CanvasGroup>(Menu + part).Alpha));
        Assert.True(game.CanTap(Menu + "AchievementBtn") && game.CanTap(Menu + "RankBtn"));
    }

    // Through the middle of the screen, over the board and below the arrows; to the right when the length is positive.
    static void Pull(TestGame game, float length, int frames)
    {
        const float Y = 560;
        // Centres the path, so that a long drag keeps the same distance from both edges. With a
        // length of 400 it runs from 200 left of the middle to 200 right of it, in equal steps.
        float start = (Viewport.Width - length) / 2;
        game.Press(start, Y);
        for (int frame = 1; frame <= frames; frame++)
            game.Move(start + length * frame / frames, Y);
        game.Release();
    }

    /// <summary>
    /// Taps one arrow at a time until the stored mode has the wanted index, and does nothing when
    /// it is there already. IncBtn lowers the index and DecBtn raises it.
    /// </summary>
    static void TurnTo(TestGame game, int page)
    {
        for (int now; (now = MenuUINewUI.GetPageIndexByGameMode(PlayerData.Instance.GameMode)) != page;)
        {
            game.Tap(Modes + (page < now ? "IncBtn" : "DecBtn"));
            game.Wait(0.4);
        }
    }

    /// <summary>
    /// Returns the modes of the pages whose effect is active, so a second demonstration running by
    /// mistake would show up in the comparison.
    /// </summary>
    static GameMode[] Demonstrations(TestGame game) => [.. Offered.Where(mode => game.IsActive($"{Pages}{mode}/ShowEliminateEffect"))];

    /// <summary>
    /// False as well when the animator is playing nothing.
    /// </summary>
    static bool Shakes(TestGame game, string path) => game.Get<Animator>(path).Current?.Name == AwardTip.Shake;

    /// <summary>
    /// Asks for the menu again straight after closing it, with no pause for the closing to finish.
    /// </summary>
    static void CloseAndShow(TestGame game)
    {
        game.Do(() => UIManager.Instance.CloseGameUI(MenuUINewUI.NAME));
        game.Show(MenuUINewUI.NAME);
    }
}
