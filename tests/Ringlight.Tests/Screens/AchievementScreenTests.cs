/*
 * Checks the achievement list and the tip that announces a completed achievement, as the player
 * sees and taps them. The list tests start from states written into the save: Opened stores them
 * and goes from the menu to the list, and State, TopRows and Lights read the rows and markers back
 * in a short form that is easy to compare. The tip tests report a score through AchieveManager
 * while another screen is open or about to open, then compare places and drawing order. Waits are
 * in game time and matter, as many checks fall in the middle of an animation.
 */
using static Ringlight.Tests.Screens.Collector;

namespace Ringlight.Tests.Screens;

public sealed class AchievementScreenTests
{
    const string List = "AchievementUI/Scroll View", ToTop = "AchievementUI/ToTop";

    [Fact]
    public void Rewards_come_first_and_the_filter_leaves_the_uncompleted_and_starts_at_the_top()
    {
        using var game = Opened(waiting: [701, 202], claimed: [101], ("AchievementProgress_1008", 750));
        Assert.Equal([202u, 701, 101, 102, 103], TopRows(game));
        // Row 102 has the 500 it needs but stays uncompleted, since a stored counter completes
        // nothing without a report. The lock's fill is the part still missing: 1 - 750/1000 = 0.25
        // for row 103.
        Assert.Equal(["gold 50", "gold 600", "done", "500/500 0", "750/1000 0.25"], Enumerable.Range(0, 5).Select(row => State(game, row)));

        ScrollToEnd(game);
        Assert.Equal(1101u, game.Get<AchievementItem>(AchievementRow(39)).Info.ID);
        // Filtered while scrolled to the end, so the list has to jump back to its top by itself.
        game.Go("AchievementUI/Toggle");
        Assert.Equal([102u, 103, 104, 105, 201], TopRows(game));
        Assert.False(game.IsActive(ToTop));

        ScrollToEnd(game);
        game.Go(ToTop);
        Assert.True(game.CanTap(AchievementRow(0)));
        Assert.False(game.IsActive(ToTop));
    }

    [Fact]
    public void A_claim_pays_once_and_its_row_keeps_its_place()
    {
        using var game = Opened(waiting: [701, 202], claimed: []);
        game.Tap($"{AchievementRow(1)}/GetReward");
        // The second tap comes while the first claim is still being shown, and must not pay again.
        game.Tap($"{AchievementRow(1)}/GetReward");
        game.Wait(3);

        // The 200 a new game starts with and the 600 of achievement 701.
        Assert.Equal("800", game.Text(GoldOnBar));
        Assert.Single(game.Events, "Reward:Achieve:701");
        // The claimed row is not sorted behind the waiting ones while the list stays open.
        Assert.Equal(("gold 50", "done"), (State(game, 0), State(game, 1)));
    }

    [Fact]
    public void A_row_that_is_reused_while_its_button_shrinks_shows_the_next_reward_whole()
    {
        using var game = Opened(waiting: [105, 202], claimed: []);
        game.Go($"{AchievementRow(0)}/GetReward");
        // Turning the filter on and off sorts the rows anew, so 202 takes the first row while the
        // button that 105 left there is still shrinking. It must be back at full size.
        game.Tap("AchievementUI/Toggle");
        game.Tap("AchievementUI/Toggle");
        game.Wait(1);

        Assert.Equal(("gold 50", 1), (State(game, 0), game.Get($"{AchievementRow(0)}/GetReward").Scale.X));
    }

