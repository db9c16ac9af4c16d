/*
 * Gives each language's texts a record type of its own, because ConfigManager takes the file name
 * from the type.
 */
namespace Ringlight.Game.Data;

/// <summary>A text in one language. <see cref="TextId"/> names the keys.</summary>
public abstract class TextData : KeyedData
{
    public required string Content { get; set; }

    /// <summary>
    /// Rewrites the cell in place: "Hi/nthere" becomes two lines, as does the backslash form.
    /// </summary>
    public override void DeserializeMember() => Content = ConfigParse.ReplaceNewLineSymbol(Content);
}

public sealed class ConstStringData : TextData;

public sealed class ConstStringDataCN : TextData;

public sealed class ConstStringDataDE : TextData;

public sealed class ConstStringDataConfig : ConfigBase<ConstStringData>;

public sealed class ConstStringDataCNConfig : ConfigBase<ConstStringDataCN>;

public sealed class ConstStringDataDEConfig : ConfigBase<ConstStringDataDE>;
