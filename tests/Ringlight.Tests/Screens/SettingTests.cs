/*
 * Checks the settings screen and what opens from it: the switches, restoring purchases, the pages
 * of rules and the rating panel. Opened starts a game and goes to the settings, Give runs the
 * rating from its row to the confirm button, and Toasts looks for a hint by its text id. The rules
 * are checked against the real game: the boards a lesson shows are recorded, then its moves are
 * played and compared. Most taps are followed by a wait, because screens and pages need game time
 * to settle.
 */
using Ringlight.Providers;

namespace Ringlight.Tests.Screens;

public sealed class SettingTests
{
    const string Items = "SettingUI/items/SettingItem_", Sound = Items + "sound/btn_click_sound/bg", Eye = Items + "eye/btn_click_eye/bg";
    const string Rules = Items + "rules/btn_click_rules", Rate = Items + "evaluation/btn_click", Panel = "EvaluationUI/Root/bg/";

    /// <summary>
    /// One case for each page index, taken from the screen's own limit, so a new page is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Pages => [.. Enumerable.Range(0, GameRuleUI.MaxIndex + 1)];

    [Fact]
    public void The_switches_show_their_state_and_outlast_a_restart()
    {
        using var game = Opened();
        Assert.Equal(("On", "Off", false), (Face(Sound), Face(Eye), game.IsActive(Items + "recover")));
        game.Tap(Sound);
        game.Tap(Eye);
        Assert.Equal(("Off", "On", 0f), (Face(Sound), Face(Eye), game.Pref("LOCAL_KEY_MUSIC")));

        // The switches are read again in a new run, so they can only come from what was stored.
        game.Restart();
        Open(game);
        Assert.Equal(("Off", "On"), (Face(Sound), Face(Eye)));
        game.Tap(Sound);
        Assert.Equal(("On", 1f, true), (Face(Sound), game.Pref("LOCAL_KEY_MUSIC"), game.CanTap("ResBarUI/Bag")));

        game.Tap(Items + "noad/btn_click_noad");
        game.Wait(0.5);
        game.Tap("Platform/Purchase/Buy");
        game.Wait(0.5);
        game.Tap("SettingUI/btn_close");
        game.Wait(0.5);
        Assert.Equal((1, true, false), (game.Pref("IsHaveBanner"), game.IsShowing(MenuUINewUI.NAME), game.IsActive("SettingUI")));

        // Single fails unless exactly one of the two words is found, so a button showing both or
        // neither is caught too.
        string Face(string button) => game.Tree(button).Single(entry => entry.Text is "On" or "Off").Text!;
    }

    [Fact]
    public void An_iPhone_offers_to_restore_purchases_and_has_no_store_page_to_rate_on()
    {
        using var game = Opened(new() { Platform = DevicePlatform.IPhone, Services = new() { Billing = BillingMode.Silent } });
        game.Tap(Items + "recover/btn_click_recover");
        game.Wait(0.2);
        // Billing gives no answer here, and the player is still told that nothing could be
        // restored.
        Assert.True(Toasts(game, TextId.CannotRestore));

        Give(game, stars: 5);
        // Five stars are stored as elsewhere, but with no store page to open, the thanks appear
        // instead.
        Assert.Equal((5, true), (game.Pref("key_ratescore"), Toasts(game, TextId.ThanksForRating)));
    }

