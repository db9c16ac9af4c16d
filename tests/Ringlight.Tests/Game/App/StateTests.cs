/*
 * Plays the application's state changes through a launched game: quitting from the menu, leaving
 * and resuming games, closing sheets with the back key, choosing a mode and offering
 * advertisements to idle players. Tests act with taps, keys and waits, then compare the list of
 * open screens, the board's position, the saved preferences or the advertisement events. The last
 * test adds recording Probe states to the game's own state machine to check the order of its
 * calls. Waits between steps matter, because screens and idle time depend on game time.
 */
using Ringlight.Tests.Game.Services;
using Ringlight.Tests.Modes;
using Ringlight.Tests.Screens;
using SDL;

namespace Ringlight.Tests.Game.App;

/// <summary>The application's states. The back key on the revive offer and the result is played in the tests of those screens.</summary>
public sealed class StateTests
{
    const string Dialog = HintMessageBoxUI.NAME;

    /// <summary>
    /// Read anew at each use, so it belongs to the game that is running; a game must be launched
    /// first.
    /// </summary>
    static StateMachine Machine => Main.Instance.StateMachine;

    [Fact]
    public void Back_in_the_menu_asks_each_time_and_only_yes_saves_and_quits()
    {
        using var game = ModeGame.Launch();
        game.Wait(1);
        // Changed in memory only. The stored preference must stay null while the player cancels,
        // and become 77 on leaving with yes.
        PlayerData.Instance.ClassicMaxScore = 77;
        List<int> adRequests = [];
        for (int press = 0; press < 4; press++)
        {
            game.Back();
            Assert.Equal(CommonFunction.GetConstString(TextId.ExitQuestion), game.Text(Dialog + "/Root/Info"));
            game.Tap(Dialog + "/Root/Cancel");
            adRequests.Add(game.AdEvents().Count(name => name.EndsWith(":exitGame")));
        }
        // The counts fall back to 0, so each call of AdEvents gives what is new since the last
        // one: every second press asks for an advertisement.
        Assert.Equal([0, 1, 0, 1], adRequests);
        Assert.Equal((false, false, null), (game.HasEnded, game.IsShowing(Dialog), game.Pref("ClassicMaxScore")));

        game.Back();
        game.Tap(Dialog + "/Root/Sure");
        Assert.Equal((true, 77), (game.HasEnded, game.Pref("ClassicMaxScore")));
    }

    [Fact]
    public void Back_in_a_game_closes_the_dialog_first_then_leaves_and_only_the_same_mode_resumes()
    {
        using var game = ModeGame.Start(GameMode.Double);
        game.PlayMove();
        string position = game.Position();
        // This opens the question about starting again, which the first press of back must close
        // without leaving the game.
        game.Tap(game.At("TopObj/RefreshGameBtn"));

        game.Back();
        Assert.Equal([ResBarUI.NAME, GameDoubleModeUINewUI.NAME], game.Screens);
        game.Back();
        Assert.Equal([ResBarUI.NAME, MenuUINewUI.NAME], game.Screens);

        Enter(game, GameMode.Double);
        Assert.Equal(position, game.Position());
        // Leaves the resumed game, enters Classic, leaves that and enters Double again. With
        // another mode in between, the old position is gone and the board is empty.
        foreach (var mode in new[] { GameMode.Classic, GameMode.Double })
        {
            game.Back();
            Enter(game, mode);
        }
        Assert.Equal(0, game.Board.RingCount);
    }

    // The taps that open each sheet, on the game screen unless they name another, and the sheets in the order that they come to lie
    // over the game.
    [Theory]
    [InlineData(new[] { Collector.BagButton }, new[] { BagUI.NAME })]
    [InlineData(new[] { Collector.BagButton, "BagUI/root/ToStore" }, new[] { StoreUI.NAME })]
    [InlineData(new[] { Collector.BagButton, "BagUI/root/ToStore", Collector.BagButton }, new[] { StoreUI.NAME, BagUI.NAME })]
    [InlineData(new[] { "PropBtnBG/OpenPropBtn", "PropBar/BombBtn" }, new[] { StoreTypeUI.NAME })] // with no bomb left
    [InlineData(new[] { "PropBtnBG/OpenPropBtn", "PropBar/BombBtn", Collector.BagButton }, new[] { StoreTypeUI.NAME, BagUI.NAME })]
    [InlineData(new[] { "OnlineGiftBtn" }, new[] { GiftUI.NAME })]
    [InlineData(new[] { "TopObj/RefreshGameBtn" }, new[] { Dialog })]
    public void Back_in_a_game_closes_the_sheets_over_it_one_by_one_and_stays_in_the_game(string[] taps, string[] sheets)
    {
        // The stored values set up the cases: without a bomb the bomb button opens a shop sheet,
        // and the gift values let the gift button open its sheet.
        using var game = ModeGame.Start(GameMode.Double, ("BombNum", 0), ("key_OnlineGiftIdx", 4), ("key_OnlineGiftTime", 890));
        game.PlayMove();
        string position = game.Position();
        foreach (string tap in taps)
        {
            // A path with "UI/" in it names its own screen; any other is taken as lying on the
            // current game screen.
            game.Tap(tap.Contains("UI/", StringComparison.Ordinal) ? tap : game.At(tap));
            game.Wait(0.7);
        }
        string[] inGame = [ResBarUI.NAME, GameDoubleModeUINewUI.NAME];
        Assert.Equal([.. inGame, .. sheets], game.Screens);

        // Closes from the last sheet to the first. With the store and the bag open, the first
        // press leaves the store and the second leaves the game alone.
        for (int open = sheets.Length - 1; open >= 0; open--)
        {
            game.Back();
            game.Wait(0.5);
            Assert.Equal([.. inGame, .. sheets[..open]], game.Screens);
        }
        Assert.Equal(position, game.Position());
        // With no sheet left, one more press goes to the menu, so no earlier press was swallowed
        // or counted twice.
        game.Back();
        Assert.Equal([ResBarUI.NAME, MenuUINewUI.NAME], game.Screens);
    }

