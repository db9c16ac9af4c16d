namespace Ringlight.Game.Data;

/// <summary>A record whose key is its ID column.</summary>
public abstract class KeyedData : ConfigDataBase
{
    public required uint ID { get; init; }

    public override uint Key() => ID;

    /// <summary>Picks the player's language, for a record that carries its own texts.</summary>
    protected static string Localized(string english, string chinese, string german) => PlayerData.Instance.CurrentLanguage switch
    {
        EAppLanguage.Chinese => chinese,
        EAppLanguage.DE => german,
        _ => english,
    };
}