    [Fact]
    public void The_rules_turn_within_their_three_pages_and_reopen_where_they_were_left()
    {
        using var game = Opened();
        game.Tap(Rules);
        // On the first page there is nothing to the left, so neither the pages nor the marker may
        // move.
        game.Tap("GameRuleUI/Left");
        game.Wait(0.6);
        Assert.Equal((0, -50), Place());

        // Tapped without waiting for the pages to slide. The third Right is past the last page and
        // must do nothing, so the pages end at two widths of 576, which is -1152.
        foreach (string button in new[] { "Right", "Right", "Right", "Close" })
            game.Tap("GameRuleUI/" + button);
        game.Wait(0.1);
        Assert.Equal((-1152, 50), Place());

        game.Wait(0.4);
        game.Tap(Rules);
        game.Tap("GameRuleUI/Left");
        // One page back from where the rules were closed. The long wait shows that the pages do
        // not turn by themselves.
        game.Wait(15);
        Assert.Equal((-576, 0), Place());

        (float, float) Place() =>
            (game.Get("GameRuleUI/pages").LocalPosition.X, game.Get("GameRuleUI/PageHander/PageHanderFG").LocalPosition.X);
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_of_the_rules_shows_what_the_game_would_do(int page)
    {
        var lesson = Lesson.All[page];
        using var game = Opened();
        game.Tap(Rules);
        for (int turn = 0; turn < page; turn++)
            game.Tap("GameRuleUI/Right");
        // Pages are named from 1, while the index counts from 0.
        var board = game.Get($"GameRuleUI/pages/Page{page + 1}/Lesson");
        var seen = new HashSet<string>();
        // Looks at the lesson in each frame for twelve seconds, so a board that stands only
        // briefly is recorded too.
        for (int frame = 0; frame < 12 * Driver.FramesPerSecond; frame++, game.Frames())
            seen.Add(Spelt(board.Child("Cells").GetInChildren<ShowChessItem>().Select(cell => cell.color)));
        // The rules and the settings must be gone before the mode starts, since the moves are then
        // played on the real board.
        game.Do(() => UIManager.Instance.CloseAllGameUIInCanvas(EUICanvas.Top));

        game.StartMode(GameMode.Classic);
        foreach (var (index, move) in lesson.Moves.Index())
        {
            // The first move starts from the lesson's own board, the later ones from what the game
            // made of the move before, so an error would carry on.
            var before = index == 0 ? lesson.StartingCells().Select(cell => cell.Data) : game.Board.Cells.Select(cell => cell.Rings);
            game.SetBoard(Spelt(before), Spelt([Lesson.Read(move.Piece).Data]));
            // Targets count along the rows of a board three wide: target 5 gives 2 and 1.
            game.Drop(move.Target % 3, move.Target / 3);
            game.Wait(1.5);
            // By now the move and its clearing have settled; the result must be among the boards
            // the lesson showed.
            Assert.Contains(Spelt(game.Board.Cells.Select(cell => cell.Rings)), seen);
        }
        // The score has run since the mode was started, so this is the sum over the lesson's
        // moves.
        if (lesson.ShowsCombo)
            Assert.Equal(3 + 6 + 9, game.Board.Score);

        // Writes a letter for each ring and a space between cells, so that lesson and game boards
        // compare as plain strings.
        static string Spelt(IEnumerable<byte[]> cells) =>
            string.Join(' ', cells.Select(rings => string.Concat(rings.Select(value => RingLetters.Letters[value]))));
    }

    [Theory]
    [InlineData(0, 5, 5, true)]
    [InlineData(0, 3, 3, false)]
    [InlineData(3, 4, 4, true)]
    [InlineData(5, 2, 5, false)]
    public void A_good_rating_opens_the_store_page_and_is_final(int stored, int stars, int kept, bool opensStore)
    {
        using var game = Opened(new() { Prefs = { ["key_ratescore"] = stored, ["key_levelfinish"] = 11 } });
        Give(game, stars);

        // A stored 5 is not lowered by a later 2. NeedRate is true only in the row that began with
        // 4 or more; a 4 or 5 given just now leaves it false.
        Assert.Equal((kept, stored >= 4), (game.Pref("key_ratescore"), EvaluationApp.NeedRate()));
        Assert.Equal((opensStore, !opensStore), (game.IsShowing("Platform/Sheet"), Toasts(game, TextId.ThanksForRating)));
        Assert.False(game.IsShowing(EvaluationUI.NAME));
    }

    [Fact]
    public void The_rating_can_be_put_off_and_reopened_at_once_with_five_stars()
    {
        using var game = Opened();
        game.Tap(Rate);
        game.Wait(0.4);
        game.Tap(Panel + "Stars/Star2");
        Assert.Equal((2, false), (LitStars(), WK_AdsManager.Instance.BannerShow));
        // A press outside the panel puts the rating off: nothing is stored and the banner returns,
        // although two stars were lit.
        game.Press(288, 900);
        game.Release();
        game.WaitUntil(() => !game.IsShowing(EvaluationUI.NAME), withinSeconds: 0.4);
        Assert.Equal((null, true), (game.Pref("key_ratescore"), WK_AdsManager.Instance.BannerShow));

        game.Tap(Rate);
        game.Wait(1);
        // The two stars chosen before are forgotten, and the panel starts with all five lit.
        Assert.Equal(5, LitStars());
        game.Tap(Panel + "btn_nexttip");
        // This button stores 4, not the five stars that are lit.
        Assert.Equal((4, false), (game.Pref("key_ratescore"), game.IsActive("EvaluationUI")));

        int LitStars() => game.Tree(Panel + "Stars").Count(entry => entry.Sprite == "star_lit");
    }

    static TestGame Opened(DriverOptions? options = null)
    {
        var game = new TestGame(options ?? new DriverOptions());
        Open(game);
        return game;
    }

    static void Open(TestGame game)
    {
        game.Tap("MenuUINewUI/FadeObj/ControlObj/Settings");
        game.Wait(1);
    }

    static void Give(TestGame game, int stars)
    {
        game.Tap(Rate);
        game.Wait(0.4);
        game.Tap($"{Panel}Stars/Star{stars}");
        game.Tap(Panel + "btn_agree");
        // Short enough for a hint to be still on show when the caller looks for it.
        game.Wait(0.3);
    }

    /// <summary>
    /// Compares with the text the game itself looks up for the id, so rewording a hint does not
    /// break the tests.
    /// </summary>
    static bool Toasts(TestGame game, uint text) =>
        game.IsShowing(HintUI.NAME) && game.Tree(HintUI.NAME).Any(entry => entry.Text == CommonFunction.GetConstString(text));
}
