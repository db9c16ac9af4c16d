/*
 * Plays purchases in the two store screens of a running game and checks what the player sees
 * against what is saved. Each test starts its own TestGame, often with chosen save values, opens a
 * store through the StoreShopper steps, taps by node path, and then reads labels, active nodes,
 * toasts and PlayerData. The steps depend on game time, so the waits between a tap and an
 * assertion are part of each scenario. Leaving the using scope disposes the game, which also fails
 * the test on an error or alarm that it did not expect.
 */
using static Ringlight.Tests.Screens.StoreShopper;

namespace Ringlight.Tests.Screens;

public sealed class StoreItemTests
{
    /// <summary>
    /// Serves both as the screen name given to Show and as the root of node paths, so the two must
    /// stay equal.
    /// </summary>
    const string Typed = StoreTypeUI.NAME;

    /// <summary>
    /// Evaluated at each use rather than stored, so that an assertion after a restart reads the
    /// instance current by then.
    /// </summary>
    static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void The_menu_opens_either_tab_and_returns_when_the_store_closes()
    {
        using var game = new TestGame();
        game.Wait(2.2);
        // Each round starts from the menu, so the second one also proves that the first close
        // brought the menu back.
        foreach (var (button, tab) in new[] { ("ResBar/OpenStoreBtn", GoldTab), ("ControlObj/StoreBtn", ItemTab) })
        {
            game.Tap($"MenuUINewUI/FadeObj/{button}");
            game.Wait(0.5);
            // Comparing the whole list of active tabs proves that the expected one is open and the
            // other one is not.
            Assert.Equal([tab], new[] { ItemTab, GoldTab }.Where(game.IsActive));
            Assert.False(game.IsShowing(MenuUINewUI.NAME));
            game.CloseStore();
            Assert.True(game.IsShowing(MenuUINewUI.NAME));
        }
    }

    [Fact]
    public void A_limited_pack_sells_out_and_stays_so_in_the_other_store()
    {
        // The save starts with one of the three magic packs already bought: "10_1" pairs the pack
        // with its count, so the first label reads 2/3.
        using var game = new TestGame(("GoldNum", 5000), ("key_StoreLimit", "10_1"));
        string magic = ItemRow(9);
        game.OpenStore(StoreType.ITEM);
        // The tenth row lies outside the visible part of the list, and cannot be tapped until the
        // swipe brings it in.
        Assert.False(game.CanTap($"{magic}/btn_buy"));
        game.Swipe(ItemTab, 0, -600);

        foreach (string left in new[] { "2/3", "1/3" })
        {
            Assert.Equal((left, false), Limit(magic));
            game.Buy(magic);
            // The award screen opened by the purchase has to go before the row can be bought from
            // again.
            game.Do(() => UIManager.Instance.CloseGameUI("GetAwardUI"));
            game.Wait(1);
        }
        game.Buy(magic);
        game.AssertToast(TextId.SoldOut);
        Assert.Equal(("0/3", true), Limit(magic));
        // Two purchases at 1200 take 5000 down to 2600; the third, refused tap must leave the gold
        // alone.
        Assert.Equal((2600, 5), (Player.GoldNum, Player.CanUseItemCount));

        // The count has to come from the save now, and the typed store lists the same pack as its
        // first row.
        game.Restart();
        game.Show(Typed, StoreItemType.Magic);
        Assert.Equal(("0/3", true), Limit(ItemRow(0, Typed)));

        (string, bool) Limit(string row) => (game.Text($"{row}/Text_limit"), game.IsActive($"{row}/btn_buy/Image_grey"));
    }

    [Fact]
    public void A_pack_without_a_limit_sells_down_to_the_last_coin_and_then_leads_to_the_gold_tab()
    {
        // The pack costs 90, so 180 pays for exactly two, and a balance equal to the price must
        // still be enough.
        using var game = new TestGame(("GoldNum", 180));
        game.OpenStore(StoreType.ITEM);
        game.Buy(ItemRow(1));
        game.Buy(ItemRow(1));
        Assert.Equal("", game.Text($"{ItemRow(1)}/Text_limit"));
        Assert.Equal(("0", "5"), (game.Text("StoreUI/ResBar/GoldNum"), game.Text("StoreUI/PropBar/BombBtn/BombItemNum")));

        game.Buy(ItemRow(1));
        game.AssertToast(TextId.NotEnoughGold);
        Assert.Equal((false, true), (game.IsActive(ItemTab), game.IsActive(GoldTab)));
        Assert.Equal((0, 5), (Player.GoldNum, Player.BombNum));
        // The refused third tap must not be reported as a purchase.
        Assert.Equal(2, game.Events.Count(name => name == "Purchase:Store:2"));

        game.Tap("StoreUI/Toggle/Toggle_Item");
        Assert.Equal((true, false), (game.IsActive(ItemTab), game.IsActive(GoldTab)));
    }

