/*
 * Cross-checks the loaded configuration tables against each other, the code's constants and the
 * shipped resources. Each test gets a game of its own, whose start makes ConfigManager and
 * ResourceManager usable, and disposing it also fails the test on unexpected errors. Names are
 * gathered from tables, by reflection over constants, or by searching the source text, and then
 * each one is looked up.
 */
using System.Text.RegularExpressions;

namespace Ringlight.Tests.Shipped;

/// <summary>Whatever the tables and the code refer to by key or by name ships with the game.</summary>
public sealed class TableTests : IDisposable
{
    readonly TestGame _game = new();

    static ConfigManager Config => ConfigManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_text_exists_in_all_three_languages_with_the_same_placeholders()
    {
        var english = Shapes(Config.ConstStringData.GetDataList());

        // The empty pattern matches every field name, so all public uint constants of TextId are
        // looked up.
        Assert.All(Constants<uint>(typeof(TextId), ""), id => Assert.NotEmpty(Config.ConstStringData.GetData(id)?.Content ?? ""));
        Assert.Equal(english, Shapes(Config.ConstStringDataCN.GetDataList()));
        Assert.Equal(english, Shapes(Config.ConstStringDataDE.GetDataList()));

        // Reduces a text to its ID and its sorted placeholders, so a translation may reorder them
        // but not drop or add one: "{1} of {0}" and "{0}: {1}" both give "{0{1".
        static string[] Shapes(IEnumerable<TextData> texts) =>
            [.. texts.OrderBy(text => text.ID).Select(text => $"{text.ID} {string.Concat(Find(text.Content, @"\{\d+|#").Order())}")];
    }

    [Fact]
    public void Every_reward_is_made_of_known_items_and_every_item_is_on_sale()
    {
        GoodsData[] rewards =
        [
            .. Config.StoreItemData.GetDataList(), .. Config.StoreGoldData.GetDataList(),
            .. Config.SignData.GetDataList(), .. Config.OnlineGiftData.GetDataList(),
        ];
        Assert.All(rewards, reward =>
        {
            // A piece that is no pair is skipped without an error.
            Assert.Equal(reward.ItemID.Split(',').Length, reward.AllItem.Count);
            Assert.All(reward.AllItem, good => Assert.True(good.Value > 0 && Config.ItemData.GetData(good.Key) is not null));
        });

        var kinds = Enum.GetValues<StoreItemType>();
        // Equality with the enum's values demands exactly one item row for each kind.
        Assert.Equal(kinds, Config.ItemData.GetDataList().Select(item => item.ItemType).Order());
        // Gold is left out because it is what the other kinds are paid with.
        Assert.All(kinds.Except([StoreItemType.Gold]), kind => Assert.True(Config.StoreItemData.GetMinPriceByType(kind) > 0));
        Assert.Equal(StoreItemType.Magic, Config.ItemData.GetData(6)!.ItemType);
        Assert.Equal(GlobalConst.UI_STORE_ADITEMID, Config.StoreGoldData.GetDataByStoreId("")?.ID);
        Assert.Distinct(Config.StoreGoldData.GetDataList().Select(pack => pack.StoreID));
        // The IDs must run 1, 2, 3 and so on in table order, without a gap.
        Assert.All(Config.SignData.GetDataList(), (day, index) => Assert.Equal(index + 1, (int)day.ID));
    }

    [Fact]
    public void Every_icon_is_drawn()
    {
        // A BGID or Level of 0 means that the row has no such picture, while a BGID of 3 requires
        // "AchieveBg_3".
        var achievements = Config.AchievementData.GetDataList();
        string[] icons =
        [
            .. Config.ItemData.GetDataList().Select(item => item.Icon),
            .. Config.StoreItemData.GetDataList().Select(pack => pack.Icon),
            .. Config.StoreGoldData.GetDataList().Select(pack => pack.Icon),
            .. Config.SignData.GetDataList().Select(day => day.Icon),
            .. Config.AchieveRewardData.GetDataList().Select(milestone => milestone.Icon),
            .. achievements.Select(row => row.Icon),
            .. achievements.Where(row => row.BGID != 0).Select(row => $"AchieveBg_{row.BGID}"),
            .. achievements.Where(row => row.Level != 0).Select(row => $"CJLV_{row.Level}"),
        ];

        Assert.All(icons.Distinct(), icon => Assert.NotNull(ResourceManager.Instance.LoadSprite(icon)));
    }

    [Fact]
    public void Every_sound_has_a_clip()
    {
        // Finds only names written as literals in a PlayerSound or PlayerBG call; names held in
        // constants are added by the next step.
        var namedInCode = Directory.GetFiles(ShippedFiles.At("src/Ringlight.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Find(File.ReadAllText(file), """(?<=Player(Sound|BG)\(")[^"]+(?="[,)])"""));
        var sounds = namedInCode.Concat(Constants<string>(typeof(GlobalConst), "^(SOU?N|MUSIC_)"));

        Assert.All(sounds.Distinct(), sound => Assert.NotNull(ResourceManager.Instance.LoadAudioClip(sound)));
    }

    static IEnumerable<string> Find(string text, string pattern) => Regex.Matches(text, pattern).Select(match => match.Value);

    /// <summary>
    /// Takes public fields whose name matches, and drops those whose value is of another type. The
    /// holder's matching fields must be static, as they are read without an instance.
    /// </summary>
    static IEnumerable<T> Constants<T>(Type holder, string namePattern) =>
        holder.GetFields().Where(field => Regex.IsMatch(field.Name, namePattern)).Select(field => field.GetValue(null)).OfType<T>();
}
