/*
 * Shows the main menu at chosen moments: while it opens, on its mode pages, under the pointer and
 * with rewards in flight. Menu adds the "menu-" prefix and the shared Veteran save; the scenes
 * that need other options are built directly. The waits pick the moment, so changing one changes
 * what the scene shows.
 */
namespace Ringlight.Drive.Gallery;

sealed class MenuScenes : GalleryArea
{
    const string Modes = "MenuUINewUI/FadeObj/MiddleObj/GameModeBg/";

    static readonly DriverOptions Veteran = new()
    {
        Prefs = new() { ["GoldNum"] = 12_450, ["ClassicMaxScore"] = 512, ["DoubleMaxScore"] = 347, ["OneMaxScore"] = 13_310 },
    };

    public override GalleryScene[] Scenes =>
    [
        Menu("opening-rings", game => game.Wait(0.42)),
        Menu("opening-logo", game => game.Wait(0.85)),
        Menu("honeycomb", game => game.Wait(4.5)),
        Menu("diamond-clear", game => TurnBack(game, pages: 1, thenWait: 0.7)),
        Menu("classic", game => TurnBack(game, pages: 2, thenWait: 2.5)),
        Menu("dragged", game =>
        {
            game.Wait(4.5);
            // The pointer goes down at x 150 and moves right in two steps to 420, with no release,
            // so the pages are still held 270 off when the scene ends.
            game.Press(150, 440);
            game.Move(250, 440);
            game.Move(420, 440);
        }),
        Menu("hover", game =>
        {
            game.Wait(4.5);
            game.Move(482, 794);
            game.Wait(0.3);
        }),
        Menu("pressed", game =>
        {
            game.Wait(4.5);
            game.Press("MenuUINewUI/AchievementBtn");
            game.Wait(0.3);
        }),
        new("menu-huge-numbers", game => game.Wait(4.5))
        {
            Options = new() { Prefs = { ["GoldNum"] = 999_999_999, ["OneMaxScore"] = 98_765_432, ["key_OnlineGiftTime"] = 900 } },
        },
        Menu("rewards-in-flight", game =>
        {
            game.Wait(4.5);
            game.Do(() => ResBarUI.FlyIn(
                [new("jinb_2", StoreItemType.Gold, 150), new("item_bomb", StoreItemType.Bomb, 5)],
                game.Get("MenuUINewUI/FadeObj/ControlObj/StoreBtn")));
            game.Wait(1.55);
        }),
        new("consent-end", game =>
        {
            game.Wait(3);
            // The position is set directly, so no swipe length has to match the length of the
            // text.
            game.Do(() => game.Get<ScrollView>("GDPRUI/Root/Scroll View").NormalizedPosition = 0);
        }) { Options = new() { FirstRun = true } },
    ];

    static GalleryScene Menu(string state, Action<Driver> play) => new("menu-" + state, play) { Options = Veteran };

    /// <summary>
    /// The taps follow each other with no wait between, and thenWait runs from the last one: one
    /// tap and 0.7 catches a page early, two taps and 2.5 lets it play on.
    /// </summary>
    static void TurnBack(Driver game, int pages, double thenWait)
    {
        game.Wait(4);
        for (int i = 0; i < pages; i++)
            game.Tap(Modes + "IncBtn");
        game.Wait(thenWait);
    }
}
