/*
 * Drives the screen manager through a launched game and checks stacking, message subscriptions,
 * closing, destroying and failed loads. Most steps go through a local helper that shows a screen
 * and then waits half a second, so that its entrance is over before anything is asserted. Where a
 * test needs to act in the middle of a fade, it calls the game or the manager directly.
 */
using Ringlight.Tests.Modes;

namespace Ringlight.Tests.Game.UI;

public sealed class UIManagerTests : IDisposable
{
    const string Fading = SettingUI.NAME;

    readonly TestGame _game = ModeGame.Launch();

    static UIManager Manager => UIManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_second_show_only_brings_to_the_front_and_never_above_a_higher_canvas()
    {
        const string closeStore = StoreUI.NAME + "/btn_close", goldTab = StoreUI.NAME + "/Content/ViewGold";
        Show(StoreUI.NAME, StoreType.GOLD);
        Show(AchievementUI.NAME);
        Assert.False(_game.CanTap(closeStore));

        // The gold tab stays active although ITEM is passed, because showing a screen that is
        // already up does not apply the new arguments.
        Show(StoreUI.NAME, StoreType.ITEM);
        Assert.True(_game.CanTap(closeStore) && _game.IsActive(goldTab));
        Assert.Single(_game.Screens, StoreUI.NAME);

        // The settings screen lives on the top canvas and the store on the middle one, so showing
        // the store again cannot uncover its close button.
        Show(Fading);
        Show(StoreUI.NAME);
        Assert.False(_game.CanTap(closeStore));
    }

    [Fact]
    public void A_screen_hears_each_message_once_and_only_while_it_shows()
    {
        Show(HintUI.NAME);
        Show(HintUI.NAME);
        Say("first");
        Manager.CloseGameUI(HintUI.NAME);
        Say("unheard");
        Show(HintUI.NAME);
        Say("second");

        var toasts = _game.Get(HintUI.NAME).GetInChildren<Text>().Select(text => text.Value).ToList();
        // Exactly one match proves that neither the repeated show nor the reopening left a second
        // subscription behind.
        Assert.Single(toasts, "second");
        Assert.DoesNotContain("unheard", toasts);

        static void Say(string text) => MessageCenter.Instance.SendNotification(MessageID.UI_GAME_SHOW_HINT, text);
    }

    [Fact]
    public void A_close_calls_back_after_its_fade_unless_the_screen_is_shown_again_or_was_not_showing()
    {
        List<string> closed = [];
        Show(Fading);
        Manager.CloseGameUI(Fading, () => closed.Add("interrupted"));
        // After 0.2 seconds the fade is still running: the screen no longer counts as showing, but
        // its node is active.
        _game.Wait(0.2);
        Assert.Equal((false, true), (_game.IsShowing(Fading), _game.IsActive(Fading)));
        Show(Fading);
        Assert.Equal((true, 1), (_game.IsActive(Fading), _game.Get<CanvasGroup>(Fading).Alpha));

        // The three closes follow without a wait, so the second show has to cancel the first fade
        // and its callback.
        Manager.CloseGameUI(Fading, () => closed.Add("overtaken"));
        _game.Show(Fading);
        Manager.CloseGameUI(Fading, () => closed.Add("finished"));
        Manager.CloseGameUI(Fading, () => closed.Add("not showing"));
        Assert.Empty(closed);
        _game.Wait(0.35);

        Assert.Equal(["finished"], closed);
        Assert.False(_game.IsActive(Fading));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_showing_screen_is_destroyed_and_then_comes_back_new(bool isShowing)
    {
        Show(Fading);
        var (screen, view) = (Manager.GetGameUI(Fading), _game.Get(Fading));
        if (!isShowing)
            Manager.CloseGameUI(Fading);

        Manager.DestoryGameUI(Fading);
        _game.Wait(0.5);
        Show(Fading);

        // Both values follow the parameter: a showing screen yields a new object and its old view
        // is gone, while a closed one keeps both.
        Assert.Equal((isShowing, isShowing), (Manager.GetGameUI(Fading) != screen, !Node.Exists(view)));
        Assert.Same(_game.Get(Fading), Manager.GetGameUI(Fading)!.Tran_UIRoot);
    }

    [Fact]
    public void An_unknown_name_or_a_missing_view_is_logged_and_the_next_show_tries_again()
    {
        const string path = GlobalConst.PATH_UI + Fading;
        var (before, template) = (_game.Screens, AssetStore.Load<Template>(path)!);
        // A sprite under the template's path makes the view fail to load; the real template is put
        // back below for the retry.
        AssetStore.Register(path, AssetStore.Sprite("logo"));

        Manager.ShowGameUI("NoSuchUI");
        Manager.ShowGameUI(Fading);
        Assert.Equal(before, _game.Screens);
        _game.AssertLogged("The name of the UIClass [ NoSuchUI ] is not exist");
        _game.AssertLogged("The Game view/ui [ SettingUI ] is not exist");

        AssetStore.Register(path, template);
        Show(Fading);
        Assert.Same(_game.Get(Fading), Manager.GetGameUI(Fading)!.Tran_UIRoot);
    }

    void Show(string screen, params object?[] arguments)
    {
        _game.Show(screen, arguments);
        _game.Wait(0.5);
    }
}
