/*
 * Covers the loading of the JSON tables and the parsing of the small text notations inside them.
 * Tests of a broken table register an asset under the table's own path before calling LoadConfig,
 * and expect a StartupException whose message names the file. The others call the parsers directly
 * or load a table from memory, and read the world's log for entries that were skipped.
 */
using System.Text;
using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Data;

public sealed class ConfigTests : IDisposable
{
    readonly BareWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "no list")]
    [InlineData("[null]", "a record is null")]
    [InlineData("[\n{ 'ID': 1, 'ItemID': '1:5', 'Icon': 'a' },\n{ 'ID': 2,", "line 3")]
    [InlineData("[{ 'ID': 1, 'ItemID': '1:5' }]", "Icon")]
    [InlineData("[{ 'ID': 1, 'ItemID': '1:5', 'Icon': 'a', 'Ikon': 'a' }]", "Ikon")]
    [InlineData("[{ 'ID': 1, 'ItemID': null, 'Icon': 'a' }]", "ItemID")]
    [InlineData("[{ 'ID': -1, 'ItemID': '1:5', 'Icon': 'a' }]", "ID")]
    [InlineData("[{ 'ID': 1, 'ItemID': '1:many', 'Icon': 'a' }]", "1:many")]
    [InlineData("[{ 'ID': 4, 'ItemID': '', 'Icon': 'a' }, { 'ID': 4, 'ItemID': '', 'Icon': 'b' }]", "two records have the ID 4")]
    public void A_malformed_table_stops_the_start_naming_the_file_and_tells_the_fault_as_its_detail(string json, string fault)
    {
        // The cases write single quotes for legibility; they become double quotes here, before the
        // text is parsed as JSON.
        AssetStore.Register("Config/SignData", new DataFile("SignData", Encoding.UTF8.GetBytes(json.Replace('\'', '"'))));

        var refusal = Assert.Throws<StartupException>(() => ConfigManager.Instance.LoadConfig());

        Assert.Equal("The file assets/Config/SignData.json is damaged.", refusal.Message);
        Assert.Contains(fault, refusal.Detail);
        // The detail must stay a single sentence on one line.
        Assert.DoesNotMatch(@"\. |\n", refusal.Detail);
    }

    [Fact]
    public void A_missing_table_is_named()
    {
        // An asset of another kind hides the file.
        AssetStore.Register("Config/ItemData", () => new Node("ItemData"));

        var fault = Assert.Throws<StartupException>(() => ConfigManager.Instance.LoadConfig());

        Assert.Equal("The file assets/Config/ItemData.json is missing.", fault.Message);
    }

    /// <summary>
    /// Pairs are "item:count". In "3,2:1:1,1:50" the first piece lacks a count and the second has
    /// three parts, so only 1:50 is left. Of a repeated ID the first pair stays. A lone "0" means
    /// no items and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("3:2,1:50", "3:2 1:50", null)]
    [InlineData("\"3:2,1:50,\"", "3:2 1:50", null)]
    [InlineData("0", "", null)]
    [InlineData("3,2:1:1,1:50", "1:50", "签到配置错误 7")]
    [InlineData("1:50,1:9", "1:50", "签到 - 道具ID重复1")]
    public void An_item_list_keeps_its_good_pairs_in_order(string text, string goods, string? logged)
    {
        var day = new SignData { ID = 7, ItemID = text, Icon = "" };

        day.DeserializeMember();

        Assert.Equal(goods, string.Join(' ', day.AllItem.Select(pair => $"{pair.Key}:{pair.Value}")));
        Assert.Equal(logged, _world.Logged.FirstOrDefault());
    }

    [Fact]
    public void The_notations_of_cells_forgive_empty_pieces_and_both_line_breaks()
    {
        // The empty piece between two commas is kept, but the one after the last comma is dropped.
        // The integer list below skips empty pieces altogether.
        Assert.Equal(["a", "", "b"], ConfigParse.ToStringList("a,,b,", ','));
        Assert.Equal([1, -2], ConfigParse.ToIntList("1||-2", '|'));
        Assert.Empty(ConfigParse.ToUintList("0", '|'));
        // The text is verbatim, so it holds a backslash or slash followed by the letter n, and
        // both turn into a real line break.
        Assert.Equal("a\nb\nc", ConfigParse.ReplaceNewLineSymbol(@"a\nb/nc"));
    }

    [Fact]
    public void Packs_are_found_by_what_they_hold_and_an_unknown_key_is_logged()
    {
        var config = ConfigManager.Instance;
        // The items must be loaded first, because the packs' item IDs are looked up among them.
        config.LoadConfig();
        var packs = config.LoadConfig<StoreItemDataConfig, StoreItemData>(new MemoryStream("""
            [{ "ID": 1, "ItemID": "3:1,2:1,99:1", "Icon": "", "Price": 70, "Limit": 0 },
             { "ID": 2, "ItemID": "2:1", "Icon": "", "Price": 40, "Limit": 0 }]
            """u8.ToArray()));

        Assert.Equal([StoreItemType.RollBack, StoreItemType.Bomb], packs.GetData(1)!.AllItemType);
        StoreItemType[] kinds = [StoreItemType.Bomb, StoreItemType.RollBack, StoreItemType.Magic];
        // Both packs hold a bomb, so the cheaper 40 wins; only the first holds a roll-back, at 70;
        // none holds Magic, which gives 0.
        Assert.Equal([40, 70, 0], kinds.Select(packs.GetMinPriceByType));
        Assert.Equal(["can't find ItemDataConfig data by key = 99"], _world.Logged);
    }
}