    // A letter a milestone: W waits, t taken, and a dot while it is dark.
    [Fact]
    public void The_markers_light_as_the_bar_passes_them_at_every_show_and_each_pays_once()
    {
        // Fourteen claimed achievements fill 14/40 = 0.35 of the bar, enough to pass two of the
        // five markers.
        using var game = Opened(waiting: [], claimed: [101, 102, 103, 104, 105, 201, 202, 203, 204, 205, 301, 302, 303, 304]);
        Assert.Equal([-158f, -68, 22, 112, 202], Markers(game).Select(marker => marker.LocalPosition.X));
        game.Wait(0.5);
        // After half a second the bar has passed the first marker only; the second lights later in
        // its run.
        Assert.Equal("W....", Lights(game));
        game.Wait(1.5);
        Assert.Equal(("WW...", "14/40"), (Lights(game), game.Text("AchievementUI/Cup/ProgressTip")));
        Assert.Equal(0.35f, game.Get<Slider>("AchievementUI/AchieveProgress").Value, 3);

        game.Tap(FirstMilestone);
        // The award pop-up cannot be dismissed in its first two seconds or so.
        game.Wait(2.5);
        game.Go("GetAwardUI/root/Confirm");
        // Presses the marker already paid and the three still dark, and leaves out the second,
        // which would pay. Neither the lights nor the stock may change.
        foreach (var marker in Markers(game).Where((_, index) => index != 1))
        {
            var spot = Viewport.FromWorld(marker.Position);
            game.Press(spot.X, spot.Y);
            game.Release();
        }
        Assert.Equal(("tW...", 4), (Lights(game), Stocks.Owned.Magic));

        game.Tap("AchievementUI/Close");
        game.Wait(2.2);
        game.Tap(AchievementsButton);
        // On reopening the bar runs again from the start, so even the marker already taken is dark
        // at first.
        Assert.Equal(".....", Lights(game));
        game.Wait(2.5);
        Assert.Equal("tW...", Lights(game));
    }

    [Fact]
    public void Tips_follow_one_another_undisturbed_by_later_ones_and_take_no_taps()
    {
        using var game = new TestGame();
        game.StartMode(GameMode.Classic);
        // A score of 200 completes two tiers at once, of which the higher is shown first. The
        // report a second later has to queue behind both.
        game.Do(() => AchieveManager.Instance.TriggerEnter(EAchievementType.DiamondScore, 200));
        game.Wait(1);
        game.Do(() => AchieveManager.Instance.TriggerEnter(EAchievementType.QuadraBreakCount));

        List<string> tips = [];
        for (int tip = 0; tip < 3; tip++)
        {
            // The looks come 1, 3.8 and 6.6 seconds after the first report, each while one tip
            // rests in its place.
            var (icon, level) = (game.Get<Image>("AchieveTipUI/Icon"), game.Get<Image>("AchieveTipUI/Icon/Lv"));
            Assert.Equal((-66, 1), (icon.Node.AnchoredPosition.X, game.Get<Image>("AchieveTipUI/Icon/Completed").FillAmount));
            Assert.False(game.CanTap("AchieveTipUI/Icon"));
            // The level picture is enabled for tiers only; the quadra tip has none.
            tips.Add(level.Enabled ? $"{icon.Sprite!.Name} {level.Sprite!.Name}" : icon.Sprite!.Name);
            game.Wait(2.8);
        }
        Assert.Equal(["ach_diamond CJLV_2", "ach_diamond CJLV_1", "ach_quadra"], tips);
        Assert.Equal(3, game.Host.Sounds.Count(sound => sound == "achieve"));
        Assert.False(game.IsShowing(AchieveTipUI.NAME));
    }