    // The bag and the question lie on one canvas, where the one shown last lies in front.
    [Theory]
    [InlineData(BagUI.NAME, Dialog)]
    [InlineData(Dialog, BagUI.NAME)]
    public void Back_in_a_game_closes_the_front_one_of_two_sheets_on_one_canvas_first(string behind, string front)
    {
        using var game = ModeGame.Start(GameMode.Double);
        foreach (string sheet in new[] { behind, front })
        {
            // Both sheets are shown by direct calls, because the one behind could cover the button
            // that opens the other. The question's callback is empty, as it is never answered
            // here.
            game.Do(() =>
            {
                if (sheet == Dialog)
                    HintManager.Instance.ResetTheGame(() => { });
                else
                    UIManager.Instance.ShowGameUI(sheet);
            });
            game.Wait(0.7);
        }
        string[] inGame = [ResBarUI.NAME, GameDoubleModeUINewUI.NAME];
        Assert.Equal([.. inGame, behind, front], game.Screens);

        game.Back();
        game.Wait(0.5);
        // Only the order of showing differs between the two cases, so a fixed order of closing
        // would fail one of them.
        Assert.Equal([.. inGame, behind], game.Screens);
    }

    [Fact]
    public void Back_over_an_award_bought_in_a_game_waits_as_its_button_does_and_then_closes_it_alone()
    {
        using var game = ModeGame.Start(GameMode.Double, ("GoldNum", 5000));
        game.Tap(Collector.BagButton);
        game.Wait(0.7);
        game.Tap("BagUI/root/ToStore");
        game.Wait(0.7);
        // Scrolls the item tab so that the row to buy comes into reach.
        game.Swipe(StoreShopper.ItemTab, 0, -600);
        game.Buy(StoreShopper.ItemRow(9));
        game.Wait(0.5);
        string[] inStore = [ResBarUI.NAME, GameDoubleModeUINewUI.NAME, StoreUI.NAME];

        // The coins and the toast of the purchase come and go by themselves.
        string[] Sheets() => [.. game.Screens.Except([GoldFlyUI.NAME, HintUI.NAME])];

        // This press comes half a second after the purchase and must do nothing: the award stays
        // open. Two seconds later the same key closes it, and the store beneath needs a press of
        // its own.
        game.Back();
        game.Wait(0.5);
        Assert.Equal([.. inStore, GetAwardUI.NAME], Sheets());
        game.Wait(2);
        game.Back();
        game.Wait(0.5);
        Assert.Equal(inStore, Sheets());
        game.Back();
        game.Wait(0.5);
        Assert.Equal(inStore[..2], Sheets());
    }

    [Theory]
    [InlineData(0, GameClassicModeUINewUI.NAME)]
    [InlineData(2, GameDoubleModeUINewUI.NAME)]
    [InlineData(5, GameOneRingModeUINewUI.NAME)]
    public void The_stored_mode_chooses_the_game(int stored, string screen)
    {
        using var game = ModeGame.Launch(("GameMode", stored));
        game.Wait(1);

        // The change names no mode, so the state has to take it from the stored preference.
        game.Do(() => Main.Instance.ChangeState(GameState.StateName));

        Assert.Equal([ResBarUI.NAME, screen], game.Screens);
    }

