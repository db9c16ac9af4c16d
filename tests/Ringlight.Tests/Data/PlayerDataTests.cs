/*
 * Tests what the player owns and has achieved: starting values, changes, announcements, and what
 * survives a restart. State sits in the PlayerData singleton, so each test starts its own TestGame
 * first, seeding preferences where a save matters. Afterwards it looks at the properties, the
 * events and messages sent, or the raw preferences.
 */
namespace Ringlight.Tests.Data;

public class PlayerDataTests
{
    static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Expected arrays rely on this order: gold, bombs, roll-backs, refreshes, revives, usable
    /// items.
    /// </summary>
    static int[] Stocks =>
        [Player.GoldNum, Player.BombNum, Player.RollBackNum, Player.RefreshNum, Player.ReviveItemCount, Player.CanUseItemCount];

    [Fact]
    public void A_new_player_starts_in_OneRing_with_gold_items_and_every_tutorial_ahead()
    {
        using var game = new TestGame();

        Assert.Equal([200, 3, 3, 3, 5, 3], Stocks);
        Assert.Equal((GameMode.OneRing, GameMode.OneRing, GamePlayState.None), (Player.GameMode, Player.CurrentGameMode, Player.GameState));
        Assert.True(Player is { isClassicTutorialing: true, isDoubleTutorialing: true, isOneTutorialing: true });
        Assert.True(Player is { isClassicWatchAd: true, isDoubleWatchAd: true, isOneWatchAd: true, isRemoveBanner: false });
    }

    [Fact]
    public void Stocks_and_records_survive_a_kill_and_the_rest_a_closed_window()
    {
        // The stored record of 6 is higher than the 4 set below, and must win.
        using var game = new TestGame(("MaxCombo", 6));
        Player.ChangeGold(50, needNumAnim: false);
        Player.ChangeBombNum(1);
        Player.ChangeRollBackNum(2);
        Player.ChangeRefreshNum(-1);
        Player.ChangeReviveItemCount(4);
        Player.ChangeCanUseItemCount(5);
        (Player.MaxCombo, Player.MaxMultiLine) = (4, 2);
        // Frames run between the changes and the kill, which itself gives no chance to save.
        game.Frames();
        game.KillAndRestart();

        Assert.Equal([250, 4, 5, 2, 9, 8], Stocks);
        Assert.Equal((6, 2), (Player.MaxCombo, Player.MaxMultiLine));

        (Player.GameMode, Player.DoubleMaxScore, Player.isOneTutorialing) = (GameMode.Double, 321, false);
        Player.ChangProtectionEyeMode();
        // This callback stands for the board's own saving; the "Board" preference read below
        // proves that an orderly restart invokes it.
        Player.SaveDataMsg = () => Prefs.SetInt("Board", 1);
        game.Restart();

        Assert.True(Player is { CurrentGameMode: GameMode.Double, DoubleMaxScore: 321, isOneTutorialing: false, ProtectionEye: 1 });
        Assert.Equal([321, 0, 1], new[] { "DoubleMaxScore", "isOneTutorialing", "Board" }.Select(game.Pref));
    }

    [Fact]
    public void Spending_rings_the_till_and_never_waits_for_flying_coins()
    {
        using var game = new TestGame();
        var changes = new MessageLog(MessageID.UI_RESBAR_CHANGE_GOLD);
        List<int> announced = [];
        Player.ChangeGoldNumEvent += () => announced.Add(Player.GoldNum);

        Player.ChangeGold(10, needNumAnim: true);
        Player.ChangeGold(-30, needNumAnim: true);

        Assert.Equal([210, 180], announced);
        // Spending is sent with the animation flag false although true was passed, and the balance
        // has already dropped from 210 to 180 by the time it is announced.
        Assert.Equal([[10, true], [-30, false]], changes.Sent);
        Assert.Single(game.Host.Sounds, "buy");
    }

    [Fact]
    public void Only_a_real_change_of_mode_is_announced()
    {
        using var game = new TestGame();
        List<GameMode> announced = [];
        Player.ChangeGameMode = announced.Add;

        Player.GameMode = GameMode.OneRing;
        Player.GameMode = GameMode.Classic;

        Assert.Equal([GameMode.Classic], announced);
        // The current mode stays put when the chosen mode changes; it follows on the next start.
        Assert.Equal(GameMode.OneRing, Player.CurrentGameMode);
    }

    /// <summary>
    /// Numbers are clamped to between 0 and SavedInt.MaxCount, whereas text or an oversized float
    /// falls back to the starting 200.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 0)]
    [InlineData(-1, 0)]
    [InlineData(int.MaxValue, SavedInt.MaxCount)]
    [InlineData("many", 200)]
    [InlineData(1e30f, 200)]
    public void Whatever_the_save_holds_loads_as_something_playable(object stored, int gold)
    {
        string[] keys =
            ["GoldNum", "BombNum", "CanUseItemCount", "DieCount", "MaxCombo", "GameMode", "GamePlayerState", "key_OnlineGiftTime"];
        // All the keys get the same bad value at once, so one case covers counts, modes and times.
        using var game = new TestGame([.. keys.Select(key => (key, stored))]);
        game.Wait(2);

        Assert.Equal(gold, Player.GoldNum);
        Assert.Equal((GameMode.OneRing, GamePlayState.None), (Player.GameMode, Player.GameState));
        int[] counts = [.. Stocks, Player.DieCount, Player.MaxCombo, Player.OnlineGiftTime];
        Assert.All(counts, count => Assert.InRange(count, 0, SavedInt.MaxCount));
    }

    /// <summary>
    /// A new player has 3 bombs: taking 5 saves -2, not 0, and adding int.MaxValue stops at the cap
    /// instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(-5, -2)]
    [InlineData(int.MaxValue, SavedInt.MaxCount)]
    public void A_change_of_stock_is_saved_whole_and_cannot_overflow(int change, int expected)
    {
        using var game = new TestGame();

        Player.ChangeBombNum(change);

        Assert.Equal(expected, game.Pref("BombNum"));
    }

    /// <summary>
    /// Entries are "pack_count". From "3_4,9", pack 9 reads as 0, pack 3 rises to 5 and pack 7 is
    /// appended with 2. Pieces with no pack, or with a negative, overflowing or non-numeric count,
    /// are dropped, and the first of two entries for pack 3 stands.
    /// </summary>
    [Theory]
    [InlineData("", "7_2,3_1")]
    [InlineData("3_4,9", "3_5,9_0,7_2")]
    [InlineData("1_x,,_5,2_-3,4_99999999999,3_4,3_1", "3_5,7_2")]
    [InlineData("7_2147483647", "7_999999999,3_1")]
    public void Purchases_are_counted_in_first_bought_order_and_damaged_pieces_are_skipped(string before, string after)
    {
        using var game = new TestGame(("key_StoreLimit", before));

        // The empty pack name must add no entry.
        foreach (string pack in new[] { "7", "", "3", "7" })
            Player.SetStoreBuyTimes(pack);

        Assert.Equal(after, game.Pref("key_StoreLimit"));
    }
}
