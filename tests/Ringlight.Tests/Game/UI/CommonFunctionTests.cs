/*
 * Checks the shared helpers of CommonFunction: the price of a revive, the handing out of bought
 * goods, and texts by language. The price needs no game, while the other two read the
 * configuration or the scene and so start a TestGame first.
 */
namespace Ringlight.Tests.Game.UI;

public sealed class CommonFunctionTests
{
    /// <summary>
    /// The rows for 299 and 300 fix the edge: a score of exactly 300 already costs the higher
    /// price.
    /// </summary>
    [Theory]
    [InlineData(1, 299, 1)]
    [InlineData(1, 300, 2)]
    [InlineData(1, 1000, 3)]
    [InlineData(2, 1999, 8)]
    [InlineData(3, 2000, 15)]
    public void A_revive_costs_more_with_the_score_and_with_each_use(int revive, int score, int items) =>
        Assert.Equal(items, CommonFunction.GetReviveItmeNeedNum(revive, score));

    [Fact]
    public void Granted_goods_and_the_purchase_outlast_a_kill_and_an_unknown_item_is_skipped()
    {
        using var game = new TestGame();
        var (gold, bombs) = (PlayerData.Instance.GoldNum, PlayerData.Instance.BombNum);
        // The unknown key 999 stands between two real ones, so that the bombs are granted only if
        // the loop goes on after it.
        var goods = new Dictionary<uint, int> { [KeyOf(StoreItemType.Gold)] = 50, [999] = 1, [KeyOf(StoreItemType.Bomb)] = 2 };

        // Each amount is multiplied by the last argument: 50 * 2 = 100 gold and 2 * 2 = 4 bombs.
        // The unknown item leaves no entry in the result.
        game.Do(() => Assert.Equal([100, 4], CommonFunction.AccessStoreItem(goods, "7", 2).Select(good => good.num)));
        game.AssertLogged("data by key = 999");
        game.KillAndRestart();
        Assert.Equal((gold + 100, bombs + 4), (PlayerData.Instance.GoldNum, PlayerData.Instance.BombNum));
        // One call counts as one purchase, although it granted the goods twice over.
        Assert.Equal(1, PlayerData.Instance.GetStoreBuyTime("7"));

        // Single throws if the table has no item of the type, or more than one.
        static uint KeyOf(StoreItemType type) => ConfigManager.Instance.ItemData.GetDataList().Single(item => item.ItemType == type).ID;
    }

    [Fact]
    public void A_caption_shows_its_English_text_and_the_other_tables_answer_when_asked()
    {
        using var game = new TestGame();
        var label = new Node("Caption").With<UIText>(text => text.Font = AssetStore.Font(Theme.BodyFont)).Says(TextId.Yes);
        label.SetParent(UIManager.Instance.TopCanvas);

        Assert.Equal("Yes", label.Require<Text>().Value);
        Assert.Equal("Ja", CommonFunction.GetConstString(TextId.Yes, EAppLanguage.DE));
    }
}