    [Fact]
    public void An_idle_player_is_offered_an_advertisement_every_35_seconds_and_a_held_finger_is_not_idle()
    {
        using var game = ModeGame.Launch();
        game.Press(2, 512);
        // Longer than the 35 seconds on purpose: a finger held down must keep the idle time from
        // running out.
        Assert.Equal(0, RequestsWithin(40));
        game.Release();

        // Idle time starts at the release: nothing at 34.8 s, one request by 35.2 s. The next
        // period starts at about 35 s, so 34.6 s more is still too early and another 0.4 s is
        // enough.
        Assert.Equal([0, 1, 0, 1], new[] { 34.8, 0.4, 34.6, 0.4 }.Select(RequestsWithin));

        int RequestsWithin(double seconds)
        {
            game.Wait(seconds);
            return game.AdEvents().Count(name => name.EndsWith(":motionless30s"));
        }
    }

    [Theory]
    [InlineData("scrolls the achievements with the wheel")]
    [InlineData("moves the mouse over the rules")]
    [InlineData("answers the exit dialog with the keyboard")]
    public void A_player_who_only_scrolls_points_or_types_is_not_idle(string busy)
    {
        const string List = "AchievementUI/Scroll View";
        using var game = ModeGame.Launch();
        game.Wait(4);
        Action<int> act;
        switch (busy)
        {
            case "scrolls the achievements with the wheel":
                game.Go(Collector.AchievementsButton);
                // The pointer is put over the list once, since the wheel acts on what lies under
                // it. After that the rounds use the wheel alone, so only scrolling can count as
                // activity.
                var centre = Viewport.FromWorld(game.Get(List).WorldRect.Center);
                game.Move(centre.X, centre.Y);
                act = _ => game.Wheel(-1);
                break;
            case "moves the mouse over the rules":
                game.Show(GameRuleUI.NAME);
                // Alternating between two places makes each round a real movement; the same place
                // again would not be one.
                act = round => game.Move(round % 2 == 0 ? 200 : 380, 500);
                break;
            default:
                game.Back();
                act = round => game.Key(round % 2 == 0 ? SDL_Keycode.SDLK_TAB : SDL_Keycode.SDLK_RIGHT);
                break;
        }

        // Eight rounds of 5 s make 40 s, more than the idle limit, but no more than 5 s pass
        // between two actions. The last action comes at the end of the last round, and the 34.8 s
        // and 0.4 s below count from there.
        for (int round = 0; round < 8; round++)
        {
            game.Wait(5);
            act(round);
        }
        Assert.Equal(0, Requests());
        game.Wait(34.8);
        Assert.Equal(0, Requests());
        game.Wait(0.4);
        Assert.Equal(1, Requests());
        // In the scrolling case this makes sure that the wheel really moved the list and was not
        // merely noticed as input.
        if (game.IsShowing(AchievementUI.NAME))
            Assert.NotEqual(0, game.Get(List + "/Viewport/Content").AnchoredPosition.Y);

        int Requests() => game.AdEvents().Count(name => name.EndsWith(":motionless30s"));
    }

    [Fact]
    public void A_change_leaves_before_it_enters_may_nest_and_is_refused_for_an_unknown_name()
    {
        using var game = ModeGame.Launch();
        Assert.True(Machine is { CurrentState: MenuState, PreviousState: InitState, GlobalState: GlobalState });
        List<string> calls = [];
        // This state moves on to "staying" from within its own Enter, which makes the second
        // change nested in the first.
        var passing = Machine.AddState("passing", new Probe("passing", calls, next: "staying"));
        var staying = Machine.AddState("staying", new Probe("staying", calls));
        Machine.AddState("beside", new Probe("beside", calls));

        Machine.SetGlobalStateState("beside");
        Machine.ChangeState("passing");
        // A misspelt name gives false and leaves current and previous state as they were; the
        // refusal is logged, as checked at the end.
        Assert.False(Machine.ChangeState("stayng"));
        Assert.Equal((passing, staying), (Machine.PreviousState, Machine.CurrentState));
        game.Frames();
        // A change to the state that is already current is carried out in full: it is left and
        // entered again.
        Machine.ChangeState("staying");

        Assert.Equal(
            "enter beside, enter passing, exit passing, enter staying, update beside, update staying, exit staying, enter staying",
            string.Join(", ", calls));
        game.AssertLogged("状态不存在");
    }

    /// <summary>
    /// Stores the mode before changing the state, since the game state chooses its screen by that
    /// mode on entering. The waits on both sides let time pass between screen changes.
    /// </summary>
    static void Enter(TestGame game, GameMode mode)
    {
        game.Wait(1);
        game.Do(() =>
        {
            PlayerData.Instance.GameMode = mode;
            Main.Instance.ChangeState(GameState.StateName);
        });
        game.Wait(1);
    }

    /// <summary>
    /// Writes each call to the shared list. Enter is noted before the nested change, so "enter
    /// passing" comes ahead of "exit passing".
    /// </summary>
    sealed class Probe(string name, List<string> calls, string? next = null) : State
    {
        public override void Enter()
        {
            calls.Add("enter " + name);
            if (next is not null)
                Machine.ChangeState(next);
        }

        public override void Update() => calls.Add("update " + name);

        public override void Exit() => calls.Add("exit " + name);
    }
}
