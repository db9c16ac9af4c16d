/*
 * Plays through the earlier menu and its mode chooser in a running game. A helper starts the game
 * with the wanted services, stores a different best score for each mode, shows the menu and waits
 * for its entrance. The tests then press controls by path and compare the player data, texts and
 * screens that result. Because the scores are 100, 200 and 300, the text shown tells which mode
 * the menu is following.
 */
using Ringlight.Game.Legacy;
using Ringlight.Providers;
using static Ringlight.Tests.Game.Services.ServiceGames;

namespace Ringlight.Tests.Legacy;

public sealed class EarlierMenuTests
{
    const string Pager = "MenuUI/MiddleObj/GameModeBg/", Controls = "MenuUI/ControlObj/", Best = "MenuUI/ScoreImg/MaxScoreTxt";

    static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void The_pager_selects_the_mode_and_the_game_starts_once_the_menu_has_swept_out()
    {
        using var game = Opened();
        // One-ring mode is the last page, so the button forwards is disabled; at Classic, the
        // first page, it is the one backwards.
        Assert.Equal((GameMode.OneRing, "300", true, false), State());
        game.Click(Pager + "DecBtn");
        Assert.Equal((GameMode.Double, "200", true, true), State());
        game.Swipe(Pager + "PageView", 200, 0);
        game.Wait(0.5);
        Assert.Equal((GameMode.Classic, "100", false, true), State());
        game.Click(Pager + "IncBtn");

        game.Tap("MenuUI/MiddleObj/StartGameBtn");
        // The menu is still sweeping out at 0.15 seconds, and the game screen must not show until
        // that is over.
        game.Wait(0.15);
        Assert.Equal((true, false), (game.IsActive(MenuUI.NAME), game.IsShowing("GameDoubleModeUINewUI")));
        game.Wait(0.3);
        Assert.Equal((false, true), (game.IsActive(MenuUI.NAME), game.IsShowing("GameDoubleModeUINewUI")));

        game.Show(MenuUI.NAME);
        game.Wait(0.6);
        // The sweep moved and faded the controls, so showing the menu again has to bring back both
        // their opacity and their place.
        Assert.Equal((1f, -376f), (game.Get<CanvasGroup>(Controls).Alpha, game.Get(Controls).AnchoredPosition.Y));

        (GameMode, string, bool, bool) State() => (Player.GameMode, game.Text(Best),
            game.Get<UIButton>(Pager + "DecBtn").Interactable, game.Get<UIButton>(Pager + "IncBtn").Interactable);
    }

    /// <summary>
    /// Time shows 0 because the helper sets no best for it, while None falls back to the one-ring
    /// score of 300. In neither case may the pager overwrite the stored mode with one of its pages.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Time, "0")]
    [InlineData(GameMode.None, "300")]
    public void A_mode_without_a_page_stays_selected(GameMode mode, string best)
    {
        using var game = Opened(mode: mode);
        Assert.Equal((mode, best), (Player.GameMode, game.Text(Best)));
    }

    [Fact]
    public void The_reset_button_gives_up_the_game_in_progress()
    {
        using var game = Opened();
        // The log must be listening before the tap, as it counts the messages sent from then on.
        var resets = new MessageLog(MessageID.UI_GAME_RESET);
        Player.GameState = GamePlayState.Playing;
        game.Tap("MenuUI/RestBtn");
        Assert.Equal((1, GamePlayState.Ready), (resets.Sent.Count, Player.GameState));
    }

    [Fact]
    public void The_controls_reach_the_music_the_leaderboards_the_store_page_and_the_purchase()
    {
        using var game = Opened();
        // The first tap mutes and the second restores the sound; the icon has to change with the
        // state each time.
        foreach (var expected in new[] { (true, "SoundClose"), (false, "SoundOpen") })
        {
            game.Tap(Controls + "SoundBtn");
            Assert.Equal(expected, (SoundManager.Instance.IsMute(), game.Get<Image>(Controls + "SoundBtn").Sprite!.Name));
        }
        game.Click(Controls + "IAPBtn");
        Assert.False(game.ShowsToast(TextId.CannotRestore));

        foreach (string button in (string[])["RankingBtn", "StarBtn"])
        {
            game.Click(Controls + button);
            // The sheet is closed before the next button is pressed, and the click on its close
            // button also requires that it opened.
            game.Click(Sheet + "/Close");
        }

        game.Click(Controls + "NoAdsBtn");
        game.Click(Purchase + "/Buy");
        // Despite the key's name, a stored 1 goes with the banner being gone after the purchase.
        Assert.Equal((1, false), (game.Pref("IsHaveBanner"), game.IsActive(Banner)));
    }

    /// <summary>
    /// Here the games service fails and billing never answers, so each control has to explain
    /// itself with its own toast.
    /// </summary>
    [Theory]
    [InlineData("RankingBtn", TextId.SignInForLeaderboards)]
    [InlineData("IAPBtn", TextId.CannotRestore)]
    [InlineData("NoAdsBtn", TextId.StoreNotReady)]
    public void Without_its_service_a_control_says_so(string button, uint toast)
    {
        using var game = Opened(new() { Games = GamesMode.Fail, Billing = BillingMode.Silent });
        game.Click(Controls + button);
        Assert.True(game.ShowsToast(toast));
    }

    /// <summary>
    /// The close button is the case that changes nothing: the mode stays one-ring and the best
    /// stays 300, but the chooser still goes away.
    /// </summary>
    [Theory]
    [InlineData("ClassicBtn", GameMode.Classic, "100")]
    [InlineData("DoubleBtn", GameMode.Double, "200")]
    [InlineData("OneRingBtn", GameMode.OneRing, "300")]
    [InlineData("CloseUI", GameMode.OneRing, "300")]
    public void The_chooser_stores_the_mode_and_the_menu_follows_with_its_best(string button, GameMode mode, string best)
    {
        using var game = Opened();
        game.Show(GameModeUI.NAME);
        Assert.Equal(["100", "200", "300"],
            ((string[])["Classic", "Double", "OneRing"]).Select(name => game.Text($"GameModeUI/{name}ModeSocre")));
        game.Tap("GameModeUI/" + button);
        Assert.Equal((mode, best, false), (Player.GameMode, game.Text(Best), game.IsActive(GameModeUI.NAME)));
    }

    [Fact]
    public void The_choosers_switch_holds_the_colour_mode_and_the_back_key_closes_only_the_chooser()
    {
        const string Switch = "GameModeUI/ToggleGroup/Colorblind";
        using var game = new TestGame(("ColorMode", 1));
        game.Frames();
        game.Show(GameModeUI.NAME);
        Assert.True(game.IsActive(Switch + "/Switch/On"));
        // The stored mode of 1 starts the switch as on, so the first tap gives 0 and the second
        // returns to 1.
        foreach (int colorMode in (int[])[0, 1])
        {
            game.Tap(Switch);
            Assert.Equal(colorMode, Player.ColorMode);
        }
        game.Back();
        // The back key takes away the chooser alone, leaving the menu and the resource bar beneath
        // it.
        Assert.Equal([ResBarUI.NAME, MenuUINewUI.NAME], game.Screens);
    }

    static TestGame Opened(ServiceConditions? services = null, GameMode mode = GameMode.OneRing)
    {
        // Scores and mode are set before the menu is shown, so that it opens on the right page
        // with the right best.
        var game = Started(services);
        (Player.ClassicMaxScore, Player.DoubleMaxScore, Player.OneMaxScore, Player.GameMode) = (100, 200, 300, mode);
        game.Show(MenuUI.NAME);
        game.Wait(0.6);
        return game;
    }
}
