namespace Ringlight.Game.Data;

/// <summary>A number kept in memory and mirrored to one preference key on request.</summary>
/// <param name="fallback">What a new player has, and what a key of the wrong type reads as.</param>
/// <param name="mend">Makes a stored number usable; by default it is forced into the range of a count.</param>
public sealed class SavedInt(string key, int fallback = 0, Func<int, int>? mend = null)
{
    /// <summary>Far more than play reaches, and small enough that the sum of two counts cannot overflow.</summary>
    public const int MaxCount = 999_999_999;

    public int Value { get; set; }

    /// <summary>The value as a flag.</summary>
    public bool IsOn
    {
        get => Value > 0;
        set => Value = value ? 1 : 0;
    }

    public static int ToCount(long value) => (int)Math.Clamp(value, 0, MaxCount);

    /// <summary>One of the choices from <paramref name="first"/> to <paramref name="last"/>; any other reads as the fallback.</summary>
    public static SavedInt Choice(string key, int fallback, int first, int last) =>
        new(key, fallback, stored => stored >= first && stored <= last ? stored : fallback);

    public int Load()
    {
        int stored = Prefs.GetInt(key, fallback);
        return Value = mend is null ? ToCount(stored) : mend(stored);
    }

    public void Save() => Prefs.SetInt(key, Value);

    /// <summary>Gives the save a count that memory gets only once an animation has shown it.</summary>
    public void SaveAhead(long count) => Prefs.SetInt(key, ToCount(count));

    /// <summary>Sets a count and saves it.</summary>
    public void Store(long count)
    {
        Value = ToCount(count);
        Save();
    }

    /// <summary>Changes a count and saves it. An overdraft is not forgiven, so that a caller which fails to check shows.</summary>
    public void Add(int amount)
    {
        Value = (int)Math.Clamp((long)Value + amount, -MaxCount, MaxCount);
        Save();
    }

    /// <summary>Saves a value that beats the stored one.</summary>
    public void RaiseTo(int value)
    {
        if (value > Load())
            Store(value);
    }
}