    /// <summary>
    /// Each case brings up one screen, lets the tip come in over it and checks that its rectangle
    /// meets no button's.
    /// </summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("Classic")]
    [InlineData("Double")]
    [InlineData("OneRing")]
    [InlineData("store items")]
    [InlineData("store gold")]
    [InlineData("typed store")]
    [InlineData("achievements")]
    [InlineData("revive offer")]
    [InlineData("result")]
    [InlineData("bag")]
    [InlineData("question")]
    [InlineData("gift")]
    [InlineData("settings")]
    [InlineData("sign-in")]
    public void The_tip_covers_no_button(string screen)
    {
        using var game = screen switch
        {
            "sign-in" => new TestGame(("key_DailyReward", "")),
            "gift" => new TestGame(("key_OnlineGiftIdx", 4), ("key_OnlineGiftTime", 890)),
            _ => new TestGame(),
        };
        game.Wait(2.2);
        // Handles the three mode names; the other cases do not parse as a mode and fall through to
        // the branches below.
        if (Enum.TryParse<GameMode>(screen, out var mode))
        {
            game.StartMode(mode);
        }
        else if (screen == "typed store")
        {
            game.StartMode(GameMode.Classic);
            game.Show(StoreTypeUI.NAME, StoreItemType.Bomb);
        }
        else if (screen is "question" or "gift")
        {
            game.StartMode(GameMode.Classic);
            game.Go($"{game.GameScreen}/{(screen == "gift" ? "OnlineGiftBtn" : "TopObj/RefreshGameBtn")}");
        }
        else if (screen is "revive offer" or "result")
        {
            // The result lies behind the revive offer, so both cases lose a game and only one goes
            // on.
            game.StartMode(GameMode.Classic);
            game.LoseGame();
            game.Wait(1);
            if (screen == "result")
            {
                game.Tap("MessageBoxUI/Root/NextBtn1");
                game.CloseAd();
            }
        }
        else if (screen != "menu")
        {
            game.Go(screen switch
            {
                "store items" => MenuButtons + "StoreBtn",
                "store gold" => "MenuUINewUI/FadeObj/ResBar/OpenStoreBtn",
                "bag" => BagButton,
                "settings" => MenuButtons + "Settings",
                "sign-in" => DailyButton,
                _ => AchievementsButton,
            });
        }
        game.Wait(1);
        game.Do(() => AchieveManager.Instance.TriggerEnter(EAchievementType.DiamondScore, 300));
        game.Wait(1);
        // The tip has to be at rest, or the rectangles would be measured while it slides.
        Assert.Equal(-66, game.Get("AchieveTipUI/Icon").AnchoredPosition.X);

        // The smallest rectangle around all that the tip draws: parts from 0 to 10 and from 5 to
        // 20 give 0 to 20. Graphics without width are left out, as they would stretch it to a
        // place where nothing shows.
        var tip = game.Get(AchieveTipUI.NAME).SelfAndDescendants(includeInactive: false)
            .Where(node => node.Get<Graphic>() is not null && node.WorldRect.Width > 0)
            .Select(node => node.WorldRect).Aggregate((all, one) => new Rect(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
        // What takes the pointer for a button, on the screen, including what lies beneath a pop-up.
        var buttons = game.Get("UIRoot").SelfAndDescendants(includeInactive: false)
            .Where(node => node.Get<Graphic>() is { RaycastTarget: true, IsRunning: true } && HitTest.Handler<Selectable>(node) is not null)
            .Where(node => !node.WorldRect.Intersect(Viewport.Bounds).IsEmpty)
            .ToList();

        // A veil beside a pop-up closes it, and the tip lets the taps through to it.
        buttons.RemoveAll(button => button.WorldRect.Contains(Viewport.Bounds.Min) && button.WorldRect.Contains(Viewport.Bounds.Max));
        // A tap at the tip's centre may reach a button or nothing at all, but not the tip.
        Assert.False(HitTest.At(tip.Center) is { } hit && game.PathOf(hit).StartsWith(AchieveTipUI.NAME, StringComparison.Ordinal));
        // Without this the check below would pass on an empty list.
        Assert.True(buttons.Count > 3);
        Assert.All(buttons, button => Assert.True(button.WorldRect.Intersect(tip).IsEmpty, game.PathOf(button)));
    }

    // The tip has come in when the screen opens over the game or the menu, as a score does on the last move of a game.
    [Theory]
    [InlineData("revive offer")]
    [InlineData("result")]
    [InlineData("store")]
    [InlineData("typed store")]
    [InlineData("bag")]
    [InlineData("question")]
    [InlineData("achievements")]
    public void The_tip_shows_over_a_screen_that_opens_after_it(string screen)
    {
        // With no bombs in stock, using one opens the typed store.
        using var game = Tests.Modes.ModeGame.Start(GameMode.Classic, ("BombNum", 0));
        // The result can only be opened from the revive offer, and the list from the menu, so
        // these two cases get there before the tip starts.
        if (screen == "result")
        {
            game.LoseGame();
            game.WaitUntil(() => game.CanTap("MessageBoxUI/Root/NextBtn1"));
        }
        else if (screen == "achievements")
        {
            game.Back();
            game.Wait(2.2);
        }
        game.Do(() => AchieveManager.Instance.TriggerEnter(EAchievementType.DiamondScore, 300));
        game.Wait(0.4);

        // Each arm opens its screen and gives the name that must then be showing.
        string opened = screen switch
        {
            "revive offer" => Play(game.LoseGame, MessageBoxUI.NAME),
            "result" => Play(() => game.Tap("MessageBoxUI/Root/NextBtn1"), GameOverUINewUI.NAME),
            "store" => Play(() => Tap(BagButton, "BagUI/root/ToStore"), StoreUI.NAME),
            "typed store" => Play(() => game.UseItem(StoreItemType.Bomb), StoreTypeUI.NAME),
            "bag" => Play(() => Tap(BagButton), BagUI.NAME),
            "question" => Play(() => Tap($"{game.GameScreen}/TopObj/RefreshGameBtn"), HintMessageBoxUI.NAME),
            _ => Play(() => Tap(AchievementsButton), AchievementUI.NAME),
        };
        game.Wait(0.5);
        Assert.True(game.IsShowing(opened));
        Assert.True(game.IsShowing(AchieveTipUI.NAME));

        // What is drawn last at the middle of the tip's card, where nothing of the tip is see-through.
        var middle = game.Get("AchieveTipUI/Plate/Card").WorldRect.Center;
        // Nodes are listed in drawing order, so the last visible one over the middle is what the
        // player sees there. Hidden layers and transparent graphics do not count.
        var front = game.Get("UIRoot").SelfAndDescendants(includeInactive: false).Last(node => node.Get<Graphic>() is { IsRunning: true, Alpha: > 0 }
            && node.Layer != Layer.HideUI && node.WorldRect.Contains(middle) && Seen(node));
        // The slash makes sure that the node lies inside the tip.
        Assert.StartsWith(AchieveTipUI.NAME + "/", game.PathOf(front));

        string Play(Action open, string name)
        {
            open();
            return name;
        }

        void Tap(params string[] paths)
        {
            foreach (string path in paths)
            {
                game.Tap(path);
                game.Wait(0.4);
            }
        }

        // Climbs to the root, since a single ancestor group with no alpha hides everything below
        // it.
        static bool Seen(Node node) => node.Get<CanvasGroup>() is not { Alpha: <= 0 } && (node.Parent is not { } parent || Seen(parent));
    }

    /// <summary>
    /// Starts a game whose save holds the given achievements as waiting or claimed, waits for the
    /// menu and opens the list. The states are stored as their integers.
    /// </summary>
    static TestGame Opened(uint[] waiting, uint[] claimed, params (string, object)[] more)
    {
        var game = new TestGame([.. Saved(waiting, EAchievementState.Completed), .. Saved(claimed, EAchievementState.GotReward), .. more]);
        game.Wait(2.2);
        game.Go(AchievementsButton);
        return game;

        static IEnumerable<(string, object)> Saved(uint[] ids, EAchievementState state) =>
            ids.Select(id => ($"AchievementState_{id}", (object)(int)state));
    }

    static void ScrollToEnd(TestGame game)
    {
        game.Swipe($"{List}/ScrollbarVertical", 0, 300);
        game.Wait(0.2);
    }

    /// <summary>
    /// Read from the rows on the screen and not from the manager's list, so the order is the one
    /// the player sees.
    /// </summary>
    static IEnumerable<uint> TopRows(TestGame game) =>
        Enumerable.Range(0, 5).Select(row => game.Get<AchievementItem>(AchievementRow(row)).Info.ID);

    /// <summary>
    /// Joins whatever the row shows, so a row in two states at once gives something like "gold
    /// 50done" and fails the comparison. The invariant format keeps "0.25" the same under any
    /// culture.
    /// </summary>
    static string State(TestGame game, int index)
    {
        string row = AchievementRow(index);
        string progress = FormattableString.Invariant(
            $"{game.Text($"{row}/Uncompleted/Progress")} {game.Get<Image>($"{row}/Uncompleted/Lock").FillAmount}");
        return string.Concat(
            game.IsActive($"{row}/GetReward") ? $"gold {game.Text($"{row}/GetReward")}" : "",
            game.Get<Image>($"{row}/Completed").Enabled ? "done" : "",
            game.IsActive($"{row}/Uncompleted") ? progress : "");
    }

    static List<Node> Markers(TestGame game) =>
        [.. game.Get("AchievementUI/ProgressReward").GetInChildren<AchUI_RewardItem>().Select(marker => marker.Node)];

    /// <summary>
    /// Taken is tested before waiting, so a marker that shows both counts as taken.
    /// </summary>
    static string Lights(TestGame game) => string.Concat(Markers(game).Select(marker =>
        marker.Child<Image>("Got").FillAmount > 0 ? 't' : marker.Child<Image>("Notice").Alpha > 0 ? 'W' : '.'));
}