    [Fact]
    public void A_kill_right_after_a_purchase_keeps_its_goods_its_price_and_its_count()
    {
        using var game = new TestGame();
        game.OpenStore(StoreType.ITEM);
        Assert.Equal("Bomb +3\nUndo +3\nRefresh +3", game.Text($"{ItemRow(0)}/Text_des"));
        game.Buy(ItemRow(0));
        // Nothing waits between the tap and the kill, so the purchase must have reached the save
        // within the tap itself.
        game.KillAndRestart();

        // A new save has 200 gold and three of each item: the pack takes 180, leaving 20, and adds
        // three to each.
        Assert.Equal((20, 6, 6, 6), (Player.GoldNum, Player.BombNum, Player.RollBackNum, Player.RefreshNum));
        Assert.Equal("1_1", game.Pref("key_StoreLimit"));
    }

    [Fact]
    public void The_typed_store_is_refilled_with_the_packs_and_the_counter_of_each_kind()
    {
        // The number of rows goes 2, 3, 3, 1, 0, 3, so rows left over from an earlier show must be
        // hidden and later be used again. The entry without arguments follows Bomb and expects the
        // same packs.
        using var game = new TestGame();
        (object?[] Arguments, string Prices, string Counters)[] shows =
        [
            ([StoreItemType.Revive], "120 500", "ReviveBtn"),
            ([StoreItemType.Bomb], "180 90 380", "BombBtn"),
            ([], "180 90 380", "BombBtn"),
            ([StoreItemType.Magic], "1200", ""),
            ([StoreItemType.Gold], "", ""),
            ([StoreItemType.RollBack], "180 60 250", "RollBackBtn"),
        ];
        foreach (var (arguments, prices, counters) in shows)
        {
            game.Show(Typed, arguments);
            game.Wait(0.5);
            var rows = Shown("Content/ViewItem/Viewport/Content");
            Assert.Equal(prices, string.Join(' ', rows.Select(row => row.Child<Text>("btn_buy/Text_price").Value)));
            // A dividing line belongs under each visible row but the last, wherever the list
            // happens to end.
            Assert.Equal(rows.SkipLast(1), rows.Where(row => row.Child<Image>("img_line").Enabled));
            Assert.Equal(counters, string.Join(' ', Shown("PropBar").Select(counter => counter.Name)));
            game.CloseStore(Typed);
        }

        // Inactive children are left out, as a row or counter that is merely hidden stays in the
        // tree.
        List<Node> Shown(string path) => [.. game.Get($"{Typed}/{path}").Children.Where(child => child.ActiveSelf)];
    }

    [Fact]
    public void Short_of_gold_during_a_game_the_player_buys_gold_above_the_typed_store_and_comes_back()
    {
        using var game = new TestGame(("GoldNum", 40), ("RefreshNum", 0));
        string starter = ItemRow(0, Typed);
        game.StartMode(GameMode.Classic);
        // With no refresh left, using one opens the typed store over the game.
        game.UseItem(StoreItemType.Refresh);
        game.Wait(0.5);
        game.Buy(starter);
        game.AssertToast(TextId.NotEnoughGold);
        game.Wait(0.5);
        // The gold tab now covers the typed store, whose button must not react through it.
        Assert.False(game.CanTap($"{starter}/btn_buy"));

        game.Buy(GoldRow(1));
        game.Wait(0.5);
        game.Tap("Platform/Purchase/Buy");
        game.Wait(0.5);
        game.CloseStore();
        game.Buy(starter);
        // 40 gold plus the 500 bought, less 180 for the pack, leaves 360, and the refresh counter
        // goes from 0 to 3.
        Assert.Equal((360, "3"), (Player.GoldNum, game.Text($"{Typed}/PropBar/RefreshBtn/RefreshItemNum")));
        Assert.Contains("Purchase:Game:1", game.Events);
        game.CloseStore(Typed);
        Assert.False(game.IsShowing(MenuUINewUI.NAME));

        // The other store's rows were filled before this purchase.
        game.OpenStore(StoreType.ITEM);
        Assert.Equal("0/1", game.Text($"{ItemRow(0)}/Text_limit"));
    }

    [Fact]
    public void Sparkles_wait_for_the_fade_go_at_the_close_and_come_back()
    {
        using var game = new TestGame();
        // The second visit shows that clearing the particles at the close does not keep them from
        // starting again.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Show(Typed, StoreItemType.Bomb);
            game.Wait(0.25);
            Assert.Equal(0, Visible());
            game.Wait(1);
            Assert.NotEqual(0, Visible());
            game.Tap($"{Typed}/btn_close");
            // Checked straight after the tap, before the wait, since the sparkles must not outlast
            // the start of the closing fade.
            Assert.Equal(0, Visible());
            game.Wait(0.5);
        }

        // Particles that exist but are fully transparent do not count as visible.
        int Visible() => game.Get(Typed).GetInChildren<ParticleSystem>()
            .Sum(system => system.Particles.ToArray().Count(particle => particle.Color.A > 0));
    }
}
