/*
 * Turns the JSON files under assets/Config into typed tables. The parameterless load fills the
 * fields one by one: each record type's name gives a path, the bytes found there become a stream,
 * and the stream overload parses the records, adds them and lets them derive their members.
 * Callers reach the tables through the singleton's fields, so the load must run before anything
 * looks a record up. Faults in reading or content end as a StartupException that names the file.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ringlight.Game.Data;

/// <summary>The game's fixed data: the ten tables of assets/Config, loaded once at start and never changed.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    /// <summary>
    /// Empty until the load replaces the object, so an early lookup logs an error and gets null,
    /// and a reference kept from before the load stays empty.
    /// </summary>
    public ConstStringDataConfig ConstStringData = new();
    public ConstStringDataCNConfig ConstStringDataCN = new();
    public ConstStringDataDEConfig ConstStringDataDE = new();
    public AchievementDataConfig AchievementData = new();
    public AchieveRewardDataConfig AchieveRewardData = new();
    public StoreItemDataConfig StoreItemData = new();
    public StoreGoldDataConfig StoreGoldData = new();
    public SignDataConfig SignData = new();
    public ItemDataConfig ItemData = new();
    public OnlineGiftDataConfig OnlineGiftData = new();

    /// <exception cref="StartupException">A table is missing or malformed; the detail says how.</exception>
    public void LoadConfig()
    {
        ConstStringData = LoadConfig<ConstStringDataConfig, ConstStringData>();
        ConstStringDataCN = LoadConfig<ConstStringDataCNConfig, ConstStringDataCN>();
        ConstStringDataDE = LoadConfig<ConstStringDataDEConfig, ConstStringDataDE>();
        AchievementData = LoadConfig<AchievementDataConfig, AchievementData>();
        AchieveRewardData = LoadConfig<AchieveRewardDataConfig, AchieveRewardData>();
        // Before the item packs, which look up the kinds of their goods.
        ItemData = LoadConfig<ItemDataConfig, ItemData>();
        StoreItemData = LoadConfig<StoreItemDataConfig, StoreItemData>();
        StoreGoldData = LoadConfig<StoreGoldDataConfig, StoreGoldData>();
        SignData = LoadConfig<SignDataConfig, SignData>();
        OnlineGiftData = LoadConfig<OnlineGiftDataConfig, OnlineGiftData>();
    }

    public TTable LoadConfig<TTable, TRecord>() where TTable : ConfigBase<TRecord>, new() where TRecord : ConfigDataBase
    {
        try
        {
            var file = AssetStore.Load<DataFile>(PathOf<TRecord>()) ?? throw Fault<TRecord>("is missing");
            return LoadConfig<TTable, TRecord>(new MemoryStream(file.Bytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Fault<TRecord>("cannot be read", e.Message);
        }
    }

    /// <summary>Reads a table from a stream, and closes the stream.</summary>
    [return: NotNullIfNotNull(nameof(stream))]
    public TTable? LoadConfig<TTable, TRecord>(Stream? stream) where TTable : ConfigBase<TRecord>, new() where TRecord : ConfigDataBase
    {
        if (stream is null)
            return null;

        try
        {
            var table = new TTable();
            foreach (var record in ConfigJson.ReadRecords<TRecord>(stream))
            {
                // AddData answers false both for null and for a taken key, hence the second test:
                // another record with ID 7 is reported as "two records have the ID 7".
                if (!table.AddData(record))
                    throw new FormatException(record is null ? "a record is null" : $"two records have the ID {record.Key()}");
            }
            // Waits for the last record. A store pack here reads ConfigManager.Instance.ItemData,
            // the field itself, not a table still being built.
            table.DeserializeDataMember();
            return table;
        }
        catch (FormatException e)
        {
            throw Fault<TRecord>("is damaged", e.Message);
        }
        finally
        {
            stream.Dispose();
        }
    }

    /// <summary>
    /// ItemData gives Config/ItemData, so renaming a record class means renaming its file;
    /// ConfigJson must list the class's array type too.
    /// </summary>
    static string PathOf<TRecord>() => GlobalConst.PATH_CONFIG + typeof(TRecord).Name;

    static StartupException Fault<TRecord>(string fault, string? detail = null) =>
        StartupException.InShippedFile($"assets/{PathOf<TRecord>()}.json", fault, detail);
}
