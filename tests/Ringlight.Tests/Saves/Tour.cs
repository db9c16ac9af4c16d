/*
 * Takes a running game through the stops of its menu, opening and closing each screen, then plays
 * one game to its result and returns to the menu. TakeTour accepts the consent screen first if it
 * shows, and hands over to PlayToTheResult at the end. What the save holds can change the way:
 * gifts, purchases and the stored mode each have a branch here.
 */
using Ringlight.Tests.Screens;
using static Ringlight.Tests.Screens.Collector;

namespace Ringlight.Tests.Saves;

/// <summary>What must work whatever the save holds: open all that the menu offers, and play a game to its result.</summary>
static class Tour
{
    const string Menu = "MenuUINewUI/";

    /// <summary>Each with the buttons that lead back, of which the first that can be tapped is.</summary>
    static readonly (string Button, string Screen, string[] WaysBack)[] Stops =
    [
        (DailyButton, SignUI.NAME, ["boxbg/OK", "boxbg/Cancel"]),
        (GiftButton, GiftUI.NAME, ["Close"]),
        (BagButton, BagUI.NAME, ["root/Close"]),
        (MenuButtons + "NoAdsBtn", "Platform/Purchase", ["Cancel"]),
        (Menu + "RankBtn", "Platform/Sheet", ["Close"]),
        (AchievementsButton, "AchievementUI", ["Close"]),
        (MenuButtons + "Settings", SettingUI.NAME, ["btn_close"]),
        (MenuButtons + "StoreBtn", StoreUI.NAME, ["btn_close"]),
        (Menu + "FadeObj/ResBar/OpenStoreBtn", StoreUI.NAME, ["btn_close"]),
    ];

    static PlayerData Player => PlayerData.Instance;

    /// <param name="wholeGame">Otherwise the game is lost after a few moves.</param>
    public static void TakeTour(this Driver game, bool wholeGame = false)
    {
        game.Wait(2);
        if (game.IsShowing(GDPRUI.NAME))
            game.Go("GDPRUI/Root/AcceptBtn");
        foreach (var (button, screen, waysBack) in Stops)
        {
            game.Go(button);
            // With no gift to collect, or with the banner already removed, the tap is still made
            // but no screen is expected, so there is nothing to check or close.
            if ((screen == GiftUI.NAME && !Player.CanGetOnlineGift()) || (screen == "Platform/Purchase" && Player.isRemoveBanner))
                continue;
            Assert.Contains(screen, game.Screens);
            game.Go(waysBack.Select(way => $"{screen}/{way}").First(game.CanTap));
            game.CloseAd();
        }
        game.PlayToTheResult(wholeGame);
    }

    static void PlayToTheResult(this Driver game, bool wholeGame)
    {
        // A stored mode without progress of its own falls back to Classic, so that there is a page
        // to tap.
        var mode = Player.ProgressOf(Player.GameMode) is null ? GameMode.Classic : Player.GameMode;
        game.Go($"{Menu}FadeObj/MiddleObj/GameModeBg/PageView/Viewport/Content/{mode}");
        game.PlayTutorial();
        game.Wait(0.5);
        for (int move = 0; (wholeGame || move < 3) && Player.GameState != GamePlayState.GameOver; move++)
            game.PlayMove();
        int gold = Player.GoldNum;
        if (Player.GameState != GamePlayState.GameOver)
            game.LoseGame();

        // The result comes either straight away or behind the message box, whose NextBtn1 leads on
        // to it.
        game.WaitUntil(() => game.IsShowing(MessageBoxUI.NAME) || game.IsShowing(GameOverUINewUI.NAME));
        game.Wait(0.5);
        if (game.IsShowing(MessageBoxUI.NAME))
            game.Tap("MessageBoxUI/Root/NextBtn1");
        game.CloseAd();
        game.WaitUntil(() => game.IsShowing(GameOverUINewUI.NAME) && !GameOverUINewUI.isAni);
        Assert.InRange(Player.GoldNum, gold, SavedInt.MaxCount);
        // With plus signs trimmed, "+-5" and "-5" both fail here, while a lone "-" passes.
        Assert.DoesNotContain(game.Tree(GameOverUINewUI.NAME), entry => entry.Text?.TrimStart('+') is ['-', >= '0' and <= '9', ..]);
        game.Go("GameOverUINewUI/Root/ToolsBtn/HomeBtn");
        Assert.Contains(MenuUINewUI.NAME, game.Screens);
    }
}
