namespace Ringlight.Engine.Runtime;

/// <summary>The current world's preference store. What one frame sets reaches the disk together.</summary>
public static class Prefs
{
    static PreferenceStore Store => World.Current.Setup.Prefs;

    /// <summary>The last save failed, so quitting now loses what changed since the last that succeeded.</summary>
    public static bool SaveFailing => Store.SaveFailing;

    /// <summary>Grows each time saving begins to fail, so that a watcher tells of each spell once.</summary>
    public static int SaveFailingSpells => Store.SaveFailingSpells;

    /// <summary>
    /// Grows each time that stored progress is found to have gone back: a store went on from its backup, or its file held values that
    /// cannot be used. The services' own stores count too, since the consent's answer, the purchases and the scores are the player's.
    /// </summary>
    public static int Setbacks
    {
        get
        {
            var setbacks = Store.Setbacks;
            foreach (var service in World.Current.Setup.Services)
            {
                if (service is PreferenceStore other)
                    setbacks += other.Setbacks;
            }
            return setbacks;
        }
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Makes this frame wait, at its end, until its changes are on disk. Waiting here would save half of a purchase.</summary>
    public static void Flush() => World.Current.FlushRequested = true;
}
