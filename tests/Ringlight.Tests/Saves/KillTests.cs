/*
 * Stops the game while the rules are ahead of the screen, then checks what the next start reads
 * back. Lost plays a Classic game to its end with chosen prefs, the test taps on and calls
 * KillAndRestart, and Player, which looks up PlayerData.Instance at each use, gives the values to
 * compare.
 */
using Ringlight.Providers;
using Ringlight.Tests.Screens;

namespace Ringlight.Tests.Saves;

/// <summary>Kills while the screen lags behind the rules. "tools/drive kills" does the like to the real program.</summary>
public sealed class KillTests
{
    static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void A_revive_that_is_paid_for_is_kept()
    {
        using var game = Lost(("ReviveItemCount", 5));
        game.Tap("MessageBoxUI/Root/NextBtn");
        // Still GameOver, so the kill comes before the revive has taken effect in the running
        // game.
        Assert.Equal(GamePlayState.GameOver, Player.GameState);

        game.KillAndRestart();
        game.StartMode(GameMode.Classic);
        // One of the 5 items is spent, and 120 is not yet a best score, as the revived game goes
        // on.
        Assert.Equal((4, 1, 120, 0), (Player.ReviveItemCount, Player.DieCount, game.Board.Score, Player.ClassicMaxScore));
        Assert.InRange(game.Board.Cells.Count(cell => cell.Rings.All(ring => ring == 0)), 2, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_result_pays_once_wherever_its_count_up_is_cut(double seconds)
    {
        using var game = Lost(("GoldNum", 7), ("MergeCount", 50), ("MultiLine", 12));
        game.Tap("MessageBoxUI/Root/NextBtn1");
        // Worked out before the kill, while Player holds the lost game's combo: a combo of 2 gives
        // 7 + 10 + 24 + 10 = 51.
        int gold = 7 + 10 + 24 + 5 * Player.CurrentMaxCombo;
        game.Wait(seconds);

        game.KillAndRestart();
        Assert.Equal(gold, Player.GoldNum);
    }

    [Fact]
    public void The_chosen_page_and_look_are_kept()
    {
        using var game = new TestGame();
        game.Go("MenuUINewUI/FadeObj/MiddleObj/GameModeBg/IncBtn");
        game.Go(Collector.MenuButtons + "Settings");
        game.Tap("SettingUI/items/SettingItem_eye/btn_click_eye/bg");

        game.KillAndRestart();
        Assert.Equal((GameMode.Double, 1), (Player.GameMode, Player.ProtectionEye));
    }

    // Without advertisements, each of which would send the game to the background and so save it.
    static TestGame Lost(params (string, object)[] prefs)
    {
        var game = new TestGame(new DriverOptions { Prefs = prefs.ToDictionary(), Services = new() { Ads = AdsMode.NoFill } });
        game.StartMode(GameMode.Classic, score: 120);
        game.LoseGame();
        game.Wait(0.5);
        return game;
    }
}
