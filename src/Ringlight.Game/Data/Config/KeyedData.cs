namespace Ringlight.Game.Data;

/// <summary>A record whose key is its ID column.</summary>
public abstract class KeyedData : ConfigDataBase
{
    public required uint ID { get; init; }

    public override uint Key() => ID;
}
