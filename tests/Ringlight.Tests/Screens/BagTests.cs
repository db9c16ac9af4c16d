/*
 * Plays the bag pop-up by tapping paths, and compares the counts it shows and the screens it leads
 * to. The tests reach it from the menu, the store and a running game, and Go leaves half a second
 * after a tap for a screen to open or close.
 */
using static Ringlight.Tests.Screens.Collector;

namespace Ringlight.Tests.Screens;

public sealed class BagTests
{
    [Fact]
    public void Each_show_has_the_present_counts_and_over_the_store_only_a_centred_close_button()
    {
        using var game = new TestGame(("BombNum", 0), ("RefreshNum", 12), ("CanUseItemCount", 4));
        game.Go(BagButton);
        // Prefs that are not set keep their first values: 200 gold, 3 undos and 5 revives.
        Assert.Equal(new Stocks(200, 0, 3, 12, 5, 4), game.ReadBag());

        game.Go("BagUI/root/ToStore");
        game.Buy(StoreShopper.ItemRow(1));
        game.Go(BagButton);
        // One bomb costs 90 gold, so 200 falls to 110 and the bombs go from 0 to 1.
        Assert.Equal(new Stocks(110, 1, 3, 12, 5, 4), game.ReadBag());
        Assert.Equal((false, 0), (game.IsActive("BagUI/root/ToStore"), game.Get("BagUI/root/Close").Position.X));
        game.TapBeside();
        Assert.False(game.IsShowing(BagUI.NAME));
    }

    [Fact]
    public void From_the_rules_over_the_settings_it_leads_to_a_store_in_sight_and_that_back_to_the_menu()
    {
        using var game = new TestGame();
        game.Go(MenuButtons + "Settings");
        game.Go("SettingUI/items/SettingItem_rules/btn_click_rules");
        game.Go(BagButton);
        game.Go("BagUI/root/ToStore");
        game.CloseStore();
        Assert.True(game.CanTap(DailyButton));
    }

    [Fact]
    public void From_the_store_of_one_item_it_leads_to_the_whole_store_and_that_back_to_the_game()
    {
        using var game = new TestGame();
        game.StartMode(GameMode.Classic);
        string[] before = game.Screens;
        game.Show(StoreTypeUI.NAME, StoreItemType.Bomb);
        game.Go(BagButton);
        game.Go("BagUI/root/ToStore");

        // Neither the bag nor the one-item store may stay underneath, or closing the store would
        // not lead straight back to the game.
        Assert.Equal([.. before, StoreUI.NAME], game.Screens);
        Assert.True(game.IsActive(StoreShopper.ItemTab));
        game.CloseStore();
        Assert.Equal(before, game.Screens);
    }
}
