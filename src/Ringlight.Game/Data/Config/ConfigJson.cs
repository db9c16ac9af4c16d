using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Ringlight.Game.Data;

/// <summary>
/// The stored form of a table: a JSON array of records. People edit these files, so a misspelt, missing or repeated column
/// is a fault rather than a silent zero.
/// </summary>
[JsonSourceGenerationOptions(
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ConstStringData[]))]
[JsonSerializable(typeof(ConstStringDataCN[]))]
[JsonSerializable(typeof(ConstStringDataDE[]))]
[JsonSerializable(typeof(AchievementData[]))]
[JsonSerializable(typeof(AchieveRewardData[]))]
[JsonSerializable(typeof(ItemData[]))]
[JsonSerializable(typeof(StoreItemData[]))]
[JsonSerializable(typeof(StoreGoldData[]))]
[JsonSerializable(typeof(SignData[]))]
[JsonSerializable(typeof(OnlineGiftData[]))]
sealed partial class ConfigJson : JsonSerializerContext
{
    /// <exception cref="FormatException">Its message says, as the end of a sentence, what is wrong and where.</exception>
    public static T?[] ReadRecords<T>(Stream stream)
    {
        try
        {
            return (T?[]?)JsonSerializer.Deserialize(stream, typeof(T[]), Default) ?? throw new FormatException("it holds no list");
        }
        catch (JsonException e)
        {
            var fault = Regex.Replace(e.Message.ReplaceLineEndings(" "), Jargon, "").Replace(". ", "; ").TrimEnd('.');
            throw new FormatException($"at line {e.LineNumber + 1} ({e.Path}), {char.ToLowerInvariant(fault[0])}{fault[1..]}", e);
        }
    }

    // The serializer's own account of the position, its advice to programmers, and our namespace.
    const string Jargon = @" (Path|LineNumber): .*| Consider .*|Ringlight\.Game\.Data\.";
}
