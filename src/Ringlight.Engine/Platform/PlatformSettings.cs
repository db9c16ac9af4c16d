using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringlight.Engine.Platform;

/// <summary>The identifiers, tokens and addresses of this build: assets/settings.json.</summary>
/// <param name="StorePage">An https address in which "{id}" stands for an application's identifier; empty without a store.</param>
/// <param name="ContactAddress">Where a player sends requests about personal data; may be empty.</param>
public sealed record PlatformSettings(
    string AppId,
    string StorePage,
    string ContactAddress,
    string AttributionToken,
    string PushAppId,
    AdSettings Ads,
    ProductSettings[] Products,
    GamesSettings Games)
{
    static readonly RunStatic<PlatformSettings> _current = new(Load);

    public static PlatformSettings Current
    {
        get => _current.Value;
        set => _current.Value = value;
    }

    /// <summary>The web address of an application's store page; empty when the build has no store.</summary>
    public string StorePageOf(string appId) => StorePage.Replace("{id}", Uri.EscapeDataString(appId));

    static PlatformSettings Load()
    {
        const string Path = "assets/settings.json";
        var file = AssetStore.Load<DataFile>("settings") ?? throw StartupException.InShippedFile(Path, "is missing");
        try
        {
            return JsonSerializer.Deserialize(file.Bytes, SettingsJson.Default.PlatformSettings) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException fault)
        {
            throw StartupException.InShippedFile(Path, "is damaged", fault.Message);
        }
    }
}

public sealed record AdSettings(string[] Banner, string[] Interstitial, string[] RewardedVideo, string NativeAppId, string NativeUnit);

/// <param name="Icon">The sprite on the purchase sheet.</param>
public sealed record ProductSettings(string Id, string Name, string Price, string Icon);

/// <param name="TestBoards">Three leaderboard ids for the developer's panel.</param>
public sealed record GamesSettings(
    string PlayerName,
    LeaderboardSettings Classic,
    LeaderboardSettings Diamond,
    LeaderboardSettings Honeycomb,
    string[] TestBoards);

public sealed record LeaderboardSettings(string Id, string Title);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PlatformSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
