namespace Assets.Config;

/// <summary>One record of a table.</summary>
public class ConfigDataBase
{
    public virtual uint Key() => 0;

    /// <summary>Derives what the game uses from what the file holds. Runs once, after the whole table is read.</summary>
    /// <exception cref="FormatException">The record holds something that the game cannot use.</exception>
    public virtual void DeserializeMember()
    {
    }
}
